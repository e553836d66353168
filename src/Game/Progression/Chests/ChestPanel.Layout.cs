/*
 * Lays out the chest screen: best prize, ribbon, chest grid, key bar and a bottom row of hint and
 * buttons. Layout leaves the grid empty and the prize blank; InitializePanel fills them at each
 * opening, and UpdateRewardedState picks what the bottom row shows.
 */
namespace Teetotum.Game.Progression;

public sealed partial class ChestPanel
{
    /// <summary>Lets the last chest open before the buttons come.</summary>
    private const float ButtonDelay = 0.5f;

    private static readonly Gradient Vault = new(Colour.Hex(0x7A36D9), Colour.Hex(0x1F1758));

    /// <summary>
    /// Three chests across take 3 * 296 + 2 * 14 = 916, which fits the panel's width of 980.
    /// </summary>
    private readonly Element chestLayout = Ui.Grid(3, Chest.Size, 14);
    private readonly KeyBar.Key[] allKeys = KeyBar.Key.Set();
    private readonly Image _bestIcon = Ui.Icon(null, 170);
    private readonly Label _bestText = Ui.Label("", 58);
    private readonly Label _hint = Ui.Label("Tap a chest to open it!", 54).Pulsing(1.05f);
    /// <summary>
    /// Null until Layout has run, as are the two buttons, so nothing may show or hide them earlier.
    /// </summary>
    private Element _bestPrize = null!;
    private SlabButton skipButton = null!;

    public SlabButton rewardedButton { get; private set; } = null!;

    /// <summary>Under the top bar, whose counters catch the rewards.</summary>
    protected override int Layer => Layers.TabScreens;

    protected override Element Layout() => Ui.Screen(
        Ui.Backdrop(Vault).Holding(new Wallpaper(Art.Key)).FadingIn(),
        Ui.Stack(_bestPrize = BestPrize()).At(Anchors.Centre, 0, -562),
        Ui.Ribbon("TREASURE!", Palette.Gold).Sized(640, 140).At(Anchors.Centre, 0, -752).PoppingIn(),
        Ui.Panel(chestLayout).Wide(980).At(Anchors.Centre, 0, 14).PoppingIn(),
        Ui.Box(Plates.Pill, Ui.Row(20, [.. allKeys])).Padded(44, 8).At(Anchors.Centre, 0, 548).PoppingIn(0.2f),
        Ui.Row(30,
            _hint,
            rewardedButton = Ui.VideoButton($"+{ChestSystemController.keyCountForPanel} KEYS", OnRewardedButtonClick)
                .Tall(140).PoppingIn(ButtonDelay),
            skipButton = Ui.Button("CONTINUE", Palette.Confirm, OnSkipButtonOnClick).Tall(140).PoppingIn(ButtonDelay))
            .At(Anchors.Centre, 0, 700));

    private Element BestPrize() => Ui.Row(30,
        Ui.Stack(Ui.Rays(480), _bestIcon.Bobbing(8)),
        Ui.Column(0, Ui.Label("BEST PRIZE", 42).Coloured(Palette.Highlight), _bestText)).PoppingIn(0.15f);

    private void DisableAllBestPrices() => _bestPrize.Hide();

    /// <summary>
    /// Expects a bonus spinner or gold packs, which UpdateMaxPrize ensures. Three packs read as
    /// Gold Pack x3, while the spinner's own text is used as it is.
    /// </summary>
    private void ShowBestPrize(ChestRewardBase prize)
    {
        _bestIcon.Picture = prize.GetRewardIcon();
        _bestText.Text = prize is GoldPackReward ? $"Gold Pack x{prize.GetRewardText()}" : prize.GetRewardText();
        _bestPrize.Show();
    }
}
