/*
 * Builds the elements of the home screen panel and puts them in their places. Fields and
 * properties create the parts once, the constructor makes the build button, and Layout nests them
 * all into one tree. The level badge and the stats stay outside the two views, while the everyday
 * view and the scrap view lie over the same area and are swapped as wholes. The scrap view, the
 * tier news, the attack counter and the celebration mask start hidden, and the methods that fill
 * the panel decide when they appear.
 */
namespace Teetotum.Game.Screens;

public sealed partial class BeforeFightUI
{
    // From the middle of the canvas, like the podium.
    private const float TitleY = -720, BadgeY = 285, StatsY = 455;

    /// <summary>The news of a built tier sits a little lower than the stats, to clear the cards of its new skins.</summary>
    private const float UnlockedY = StatsY + 15;

    /// <summary>Level with the arena's buttons, clear of the tab bar.</summary>
    private const float ButtonsY = -200;

    /// <summary>
    /// Draws the 760 by 300 skills panel at about 600 by 237. Its holder still claims 572 by 190,
    /// so the bottom row comes to 572 + 28 + 400 = 1000 wide.
    /// </summary>
    private const float SkillsScale = 0.79f;
    /// <summary>
    /// Shared by the build button and the stack of the two ways out, so that both take up the same
    /// band above the bottom edge.
    /// </summary>
    private const float BuildButtonHeight = 190;

    private readonly Label _title = Ui.Title();
    private readonly Label spinnerHP = Ui.Label("", 60);
    private readonly Label spinnerAttack = Ui.Label("", 60);
    private readonly Label youCanNowUnlockText = Ui.Label("", 56);
    private readonly Label percentageText = Ui.Title();
    private readonly Label scrapCountText = Ui.Label("", 52);
    private readonly Label tapToBuild = Ui.Label("HOLD TO BUILD", 46);
    private readonly Label attacksRecievedCountText = Ui.Label("", 52);
    /// <summary>
    /// Stays hidden until InitializeBeforeFightUI counts at least one attack.
    /// </summary>
    private readonly Element attacksRecievedParent = Ui.Column(4).Hidden();
    /// <summary>
    /// Holds the health and damage stats, and unLockedUI the news of a tier that can now be
    /// spawned. EnableLockedUI and EnableUnLockedUI flip both together, so the two do not overlap.
    /// </summary>
    private readonly Element lockedUI = Ui.Stack();
    private readonly Element unLockedUI = Ui.Stack().Hidden();
    private readonly Element beforeFightUIBottomPart = Ui.Row(28);
    private readonly EquippedSkillsPanel equippedSkillsPanel = new();
    private readonly Element _skillsHolder = Ui.Stack();

    public BeforeFightUI()
    {
        IsDimmed = false;
        // Made here because its face uses the instance fields tapToBuild and scrapCountText, which
        // a property initializer cannot reach.
        scrapUpgradeButton = Ui.Button(Palette.Confirm, null, Ui.Column(0, tapToBuild, Ui.Amount(Art.Scrap, scrapCountText)));
    }

    public LevelBadgeUI LevelBadge { get; } = new();

    /// <summary>
    /// The manager is looked up at the click, so this button can be made before the manager exists.
    /// </summary>
    public Button BattleButton { get; } =
        Ui.Button(Palette.Gold, () => BeforeFightManager.instance.NewBattleButtonClicked(), Ui.Label("BATTLE!", 80))
            .Sized(400, 190).Sounding(ClickSounds.StartButton);

    public Element beforeFightPanel { get; } = Ui.Screen();

    public Element scrapUpgradeUIParent { get; } = Ui.Screen().Hidden();

    /// <summary>Keeps the pointer off the screen, bars included, while a tier is being celebrated.</summary>
    public Canvas canvasMask { get; } = Ui.Canvas(Layers.Bars + 1).Hidden();

    /// <summary>Has no click: it counts for as long as it is pressed.</summary>
    public Button scrapUpgradeButton { get; }

    /// <summary>Whoever opens the scrap view says where it leads.</summary>
    public Button tapToContinueButton { get; } = Ui.Button("CONTINUE", Palette.Confirm, null).Hidden();

    public HomeAndNewBattleButton homeAndBattleButtonParent { get; } = new();

    protected override Element Layout() => Ui.Screen(
        Ui.Stack(LevelBadge).At(Anchors.Centre, 0, BadgeY).PoppingIn(0.1f),
        lockedUI.At(Anchors.Centre, 0, StatsY).PoppingIn(0.15f).Holding(
            Ui.Row(30, Ui.Stat(Art.Health, "Health", spinnerHP), Ui.Stat(Art.Damage, "Damage", spinnerAttack))),
        unLockedUI.At(Anchors.Centre, 0, UnlockedY).PoppingIn().Holding(youCanNowUnlockText),
        EverydayView(),
        ScrapView(),
        new SceneObject().Holding(canvasMask.Holding(LevelUp())));

    /// <summary>
    /// Sits at (285 + 455) / 2 = 370, halfway between the badge and the stats, so it moves along
    /// when either is moved.
    /// </summary>
    private static Element LevelUp() =>
        Ui.Screen(
            Ui.Confetti().At(Anchors.Centre, 0, -520),
            Ui.Banner("LEVEL UP!", Palette.Confirm).At(Anchors.Centre, 0, (BadgeY + StatsY) / 2)).Bleeding().Blocking();

    private Element EverydayView() => beforeFightPanel.Holding(
        Ui.Ribbon(_title).Sized(560, 140).At(Anchors.Centre, 0, TitleY).PoppingIn(),
        attacksRecievedParent.At(Anchors.Right, -Ui.Margin, TitleY + 200).PoppingIn(0.2f)
            .Holding(Ui.Counter(Ui.Icon(Art.Swords, 96), attacksRecievedCountText), Ui.Caption("Attacks", 34)),
        beforeFightUIBottomPart.At(Anchors.Bottom, 0, ButtonsY).Holding(
            _skillsHolder.Sized(572, 190).Holding(Ui.Stack(equippedSkillsPanel).Sized(760, 300).Scaled(SkillsScale)),
            BattleButton));

    /// <summary>
    /// The build button and the continue button share one spot and must not be shown together. The
    /// build button is 480 wide, and the row of the two ways out keeps 520 free in its middle,
    /// which leaves 20 on either side.
    /// </summary>
    private Element ScrapView() => scrapUpgradeUIParent.Holding(
        Ui.Ribbon(percentageText).Sized(560, 140).At(Anchors.Centre, 0, TitleY).PoppingIn(),
        scrapUpgradeButton.Sized(HomeAndNewBattleButton.RoomBetween, BuildButtonHeight).At(Anchors.Bottom, 0, ButtonsY),
        tapToContinueButton.At(Anchors.Bottom, 0, ButtonsY).PoppingIn(),
        Ui.Stack(homeAndBattleButtonParent).Tall(BuildButtonHeight).At(Anchors.Bottom, 0, ButtonsY));
}
