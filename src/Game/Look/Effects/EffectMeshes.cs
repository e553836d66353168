namespace Teetotum.Game.Look;

/// <summary>The small models of the fight's effects, each built when first asked for.</summary>
internal static class EffectMeshes
{
    /// <summary>Tips something drawn on the floor up to face the fight's camera.</summary>
    private const float TowardsEye = -35;

    private static readonly Paint Solid = Colour.White, Clear = Colour.White.Faded(0);

    /// <summary>A white wall of radius and height 1 that fades upward, seen from inside and out.</summary>
    public static Lazy<Mesh> Beam { get; } = new(() =>
    {
        LatheRing[] wall = [new(1, 0, Solid), new(1, 0.3f, Colour.White.Faded(0.45f)), new(1, 1, Clear)];
        return new MeshBuilder().Blended().Lathe(20, wall).Lathe(20, [.. Enumerable.Reverse(wall)]).Build();
    });

    public static Lazy<Mesh> Halo { get; } = new(() =>
        new MeshBuilder().Painted(Paint.Glowing(0xFFE04D, 0.7f)).Torus(0.36f, 0.07f, 16, 6).Build());

    /// <summary>Reaches along +x from its shoulder at the origin.</summary>
    public static Lazy<Mesh> Wing { get; } = new(() =>
    {
        var mesh = new MeshBuilder().Turned(TowardsEye, 0, 0);
        for (var feather = 0; feather < 4; feather++)
        {
            var length = 0.55f - 0.09f * feather;
            mesh.Painted(new(Colour.Lerp(Colour.White, Palette.Gold.Top, feather / 5f), Glow: 0.8f))
                .Turned(0, 24 * feather - 45, 0).At(length, -0.02f * feather, 0).Scaled(length, 0.04f, 0.15f).Sphere(1, 8);
        }

        return mesh.Build();
    });

    /// <summary>Three hooked blades of fire, lying flat round a top.</summary>
    public static Lazy<Mesh> Whirl { get; } = new(() =>
    {
        const int steps = 8;
        var mesh = new MeshBuilder();
        for (var i = 0; i < steps; i++)
            mesh.Around(3).Quad(Corner(i, 1), Corner(i + 1, 1), Corner(i + 1, -1), Corner(i, -1));
        return mesh.Build();

        static (Vector3, Paint) Corner(int step, int side)
        {
            var along = (float)step / steps;
            var halfWidth = 0.16f * MathF.Sin(MathF.Sqrt(along) * MathF.PI);
            var at = Outline.Polar(0.7f + 0.22f * along - side * halfWidth, 105 * along);
            return (new(at.X, 0, at.Y), Colour.Hex(side < 0 ? 0xFF1F3Du : 0xFFD23Fu));
        }
    });

    public static Lazy<Mesh> IceBlock { get; } = new(() =>
    {
        var (deep, pale, frost) =
            (Colour.Hex(0x38B6FF).Faded(0.8f), Colour.Hex(0xA8ECFF).Faded(0.55f), Colour.White.Faded(0.92f));
        var (wall, face) = (Outline.RoundedRectangle(1.36f, 1.36f, 0.12f, 1), Outline.RoundedRectangle(1.2f, 1.2f, 0.06f, 1));
        var mesh = new MeshBuilder().Faceted().Turned(0, 24, 0);
        mesh.Blended().Loft(wall.At(0, frost, deep), wall.At(1.02f, frost, pale));
        mesh.Painted(frost).Loft(wall.At(1.02f), face.At(1.1f));
        mesh.Painted(pale).At(0, 1.1f, 0).Fill(face);
        var glints = mesh.Painted(frost).At(0, 1.11f, 0).Turned(0, 25, 0);
        glints.At(-0.3f, 0, 0).Quad(0.14f, 0.85f);
        glints.At(-0.12f, 0, 0).Quad(0.05f, 1);
        return mesh.Build();
    });

    /// <summary>Crystals that jut from the floor round the <see cref="IceBlock"/>.</summary>
    public static Lazy<Mesh> Icicles { get; } = new(() => new MeshBuilder().Faceted().Around(7, (pen, i) => pen
        .At(0.66f, 0, 0).Turned(0, 0, -28 - 9 * (i % 3)).Scaled(i % 2 == 0 ? 1 : 0.7f)
        .Lathe(4, new(0.1f, 0, Paint.Glowing(0x6FD3FF, 0.5f)), new(0.18f, 0.3f, Paint.Glowing(0xE6FAFF, 0.5f)), new(0, 0.7f)))
        .Build());

    /// <summary>Points down the screen.</summary>
    public static Lazy<Mesh> DownArrow { get; } = new(() => Symbol(Particles.Violet,
        [new(0, -0.4f), new(0.42f, 0.05f), new(0.18f, 0.05f), new(0.18f, 0.42f),
            new(-0.18f, 0.42f), new(-0.18f, 0.05f), new(-0.42f, 0.05f)]));

    public static Lazy<Mesh> Plus { get; } = new(() => Symbol(Particles.Green,
        [.. Enumerable.Range(0, 4).SelectMany(arm => new[]
        {
            Outline.Polar(0.45f, 90 * arm - 20), Outline.Polar(0.45f, 90 * arm + 20), Outline.Polar(0.218f, 90 * arm + 45),
        })]));

    /// <summary>Lightning that lies flat and forks out to radius 1.</summary>
    public static Lazy<Mesh> Bolts { get; } = new(() => new MeshBuilder().Around(7, (pen, i) =>
    {
        Vector2[] bolt =
            [new(0.2f, -0.02f), new(0.62f, -0.13f), new(0.58f, 0), new(1, -0.04f), new(0.46f, 0.13f), new(0.5f, 0.01f)];
        pen.Painted(i % 2 == 0 ? Palette.Highlight : Colour.White).Scaled(i % 2 == 0 ? 1 : 0.8f).Fill(bolt);
    }).Build());

    /// <summary>A bright token with bevelled edges that faces the camera.</summary>
    private static Mesh Symbol(Colour colour, Vector2[] outline) => new MeshBuilder().Turned(TowardsEye, 0, 0).Faceted()
        .Solid(
            outline.At(0, new Paint(colour.Darker(0.15f), Glow: 0.5f)),
            outline.Inset(0.05f).At(0.06f, new Paint(colour, Glow: 1)))
        .Build();
}
