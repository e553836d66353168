namespace Teetotum.Game.Look.Sounds.Synthesis;

/// <summary>A frequency that moves over a sound's length, evenly to the ear. Written <c>440</c> or <c>(440, 880)</c>.</summary>
internal readonly record struct Glide(double From, double To)
{
    public static implicit operator Glide(double hertz) => new(hertz, hertz);

    public static implicit operator Glide((double From, double To) hertz) => new(hertz.From, hertz.To);

    /// <summary>The factor from one step's frequency to the next.</summary>
    public double RatioPerStep(double steps) => Math.Pow(To / From, 1 / steps);
}
