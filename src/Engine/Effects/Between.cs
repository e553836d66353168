namespace Teetotum.Engine.Effects;

/// <summary>A number left to chance, written <c>(min, max)</c>, or as a plain number when it is always the same.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Roll(Dice dice) => dice.Range(Min, Max);
}
