namespace Teetotum.Game.Look;

/// <summary>Where a prop stands on the ground, and how large it is.</summary>
internal readonly record struct Spot(float X, float Z, float Size = 1);

/// <summary>
/// What the places have in common: a main island under the stadium, islets that only a wide window shows, and ways to dot props
/// about. A narrow window sees little more than the strip from z = 6.5 to 10 behind the stadium, so the best props go there.
/// </summary>
internal static class Scenery
{
    private const int CoastPoints = 64;

    /// <summary>Degrees of turn for each unit of distance, so that no two copies of a prop face the same way.</summary>
    private const float Twist = 137;

    private static readonly Spot[] IsletSpots =
    [
        new(-12.2f, 3.2f, 1.15f), new(12.6f, 6.5f, 1.2f), new(11.2f, -3.4f, 0.9f), new(-11.4f, -5, 0.7f),
        new(-16.5f, 11, 0.9f), new(18, 12.5f, 0.7f), new(16.6f, 0.8f, 0.55f),
    ];

    /// <summary>The edge of the main island.</summary>
    public static Vector2[] Coast { get; } = [.. Squircle(7.4f, 8.7f, squareness: 3.6f).Select((point, i) =>
        point * (1 + 0.024f * Wave(i, crests: 5) + 0.014f * Wave(i, crests: 9))
        + new Vector2(0, 1))];

    public static Vector2[] IsletCoast { get; } = [.. Outline.Circle(2.3f, 20).Select((point, i) =>
        point * (1 + 0.08f * MathF.Sin(i * MathF.Tau * 3 / 20)))];

    public static Mesh Draw(Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder().Smooth(70);
        draw(mesh);
        return mesh.Build();
    }

    /// <summary>A circle that is a little out of true.</summary>
    public static Vector2[] Blob(float radius, int sides = 10) =>
        [.. Outline.Circle(radius, sides).Select((point, i) => point * (1 + 0.09f * MathF.Sin(i * 2.4f)))];

    /// <summary>
    /// The same islet all around the main island, each a model of its own so that those out of sight cost nothing.
    /// </summary>
    public static SceneObject[] Islets(Mesh islet, float level = 0, float bob = 0) => [.. IsletSpots.Select(spot =>
    {
        var model = new Model(islet).Placed(spot.X, level, spot.Z).Turned(0, spot.X * Twist, 0).Scaled(spot.Size);
        return bob > 0 ? model.Floating(bob, seconds: 7) : model;
    })];

    /// <summary>A see-through mesh that lies beneath the markings of the arena.</summary>
    public static Model Wash(Mesh mesh) =>
        new(mesh) { Material = new() { IsUnlit = true, Blending = Blending.Translucent, Layer = -3 } };

    extension(MeshBuilder pen)
    {
        /// <summary>Draws everything once on each spot.</summary>
        public MeshBuilder On(params Spot[] spots) => pen.Placed([.. spots.Select(spot =>
            Matrix4x4.CreateScale(spot.Size)
            * Matrix4x4.CreateRotationY(float.DegreesToRadians((spot.X + spot.Z) * Twist))
            * Matrix4x4.CreateTranslation(spot.X, 0, spot.Z))]);

        public MeshBuilder Matt(uint rgb) => pen.Painted(Paint.Matt(rgb));

        public MeshBuilder Glowing(uint rgb) => pen.Painted(Paint.Glowing(rgb));

        /// <summary>The top of the main island, shaded where the stadium stands and left open under it.</summary>
        public void Ground(Paint edge, Paint middle, Paint shade) => pen.Blended().Loft(
            Coast.At(0, edge),
            Squircle(5.2f, 6.95f, squareness: 6).At(0, middle),
            Squircle(4.3f, 6.05f, squareness: 8).At(0, shade));

        /// <summary>A spot of colour lying on the ground.</summary>
        public void Stain(Paint paint, float radius, int sides = 10) => pen.Painted(paint).At(0, 0.015f, 0).Disc(radius, sides);

        public void Boulder(Paint paint) =>
            pen.Painted(paint).Faceted().Lathe(5, new(0.42f, 0), new(0.46f, 0.22f), new(0.26f, 0.48f), new(0, 0.54f));

        /// <summary>The upper half of a ball.</summary>
        public void Dome(float radius, int sides = 8) => pen.Lathe(
            sides, new(radius, 0), new(radius * 0.87f, radius * 0.5f), new(radius * 0.5f, radius * 0.87f), new(0, radius));

        public void Crystals(Paint paint)
        {
            LatheRing[] shard = [new(0.16f, 0, paint.Deeper(0.8f)), new(0.24f, 0.85f, paint.Lighter(0.35f)), new(0, 1.25f)];
            pen.Faceted().Lathe(5, shard);
            pen.Faceted().Around(3).At(0.14f, 0, 0).Turned(0, 0, -36).Scaled(0.62f).Lathe(4, shard);
        }
    }

    private static float Wave(int point, int crests) => MathF.Cos(point * MathF.Tau * crests / CoastPoints + crests);

    /// <param name="squareness">2 gives an ellipse; more fills out the corners.</param>
    private static Vector2[] Squircle(float halfWidth, float halfLength, float squareness) =>
        [.. Outline.Circle(1, CoastPoints).Select(point => point * new Vector2(halfWidth, halfLength)
            / MathF.Pow(MathF.Pow(MathF.Abs(point.X), squareness) + MathF.Pow(MathF.Abs(point.Y), squareness), 1 / squareness))];
}
