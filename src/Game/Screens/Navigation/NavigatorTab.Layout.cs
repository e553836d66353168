namespace Teetotum.Game.Screens;

public sealed partial class NavigatorTab
{
    private const float Width = 216;

    /// <summary>How far the selected tab stands above the bar. Its lower corners are out of sight.</summary>
    private const float OverlayRise = 22, OverlayDepth = 60;

    private const float PopUpRise = 124;
    private const float PointerRise = 36;
    private const float ReadingSeconds = 2.2f, FadeSeconds = 0.25f;

    public NavigatorTab(string name, Picture picture, MenuButton menuButton, Action<NavigatorTab> onClick)
    {
        this.menuButton = menuButton;
        icon = Ui.Icon(picture, 112).At(Anchors.Centre, 0, 6);
        nameText = Ui.Label(name, 42).Wide(Width - 30).At(Anchors.Bottom, 0, -6).Hidden();
        var lockIcon = Ui.Icon(Art.Lock, 72).At(Anchors.Centre, 0, -14);
        locked = Ui.Screen(lockIcon, lockedText.Wide(Width - 16).At(Anchors.Bottom, 0, -10)).Hidden();
        pointer = new TutorialHand(name.ToLowerInvariant(), () => iconAndButton.Centre - PointerRise * Vector2.UnitY)
            .Tilted(TutorialHand.FromAbove);
        var face = Ui.Screen(tutorialCircle, icon, nameText, locked, notificationImage, pointer);
        tabButton = new SoftButton(() => onClick(this), face)
            .Sized(Width, HUDBottom.Height).Named($"{name} tab");
        unlockInfoParent = Ui.Box(Plates.Slab(Palette.Offer), unlockInfoText.At(Anchors.Centre, 0, -Plates.LipHeight / 2))
            .Padded(36, 0).Sized(480, 112).PoppingIn().WhenShown(FadeAway).Hidden();
    }

    /// <summary>The pop-up of an outer tab leans inward, to stay on the canvas.</summary>
    public Vector2 PopUpSide { get; init; } = Anchors.Top;

    public Button tabButton { get; }

    /// <summary>
    /// Has a size of its own and holds all that is needed to press the tab, so it can be lifted out of the bar.
    /// </summary>
    public Element iconAndButton => tabButton;

    public Image icon { get; }

    public TutorialHand pointer { get; }

    public Element tutorialCircle { get; } =
        Ui.Stack(Ui.Rays(440), Ui.Box(Plates.Bead(Palette.Gold)).Sized(156).Pulsing(1.06f)).Sized(0).Hidden();

    public Label nameText { get; }

    public Image overlay { get; } = Ui.Box(Plates.Slab(Palette.Neutral)).Faded(0).Hidden();

    public Image notificationImage { get; } = Ui.Badge().At(Anchors.Centre, 54, -44).Hidden();

    /// <summary>Shown for as long as the tab is locked.</summary>
    public Element locked { get; }

    public Label lockedText { get; } = Ui.Caption("", 32);

    public Element unlockInfoParent { get; }

    public Label unlockInfoText { get; } = Ui.Label("", 40);

    protected override Element Build() => Ui.Stack(
        overlay.Sized(Width + 12, OverlayRise + HUDBottom.Height + OverlayDepth).At(Anchors.Top, 0, -OverlayRise),
        tabButton,
        Ui.Stack(unlockInfoParent.At(PopUpSide).Pivoted(PopUpSide with { Y = 1 }))
            .Sized(Width - Ui.Margin, 0).At(Anchors.Top, 0, -PopUpRise)).Sized(Width, HUDBottom.Height);

    /// <summary>The pop-up lies over the action buttons, so it does not stay.</summary>
    private static Tween FadeAway(Element popUp) =>
        popUp.Faded(1).FadeTo(0, FadeSeconds).Delayed(ReadingSeconds).OnDone(popUp.Hide);
}
