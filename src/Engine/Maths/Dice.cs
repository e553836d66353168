namespace Teetotum.Engine.Maths;

/// <summary>A seeded source of chance.</summary>
public sealed class Dice(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>A generator of its own, seeded from this one.</summary>
    public Dice Fork() => new(_random.Next());

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public int Range(int min, int limit) => _random.Next(min, limit);

    public float Range(float min, float max) => float.Lerp(min, max, _random.NextSingle());

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A point on the unit circle.</summary>
    public Vector2 OnCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        return new Vector2(cos, sin);
    }

    /// <summary>A point on the unit sphere.</summary>
    public Vector3 OnSphere()
    {
        var height = Range(-1f, 1f);
        var around = OnCircle() * MathF.Sqrt(1 - height * height);
        return new Vector3(around.X, height, around.Y);
    }

    /// <summary>A point inside the unit sphere.</summary>
    public Vector3 InSphere() => OnSphere() * MathF.Cbrt(Range(0f, 1f));
}
