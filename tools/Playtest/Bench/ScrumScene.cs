/*
 * Puts the scrum's thirty tops into an engine scene, where each steers itself every tick by the
 * same rule as on the bare library. Build creates all the tops before it links any to its rival,
 * then adds them with the walls, floor, HUD, sky and camera.
 */
namespace Teetotum.Playtesting.Bench;

/// <summary>The <see cref="Scrum"/> in the engine, dressed like a fight: models, shadows, trails, health bars and a HUD.</summary>
internal static class ScrumScene
{
    public static void Build(Scene scene)
    {
        // The list fixes one set of tops. Left as a lazy query, each pass would build new ones,
        // and the rivals chased would not be those in the scene.
        var tops = Enumerable.Range(0, Scrum.Count).Select(Top).ToList();
        foreach (var (index, top) in tops.Index())
        {
            var (body, rival) = (top.Get<Body>()!, tops[Scrum.RivalOf(index)]);
            top.Attach(new EveryTick(() => body.Velocity = Scrum.Steer(top.Position, body.Velocity, rival.Position)));
        }

        scene.Add([.. tops, .. Scrum.Walls.Select(Wall), Floor(), Hud()]);
        scene.Add(new Sky(Palette.Neutral.Top, Palette.Offer.Bottom), new Camera { FieldOfView = 48 }.Placed(0, 15, -10).Turned(57, 0, 0));
    }

    /// <summary>
    /// Even tops get the player's look and odd ones the enemy's. A rival is 15 places on, which
    /// flips odd and even, so top 4 and top 19 chase each other as opposing sides.
    /// </summary>
    private static SceneObject Top(int index) => new SceneObject { Position = Scrum.StartOf(index) }
        .With(new Body(BodyShape.Sphere(Scrum.Radius)) { IsKinematic = false, Bounce = Scrum.Bounce, LockedPosition = Axes.Y, LockedRotation = Axes.All }, new Trail())
        .Holding(
            new Model(index % 2 == 0 ? Tops.Player(20 + index) : Tops.Enemy(20 + index)).Revolving(Vector3.UnitY, 0.4f),
            new Model(Tops.Shadow) { Material = new() { IsUnlit = true, Blending = Blending.Translucent } }.Placed(0, 0.02f, 0),
            new Billboard().Placed(0, 1.6f, 0).Holding(Ui.Row(0, Ui.Label($"{index}", 28), new Slider(Ui.Box(Plates.Track), Ui.Box(Plates.Bar(Palette.Confirm))) { Value = 0.7f, Inset = 4 }.Sized(100, 22))));

    private static SceneObject Wall((Vector3 Centre, Vector3 Size) wall) =>
        new SceneObject { Position = wall.Centre }.With(new Body(BodyShape.Box(wall.Size.X, wall.Size.Y, wall.Size.Z)));

    /// <summary>
    /// Fits between the walls' inner faces: 2 × (4.5 - 0.5) = 8 wide and 2 × (6.25 - 0.5) = 11.5
    /// long. It has no body, as the tops are locked in Y.
    /// </summary>
    private static Model Floor() => new(new MeshBuilder().Painted(Palette.Panel.Top).Quad(8, 11.5f).Build());

    /// <summary>
    /// Offsets count downwards, so what hangs from the bottom anchor takes negative ones.
    /// </summary>
    private static Canvas Hud() => Ui.Canvas(Layers.Hud,
        Ui.Row(20, Counter(Art.Coin), Counter(Art.Gem), Counter(Art.Scrap), Ui.IconButton(Art.Settings, Palette.Quiet, null)).At(Anchors.Top, 0, Ui.Margin),
        Ui.Column(10, Ui.Label("Level 15"), Ui.ProgressBar(Palette.Confirm)).At(Anchors.Top, 0, 170),
        Ui.Row(40, Ui.VideoButton("SPAWN", null), Ui.Button("FIGHT!", Palette.Gold, null).Pulsing()).At(Anchors.Bottom, 0, -220),
        Ui.Row(90, [.. new[] { Art.Crown, Art.Star, Art.Swords, Art.Check, Art.Trophy }.Select(Tab)]).At(Anchors.Bottom, 0, -Ui.Margin));

    private static Element Counter(Picture icon) => Ui.Counter(Ui.Icon(icon, 84), Ui.Label("1.25M", 44));

    private static SlabButton Tab(Picture icon) => Ui.IconButton(icon, Palette.Neutral, null).Holding(Ui.Badge());
}
