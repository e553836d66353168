namespace Teetotum.Game.Screens;

/// <summary>
/// The tutorial's masks and hands. They lie under the panels, so that a panel which opens meanwhile can always be closed.
/// </summary>
public sealed class TutorialCanvas : CustomSingleton<TutorialCanvas>
{
    /// <summary>How far the merge's hole reaches beyond the middles of its two tops.</summary>
    private const float TopReach = 105;

    private const float HintWidth = 1000, HintHeight = 230, HintPadding = 24;

    /// <summary>Taller than the hint, which his head stands out of, and wider than the room that the text leaves him.</summary>
    private const float HintTrainerSize = 270, HintTrainerRoom = 240;

    /// <summary>The hand presses a button's lower right, to leave its label in view.</summary>
    private static readonly Vector2 PressSpot = new(0.82f, 0.66f);

    public TutorialCanvas()
    {
        (spawnButtonMask, spawnHand) = Spotlight("spawn", () => Hud.actionButtons.spawnWithCoinsButton);
        (fightButtonMask, fightHand) = Spotlight("fight", () => Hud.actionButtons.fightButton);
        (customizationMask, customizationHand) = Spotlight("avatar", () => Hud.hudTop.AvatarButton.View);
        (newBattleMask, newBattlePointer) = Spotlight("new battle", () => BeforeFightUI.instance.BattleButton);
        castAbilityParent = MaskWithHand("cast", () => SkillCaster.instance.skillCards[0].skillCardButon);
        EditMask = MaskWithHand("edit", () => CollectionAvatarPanel.instance.EditButton);
    }

    public TutorialMask spawnButtonMask { get; }

    public TutorialHand spawnHand { get; }

    public TutorialMask mergeMask { get; } = new TutorialMask(MergeCells).Hidden();

    public TutorialHand mergeHand { get; } = new("merge", () => TopOn(0), () => TopOn(1));

    public TutorialMask fightButtonMask { get; }

    public TutorialHand fightHand { get; }

    public TutorialMask castAbilityParent { get; }

    public Element castAbilityTextPopUp { get; } =
        Hint(Ui.Label("Your skill is charged!\n<color=yellow>Tap the card</color> to cast it.", 54), rise: 620).Hidden();

    public TutorialMask customizationMask { get; }

    public TutorialHand customizationHand { get; }

    /// <summary>Over the profile, which stands between the avatar and its editor.</summary>
    public TutorialMask EditMask { get; }

    public TutorialMask newBattleMask { get; }

    public TutorialHand newBattlePointer { get; }

    /// <summary>Takes the pointer, unseen.</summary>
    public Element blockCanvas { get; } = Ui.Screen().Bleeding().Blocking().Hidden();

    /// <summary>Has no hole: the tab to be pressed is lifted onto it.</summary>
    public Element maskCanvas { get; } = Ui.Screen().Hidden();

    /// <summary>Says what waits behind the lifted tab.</summary>
    public Label TabHint { get; } = Ui.Label("", 54);

    private static HUDManager Hud => HUDManager.instance;

    protected override SceneObject Build() => new SceneObject().Holding(
        Ui.Canvas(Layers.Tutorial,
            spawnButtonMask, mergeMask, fightButtonMask, customizationMask, newBattleMask, castAbilityParent,
            maskCanvas.Holding(new TutorialMask(), Hint(TabHint, rise: 440)),
            spawnHand, mergeHand, fightHand, customizationHand, newBattlePointer, castAbilityTextPopUp, blockCanvas),
        Ui.Canvas(Layers.Trainer, EditMask));

    private static (TutorialMask, TutorialHand) Spotlight(string name, Func<Element> button) => (
        new TutorialMask(() => button().Bounds).Hidden(),
        new TutorialHand(name, () => button().Bounds.TopLeft + button().Bounds.Size * PressSpot));

    private static TutorialMask MaskWithHand(string name, Func<Element> button)
    {
        var (mask, hand) = Spotlight(name, button);
        hand.Show();
        return mask.Holding(hand);
    }

    /// <summary>The trainer stands at its left, his head out of the panel, so that the hint is heard in his voice.</summary>
    private static Image Hint(Label text, float rise) =>
        Ui.Box(Plates.Panel,
                Ui.Icon(Art.BodyTrainer, HintTrainerSize).At(Anchors.BottomLeft, 0, -Plates.LipHeight),
                text.Wide(HintWidth - HintTrainerRoom - 2 * HintPadding)
                    .At(Anchors.Centre, (HintTrainerRoom - HintPadding) / 2, -Plates.LipHeight / 2))
            .Padded(HintPadding, 0).Sized(HintWidth, HintHeight)
            .At(Anchors.Bottom, 0, -rise).PoppingIn();

    private static Vector2 TopOn(int cell) =>
        App.Current.View.ToCanvas(ArenaLayout.PlayerCells[cell] + SpinnerBase.Radius * Vector3.UnitY);

    private static Rect MergeCells() =>
        Rect.Between(Vector2.Min(TopOn(0), TopOn(1)), Vector2.Max(TopOn(0), TopOn(1))).Grow(TopReach);
}
