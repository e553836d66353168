namespace Teetotum.Game.Look;

public static partial class Ui
{
    private const float RayTurnSeconds = 24;

    private static readonly Colour[] ConfettiColours =
        [Palette.Gold.Top, Palette.Confirm.Top, Palette.Neutral.Top, Palette.Offer.Top, Palette.Danger.Top, Colour.White];

    private static readonly Gradient Night = new(Palette.Offer.Lip, Palette.Ink);

    /// <summary>Covers everything beneath, for a prize that has the screen to itself.</summary>
    /// <param name="y">Where the prize is, from the middle of the canvas.</param>
    public static Element PrizeStage(float y) =>
        Screen(Backdrop(Night), Rays(2300, Palette.Offer.Top).Faded(0.6f).At(Anchors.Centre, 0, y));

    /// <summary>A slowly turning sunburst to put behind a prize. It takes no room.</summary>
    public static Element Rays(float size = 1000, Colour? colour = null) =>
        Stack(
            Icon(Art.Rays, size).Tinted((colour ?? Palette.Highlight).Faded(0.6f)).Spinning(RayTurnSeconds),
            Icon(Art.Glow, size * 0.7f).Tinted((colour ?? Palette.Highlight).Faded(0.55f))).Sized(0);

    /// <summary>Bursts each time it is shown.</summary>
    public static Burst Sparkles(float reach = 420) =>
        new(Art.Sparkle, new Vector2(84), Colour.White, Palette.Highlight) { Reach = reach };

    /// <inheritdoc cref="Sparkles"/>
    public static Burst Confetti() =>
        new(Gradient.White, new Vector2(22, 38), ConfettiColours)
        {
            Count = 90,
            Reach = 720,
            Sink = 420,
            Seconds = 2.6f,
            Flutters = true,
        };

    /// <summary>Icons that fly to their counter when played. The counter bumps as each lands.</summary>
    public static IconFlight FlyingIcons(Picture icon, float iconSize = 72, float spread = 170)
    {
        var flight = new IconFlight(icon) { IconSize = iconSize, Spread = spread };
        flight.Arrived += () => flight.Target?.PunchScale(0.08f, 0.15f, swings: 1).InRealTime();
        return flight;
    }
}
