namespace Teetotum.Desktop.Rendering.World;

/// <summary>Turns a trail into a strip of quads.</summary>
internal static class TrailQuads
{
    /// <summary>The share of its width that a trail has left at its end.</summary>
    private const float TailWidth = 0.25f;

    /// <summary>A trail that has only just begun is faded over its last points, or it would end in a hard edge.</summary>
    private const float FadingPoints = 5;

    public static void Add(WorldQuadBatch quads, Trail trail)
    {
        if (trail.Points.Length < 2)
            return;

        var side = Vector3.Zero;
        var (left, right) = Across(trail, 0, ref side);
        for (var i = 1; i < trail.Points.Length; i++)
        {
            var (nextLeft, nextRight) = Across(trail, i, ref side);
            quads.Add(left, right, nextRight, nextLeft);
            (left, right) = (nextLeft, nextRight);
        }
    }

    /// <summary>The two edges of the ribbon at a point. A cut through the glow sprite makes them soft.</summary>
    private static (WorldCorner Left, WorldCorner Right) Across(Trail trail, int index, ref Vector3 side)
    {
        var points = trail.Points;
        var heading = points[Math.Max(index - 1, 0)].Position - points[Math.Min(index + 1, points.Length - 1)].Position;
        var square = Vector3.Cross(Vector3.UnitY, heading).Direction();

        // A rebound reverses the heading; keeping to the same side stops the ribbon from twisting there.
        if (square != Vector3.Zero)
            side = Vector3.Dot(square, side) < 0 ? -square : square;

        var position = points[index].Position;
        var freshness = MathF.Min(points[index].Freshness, (points.Length - 1 - index) / FadingPoints);
        var reach = side * (trail.Width / 2 * float.Lerp(TailWidth, 1, freshness));
        var colour = WorldQuadBatch.Premultiplied(trail.Colour.Faded(freshness), trail.IsAdditive);
        return (
            new WorldCorner(position - reach, SpriteSheet.Texel(ParticleSprite.Glow, -0.85f, 0), colour),
            new WorldCorner(position + reach, SpriteSheet.Texel(ParticleSprite.Glow, 0.85f, 0), colour));
    }
}
