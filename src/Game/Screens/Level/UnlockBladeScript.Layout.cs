/*
 * Stages a merge: two small tops charge at each other, vanish in the middle and give way to the
 * big one. Merge ties the parts together, with Charge moving each top, Gathering swelling a light
 * and Prize holding the result. They share MergeSeconds, so the light peaks and the prize appears
 * at the moment the tops meet. These animations run in real time, independent of the game's clock.
 * Below them stand the tier's name, its stats and the button that closes the panel.
 */
namespace Teetotum.Game.Screens;

public sealed partial class UnlockBladeScript
{
    /// <summary>How far from the middle each of the merged tops starts.</summary>
    private const float Apart = 250;

    /// <summary>
    /// Shared by the charge, the light and the pause before the prize; give one of them its own
    /// length and the meeting falls apart.
    /// </summary>
    private const float MergeSeconds = 0.6f;
    private const float LeanDegrees = 18;

    private const float GatheringSize = 1000, GatheringStart = 0.4f, GatheringStrength = 0.5f;

    private readonly Label spinnerLevelText = Ui.Label("", 100).Coloured(Palette.Highlight);
    private readonly Label HP = Ui.Label("", 54);
    private readonly Label DMG = Ui.Label("", 54);
    private readonly Label HPIncrease = Ui.Label("", 46);
    private readonly Label DMGIncrease = Ui.Label("", 46);

    public Image smallSpinnerOne { get; } = Ui.Icon(null, 320);

    public Image smallSpinnerTwo { get; } = Ui.Icon(null, 320);

    public Image bigSpinner { get; } = Ui.Icon(null, 600);

    protected override Element Layout() => Ui.Screen(
        Merge().At(Anchors.Centre, 0, -220),
        Ui.Ribbon("NEW TIER!").At(Anchors.Centre, 0, -660).PoppingIn(),
        Ui.Column(36,
            spinnerLevelText,
            Ui.Panel(Stat(Art.Health, "Health", HP, HPIncrease), Stat(Art.Damage, "Damage", DMG, DMGIncrease)).Wide(880),
            Ui.Button("CONTINUE", Palette.Confirm, DisablePanel).Sounding(ClickSounds.Close))
            .At(Anchors.Centre, 0, 430).SlidingIn(0, 260));

    /// <summary>
    /// One row of the stats: the spacer pushes the numbers to the right, and the fixed width of the
    /// increase keeps the values of both rows aligned.
    /// </summary>
    private static Image Stat(Picture icon, string name, Label value, Label increase) => Ui.Inset(
        Ui.Icon(icon, 68), Ui.Caption(name, 46), Ui.Spacer(),
        value, increase.Coloured(Palette.Gain).Aligned(Anchors.Right).Wide(170));

    /// <summary>Backs off for a run-up, then leans into the middle.</summary>
    private static Sequence Charge(Image top, int side) => top.Shifted(side * Apart, 0).Tilted(0).Faded(1).Sequence()
        .Then(top.ShiftTo(0, 0, MergeSeconds).Eased(Ease.InBack))
        .And(top.TiltTo(-side * LeanDegrees, MergeSeconds).Eased(Ease.InBack))
        .Then(top.FadeTo(0, 0.08f));

    /// <summary>
    /// The side is -1 for the left top and 1 for the right. The left one starts at -250 and leans
    /// to 18 degrees, the right one at 250 and leans to -18, so they mirror each other.
    /// </summary>
    private Element Merge()
    {
        var prize = Prize();
        return Ui.Stack(Gathering(), smallSpinnerOne, smallSpinnerTwo, prize).Sized(0).WhenShown(stage =>
        {
            // An earlier showing leaves the prize visible, so it is hidden again before the charge
            // replays.
            prize.Hide();
            // Both charges and the pause start together. The prize shows at 0.6 seconds, while the
            // small tops take 0.08 more to fade, which covers the swap.
            return stage.Sequence()
                .Then(Charge(smallSpinnerOne, side: -1))
                .And(Charge(smallSpinnerTwo, side: 1))
                .And(stage.Sequence().Pause(MergeSeconds).Then(prize.Show))
                .InRealTime();
        });
    }

    /// <summary>A light that swells where the two tops will meet, so that the run-up has somewhere to go.</summary>
    private static Image Gathering() => Ui.Icon(Art.Glow, GatheringSize).Tinted(Palette.Gold.Top.Faded(GatheringStrength))
        .WhenShown(glow => glow.Scaled(GatheringStart).Faded(0).Sequence()
            .Then(glow.ScaleTo(1, MergeSeconds).Eased(Ease.OutQuad))
            .And(glow.FadeTo(1, MergeSeconds))
            .InRealTime());

    /// <summary>
    /// Starts hidden, so its bursts and pops wait for Merge to show it. The ring spreads and fades
    /// in half a second, while the big top cools from full brightness to its normal look.
    /// </summary>
    private Element Prize() => Ui.Stack(
        Ui.Rays(1300).PoppingIn(),
        Ui.Icon(Art.Ring, 600).WhenShown(ring =>
            ring.Scaled(0.3f).Faded(1).Sequence().Then(ring.ScaleTo(2.2f, 0.5f)).And(ring.FadeTo(0, 0.5f)).InRealTime()),
        Ui.Stack(bigSpinner.Bobbing()).PoppingIn()
            .WhenShown(top => top.Animate(1, 0, 0.5f, glow => top.Brightness = glow).InRealTime()),
        Ui.Sparkles(520),
        Ui.Confetti()).Hidden();
}
