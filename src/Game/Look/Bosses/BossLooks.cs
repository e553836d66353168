namespace Teetotum.Game.Look;

/// <summary>The bosses' models and pictures, counted from 0. Their meshes are built when first asked for, and shared.</summary>
public static class BossLooks
{
    /// <summary>
    /// From the least dangerous weapon to the most, since the first boss of a game is always the first of these.
    /// </summary>
    private static readonly BossDesign[] Designs = [RobotBoss.Design, GolemBoss.Design, KnightBoss.Design, CrabBoss.Design];

    private static readonly Portrait[] Pictures = [.. Designs.Select(PortraitOf)];
    private static readonly Lazy<Mesh> KeyMesh = new(DrawKey);

    private static readonly ParticleStyle Glints = Particles.Rising(
        ParticleSprite.Star, 3.5f, Particles.Endless, Colour.White) with
    {
        Shape = EmissionShape.Ball,
        Radius = 0.45f,
        Offset = default,
        Speed = 0.2f,
    };

    public static int Count => Designs.Length;

    public static BossRig Build(int index) => new(Designs[index], Picture(index));

    public static Portrait Picture(int index) => Pictures[index];

    /// <summary>A golden key, a unit long, that bobs and glints about its middle.</summary>
    public static SceneObject Key() => new SceneObject(nameof(Key)).With(new Emitter(Glints)).Holding(
        new Model(KeyMesh.Value) { Material = new() { Outline = Palette.Ink } }.WhenShown(key => key
            .Animate(-1, 1, 0.9f, sway => key.Placed(0, 0.14f * sway, 0).Turned(-45, 0, 22 * sway))
            .Eased(Ease.InOutSine).Yoyo()));

    private static Portrait PortraitOf(BossDesign design)
    {
        var mesh = new Lazy<Mesh>(() => design.Figure.DrawAtRest(new MeshBuilder()).Build());
        return new(() => mesh.Value) { Pitch = 32, Outline = Palette.Ink, OutlineWidth = 0.014f };
    }

    private static Mesh DrawKey()
    {
        var key = new MeshBuilder().Painted(Paint.Glowing(0xFFC02E, 0.5f)).Turned(0, 25, 0);
        key.At(0, 0, 0.28f).Torus(0.18f, 0.09f, 12, 6);
        key.Tube(6, (new(0, 0, 0.12f), 0.08f), (new(0, 0, -0.52f), 0.08f));
        key.At(0, 0, 0.02f).Box(0.24f, 0.16f, 0.07f);
        key.At(0.14f, 0, -0.45f).Box(0.24f, 0.1f, 0.1f);
        key.At(0.11f, 0, -0.27f).Box(0.18f, 0.1f, 0.1f);
        return key.Build();
    }
}
