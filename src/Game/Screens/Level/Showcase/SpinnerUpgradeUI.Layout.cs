/*
 * Builds the pieces that surround the upgraded top, placed around the middle of the canvas.
 * Everything starts hidden, and AnimateUI shows the pieces in turn, so a piece added here stays
 * unseen until that routine shows it too.
 */
namespace Teetotum.Game.Screens;

public sealed partial class SpinnerUpgradeUI
{
    private readonly Label spinnerHealthText = Ui.Label("", 60);
    private readonly Label spinnerDamageText = Ui.Label("", 60);
    private readonly Label youCanSpawnText = Ui.Label("", 62);
    private readonly Burst confettiPartical = Ui.Confetti();
    private readonly Burst _sparkles = Ui.Sparkles(520);
    private readonly Element _unlockedRibbon = Ui.Ribbon("UNLOCKED!", Palette.Gold);
    /// <summary>
    /// This and the next two are assigned inside Layout, because the stat blocks and the button are
    /// made there; AnimateUI needs them, so the layout must exist before it runs.
    /// </summary>
    private Element _healthStat = null!;
    private Element _damageStat = null!;
    private SlabButton tapToContinueButton = null!;

    protected override Element Layout() => Ui.Screen(
        Later(_unlockedRibbon, 0, -730),
        _sparkles.At(Anchors.Centre, 0, -220).Hidden(),
        _healthStat = Later(Ui.Stat(Art.Health, "Health", spinnerHealthText), -225, 330),
        _damageStat = Later(Ui.Stat(Art.Damage, "Damage", spinnerDamageText), 225, 330),
        Later(youCanSpawnText, 0, 515),
        tapToContinueButton = Later(Ui.Button("CONTINUE", Palette.Confirm, TapToContinuePressed), 0, 705),
        confettiPartical.At(Anchors.Centre, 0, -520).Hidden()).Bleeding().Blocking();

    /// <summary>Places a piece from the middle of the canvas, to pop in when its turn comes.</summary>
    private static T Later<T>(T piece, float x, float y) where T : Element => piece.At(Anchors.Centre, x, y).PoppingIn().Hidden();
}
