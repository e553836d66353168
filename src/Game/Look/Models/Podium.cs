namespace Teetotum.Game.Look.Models;

/// <summary>The stage for a top that is shown off by itself.</summary>
public static class Podium
{
    private const int Sides = 64;
    private const int Studs = 16;
    private const int Rays = 14;
    private const float RayLength = 4.2f;

    /// <summary>A round dish whose floor is at the origin.</summary>
    public static Mesh Mesh { get; } = BuildDish();

    /// <summary>See-through rays that lie flat and fade outward. Tilt them to face the eye.</summary>
    public static Mesh Sunburst { get; } = BuildSunburst();

    /// <summary>The dish, with the shadow of a top in its middle.</summary>
    public static SceneObject Build() =>
        new Model(Mesh) { Material = new() { IsCloseUp = true, Outline = Palette.Ink, OutlineWidth = 8 } }
            .Holding(SeeThrough(Tops.Shadow).Placed(0, 0.01f, 0).Scaled(0.85f));

    /// <summary>The sunburst, slowly turning, tilted toward an eye that looks down by 22 degrees.</summary>
    public static Model Backlight() => SeeThrough(Sunburst).Turned(-68, 0, 0).Revolving(Vector3.UnitY, secondsPerTurn: 40);

    private static Model SeeThrough(Mesh mesh) =>
        new(mesh) { Material = new() { IsUnlit = true, Blending = Blending.Translucent } };

    private static Mesh BuildDish()
    {
        var (shell, floor, light) = (Paint.Gloss(0xEEF1FF), Paint.Matt(0x4A4FC4), Paint.Glowing(0x3FE4FF));
        var mesh = new MeshBuilder().Smooth(50);
        mesh.Painted(Paint.Gloss(0x3B3196)).Lathe(
            Sides, new(0, -0.42f), new(0.62f, -0.42f), new(0.8f, -0.32f), new(0.86f, -0.1f));
        mesh.Painted(shell).Lathe(Sides,
            new(0.8f, -0.12f), new(0.88f, -0.12f), new(0.9f, -0.08f), new(0.9f, 0.02f),
            new(0.87f, 0.06f), new(0.8f, 0.06f), new(0.77f, 0.03f));
        mesh.Painted(light).Lathe(Sides, new(0.77f, 0.03f), new(0.73f, 0));
        mesh.Blended().Lathe(Sides,
            new(0.73f, 0, floor), new(0.52f, 0, floor.Lighter(0.1f)), new(0.5f, 0, floor.Lighter(0.5f)),
            new(0.48f, 0, floor.Lighter(0.15f)), new(0, 0, floor.Lighter(0.4f)));
        mesh.Painted(Paint.Metal(0xFFC933)).Around(Studs).At(0.82f, -0.22f, 0).Sphere(0.045f, 10);
        return mesh.Build();
    }

    private static Mesh BuildSunburst()
    {
        var (bright, clear) = (new Paint(Colour.White.Faded(0.5f)), new Paint(Colour.White.Faded(0)));
        var halfWidth = RayLength * MathF.Tan(MathF.PI / Rays / 2);
        var mesh = new MeshBuilder();
        mesh.Around(Rays).Quad(
            (Vector3.Zero, bright), (new(-halfWidth, 0, RayLength), clear), (new(halfWidth, 0, RayLength), clear),
            (Vector3.Zero, bright));
        return mesh.Build();
    }
}
