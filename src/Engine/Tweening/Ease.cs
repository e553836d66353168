namespace Teetotum.Engine.Tweening;

/// <summary>How a tween spends its time: a map from the share of time gone to the share of the way covered.</summary>
public sealed class Ease(Func<float, float> shape)
{
    private const float Overshoot = 1.70158f;
    private const float ElasticSwings = 3;

    public static Ease Linear { get; } = new(t => t);

    public static Ease InQuad { get; } = new(t => t * t);

    public static Ease OutQuad { get; } = InQuad.Reversed();

    public static Ease InCubic { get; } = new(t => t * t * t);

    public static Ease OutCubic { get; } = InCubic.Reversed();

    public static Ease InQuart { get; } = new(t => t * t * t * t);

    public static Ease InSine { get; } = new(t => 1 - MathF.Cos(t * MathF.PI / 2));

    public static Ease OutSine { get; } = InSine.Reversed();

    public static Ease InOutSine { get; } = InSine.ThenReversed();

    /// <summary>Backs up a little before it sets off.</summary>
    public static Ease InBack { get; } = new(t => t * t * ((Overshoot + 1) * t - Overshoot));

    /// <summary>Overshoots a little and settles.</summary>
    public static Ease OutBack { get; } = InBack.Reversed();

    public static Ease OutElastic { get; } = new(t => 1 - MathF.Pow(1 - t, 4) * MathF.Cos(t * ElasticSwings * MathF.Tau));

    /// <summary>Drops, and bounces three times, each a quarter as high as the last.</summary>
    public static Ease OutBounce { get; } = new(Bounce);

    public static implicit operator Ease(Curve curve) => new(curve.Evaluate);

    public float At(float share) => shape(share);

    private static float Bounce(float t)
    {
        // Counted in lengths of the first drop, the bounces take 1, 1/2 and 1/4.
        var time = t * 2.75f;
        var (peakTime, height) =
            time switch { < 1 => (0, 1), < 2 => (1.5f, 1 / 4f), < 2.5f => (2.25f, 1 / 16f), _ => (2.625f, 1 / 64f) };
        return 1 - height + (time - peakTime) * (time - peakTime);
    }

    private Ease Reversed() => new(t => 1 - shape(1 - t));

    private Ease ThenReversed() => new(t => t < 0.5f ? shape(2 * t) / 2 : 1 - shape(2 - 2 * t) / 2);
}
