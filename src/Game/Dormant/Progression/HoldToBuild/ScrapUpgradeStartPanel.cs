/*
 * Shows the banner and starts a single timed routine that closes it again.
 */
namespace Teetotum.Game.Dormant;

/// <summary>A banner that announces the building, and goes by itself.</summary>
public sealed class ScrapUpgradeStartPanel : Panel<ScrapUpgradeStartPanel>
{
    private const float ShownSeconds = 3;

    private Routine? _closing;

    public override void EnablePanel()
    {
        base.EnablePanel();
        // Without this, a banner reopened after 2 seconds would be closed by the old countdown 1
        // second later.
        _closing?.Stop();
        _closing = After(ShownSeconds, DisablePanel);
    }

    protected override Element Layout() => Ui.Screen(
        Ui.Stack(Ui.Rays(800), Ui.Icon(Art.ScrapPile, 380)).At(Anchors.Centre, 0, -440).PoppingIn(0.2f),
        Ui.Banner("BUILD TIME!", Palette.Gold));
}
