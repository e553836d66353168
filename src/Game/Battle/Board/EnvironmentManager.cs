namespace Teetotum.Game.Battle;

/// <summary>The arena and its cells, which outlast the levels.</summary>
public sealed class EnvironmentManager : LastingSingleton<EnvironmentManager>
{
    private const float PadDepth = 0.5f;

    private static readonly Vector3 OutOfView = new(100, 0, 0);

    public SceneObject environmentParent { get; } = new();

    public SceneObject arenaCenter { get; } = new() { Position = ArenaLayout.Centre };

    /// <summary>Marks the cell under a dragged top.</summary>
    public SceneObject placementGrid { get; } = ArenaLook.PlacementMarker().Hidden();

    public SceneObject gridLines { get; } = ArenaLook.GridLines();

    public SceneObject arenaLines { get; } = ArenaLook.ArenaLines().Hidden();

    /// <summary>In board order.</summary>
    public List<SpawnPoint> playerGridPositions { get; } = Cells(ArenaLayout.PlayerCells);

    /// <summary>In the order of the last shuffle, so that a replayed wave stands as it did.</summary>
    public List<SpawnPoint> enemyGridPositions { get; } = Cells(ArenaLayout.EnemyCells);

    public List<SpawnPoint> bossGridPositions { get; } = Cells(ArenaLayout.BossCells);

    public IReadOnlyList<Vector3> fireballPositions { get; } = ArenaLayout.FireballStarts;

    /// <summary>Enough for every other top on a full board.</summary>
    public List<SceneObject> highlights { get; } =
        [.. ArenaLayout.PlayerCells.Skip(1).Select(_ => ArenaLook.MergeHighlight().Hidden())];

    private IEnumerable<SpawnPoint> AllCells => [.. playerGridPositions, .. enemyGridPositions, .. bossGridPositions];

    public void ClearPlayerBoard() => playerGridPositions.ForEach(cell => cell.ResetSpawnPoint());

    public void ResetEnvironment()
    {
        gridLines.Show();
        placementGrid.Hide();
        highlights.ForEach(highlight => highlight.Hide());
        foreach (var cell in AllCells)
            cell.ResetSpawnPoint();
    }

    public void DisableEnvironment() => environmentParent.Position = OutOfView;

    public void EnableEnvironment() => environmentParent.Position = Vector3.Zero;

    protected override SceneObject Build()
    {
        foreach (var cell in playerGridPositions)
            cell.Object.Attach(Pad());
        return environmentParent
            .Holding(ArenaLook.Stadium(), ArenaBounds.Build(), arenaCenter, gridLines, arenaLines, placementGrid)
            .Holding([.. highlights, .. AllCells.Select(cell => cell.Object)]);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        BodyLayers.Arrange(App.Physics);
    }

    private static List<SpawnPoint> Cells(IEnumerable<Vector3> places) =>
        [.. places.Select((place, index) => new SpawnPoint(index, place))];

    /// <summary>Lies under the floor, for a dragged top to find by looking down.</summary>
    private static Body Pad() => new(BodyShape.Box(ArenaLayout.CellSpacing, PadDepth, ArenaLayout.CellSpacing))
    {
        Centre = new Vector3(0, -PadDepth, 0),
        Layer = BodyLayers.Cell,
    };
}
