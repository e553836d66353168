/*
 * Throws three cogs out of a fallen fighter and works out the scrap that the fall is worth. The
 * fighter is read only during construction, for its position and Amount, so later changes to it do
 * not reach the cogs. OnCreate starts a jump for each cog, and OnUpdate keeps them turning during
 * and after it.
 */
namespace Teetotum.Game.Dormant;

/// <summary>Three cogs that jump from a fallen fighter and lie spinning in the arena.</summary>
public sealed class ScrapPiece(CharacterBase fallen) : Component
{
    private const int Pieces = 3;
    private const int ScrapPerLevel = 2;
    private const float Scatter = 3;
    private const float JumpHeight = 5;
    private const float JumpSeconds = 0.5f;
    private const float DegreesPerTick = 8;

    /// <summary>How far from the arena's centre a piece may land.</summary>
    private static readonly Vector3 Reach = new(4, 0, 5.5f);

    private static readonly Mesh Cog = BuildCog();

    private readonly Vector3 _start = fallen.Position;
    private readonly Model[] _pieces =
        [.. Enumerable.Range(0, Pieces).Select(_ => new Model(Cog) { Material = new() { Outline = Palette.Ink } })];

    /// <summary>
    /// A player's spinner of level 3 gives 2 * 3 = 6, and a boss gives the current level number.
    /// </summary>
    public int Amount { get; } = fallen switch
    {
        PlayerSpinner spinner => ScrapPerLevel * spinner.level,
        Boss => Save.Progress.LevelNoInfinity,
        _ => 0,
    };

    protected override SceneObject Build() => base.Build().Holding(_pieces);

    protected override void OnCreate() => Array.ForEach(_pieces, Jump);

    protected override void OnUpdate()
    {
        // Multiplying by elapsed time and the tick rate keeps the spin equally fast at any frame
        // rate.
        foreach (var piece in _pieces)
            piece.Turn(0, DegreesPerTick * Clock.Delta * Clock.TicksPerSecond, 0);
    }

    private static Mesh BuildCog()
    {
        var mesh = new MeshBuilder().Painted(Paint.Metal(0xC3CCE8)).At(0, 0.1f, 0);
        mesh.Torus(0.2f, 0.1f);
        mesh.Around(8).At(0.32f, 0, 0).Box(0.16f, 0.14f, 0.13f);
        return mesh.Build();
    }

    private void Jump(Model piece)
    {
        var wanted = _start + App.EffectDice.InSphere() * Scatter;
        // Reach has no height, so the clamp also puts each landing point level with the arena's
        // centre, wherever in the sphere it was drawn.
        var landing = Vector3.Clamp(wanted, ArenaLayout.Centre - Reach, ArenaLayout.Centre + Reach);
        piece.WorldPosition = _start;
        piece.Animate(JumpSeconds, share =>
        {
            // A parabola that is 0 at both ends and peaks halfway: 4 * 0.5 * 0.5 * 5 = 5. It
            // relies on the linear easing below for an even arc.
            var height = 4 * share * (1 - share) * JumpHeight;
            piece.WorldPosition = Vector3.Lerp(_start, landing, share) + height * Vector3.UnitY;
        }).Eased(Ease.Linear);
    }
}
