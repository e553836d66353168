namespace Teetotum.Game.Battle;

/// <summary>The unseen walls that keep the fight in, and the ground beyond them where a top is lost.</summary>
internal static class ArenaBounds
{
    /// <summary>Thick enough that no weapon can knock a top through.</summary>
    private const float Thickness = 3;

    private const float Height = 6, Length = 30;
    private const float Bounce = 0.7f;

    public static SceneObject Build()
    {
        const float Width = ArenaLayout.HalfWidth, Depth = ArenaLayout.HalfLength, Corner = ArenaLayout.CornerRadius;
        var bounds = new SceneObject(nameof(ArenaBounds)) { Position = ArenaLayout.Centre };
        for (var side = 0; side < 4; side++)
        {
            var distance = side % 2 == 0 ? Depth : Width;
            bounds.Add(Slab(90 * side, distance), Slab(90 * side, distance + Thickness + 2 * SpinnerBase.Radius, BodyTags.Fall));
            bounds.Add(Slab(90 * side + 45, (Width + Depth - 2 * Corner) / MathF.Sqrt(2) + Corner));
        }

        return bounds;
    }

    /// <summary>The nearest place where a top stands clear of the four walls.</summary>
    public static Vector3 Inside(Vector3 place)
    {
        var reach = new Vector3(ArenaLayout.HalfWidth - SpinnerBase.Radius, 0, ArenaLayout.HalfLength - SpinnerBase.Radius);
        return Vector3.Clamp(place, ArenaLayout.Centre - reach, ArenaLayout.Centre + reach);
    }

    /// <summary>A box whose inner face is so far from the centre, in a direction given in degrees from +z.</summary>
    private static SceneObject Slab(float direction, float distance, string tag = "") =>
        new SceneObject().Turned(0, direction, 0).With(new Body(BodyShape.Box(Length, Height, Thickness))
        {
            Centre = new Vector3(0, 0, distance + Thickness / 2),
            Bounce = Bounce,
            Tag = tag,
            IsTrigger = tag == BodyTags.Fall,
        });
}
