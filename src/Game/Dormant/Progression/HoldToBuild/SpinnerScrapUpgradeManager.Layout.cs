/*
 * Builds the screen from three groups laid over one another: the building controls, the unlock
 * ribbon and the rewards. SetState stores the state and shows the groups that belong to it.
 * ShowProgress fills the building group from the figures of the current hold, so those have to be
 * read first.
 */
namespace Teetotum.Game.Dormant;

public sealed partial class SpinnerScrapUpgradeManager
{
    private const float RibbonY = -690;
    private const float ButtonY = 700;

    private readonly SlabButton _holdButton = Ui.Button("HOLD TO BUILD", Palette.Gold, onClick: null);
    private readonly Slider _bar = Ui.ProgressBar(Palette.Confirm);
    private readonly Label _barText = Ui.Label("", 48);
    private readonly Label _balanceText = Ui.Label("", 44);
    private readonly Label _title = Ui.Title();
    private readonly Element _cards = Ui.Stack().Sized(0);
    private readonly Element _building = Ui.Screen();
    private readonly Element _unlocked = Ui.Screen();
    private readonly Element _rewards = Ui.Screen();

    protected override Element Layout() => Ui.Screen(
        Ui.Screen().Bleeding().Blocking(),
        _building.Holding(
            Ui.Counter(Ui.Icon(Art.Scrap, 84), _balanceText).At(Anchors.TopLeft, Ui.Margin, Ui.Margin),
            Ui.CloseButton(DisablePanel).At(Anchors.TopRight, -Ui.Margin, Ui.Margin),
            Ui.Ribbon(_title).At(Anchors.Centre, 0, RibbonY),
            Ui.Stack(_bar.Filling(), _barText, Ui.Icon(Art.Scrap, 120).At(Anchors.Left, -50))
                .Sized(740, 84).At(Anchors.Centre, 0, 470),
            _holdButton.Wide(680).At(Anchors.Centre, 0, ButtonY)),
        _unlocked.Holding(Ui.Ribbon("UNLOCKED!", Palette.Gold).At(Anchors.Centre, 0, RibbonY).PoppingIn()),
        _rewards.Holding(
            _cards.At(Anchors.Centre, 0, 420),
            Ui.Button("CONTINUE", Palette.Confirm, DisablePanel).At(Anchors.Centre, 0, ButtonY).PoppingIn()));

    /// <summary>
    /// The ribbon stays up in both later states, so afterUnlockScreen adds the cards and CONTINUE
    /// below it, while locked shows the building group alone.
    /// </summary>
    private void SetState(ScrapUpgradeState state)
    {
        State = state;
        _building.IsShown = state == ScrapUpgradeState.locked;
        _unlocked.IsShown = state != ScrapUpgradeState.locked;
        _rewards.IsShown = state == ScrapUpgradeState.afterUnlockScreen;
    }

    private void ShowProgress()
    {
        var cost = _progressAtPress.Cost;
        // The title names the tier being built: a SpawnBlade of 0 reads BUILD TIER 2.
        _title.Text = ScrapManager.IsAtLastTier ? "TOP TIER" : $"BUILD TIER {Save.Progress.SpawnBlade + 2}";
        // Shows what is paid, including this hold: a cost of 200 with 50 missing reads 150 / 200.
        _barText.Text = ScrapManager.IsAtLastTier ? "MAX" : $"{cost - Missing} / {cost}";
        _balanceText.Text = Extension.FormatFloatWithPrefix(_heldBalance);
        // The bar and the environment get the same share, so they fill in step.
        _bar.Value = Share;
        _environment.ShowShare(Share);
    }
}
