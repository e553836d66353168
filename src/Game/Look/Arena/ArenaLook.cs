namespace Teetotum.Game.Look;

/// <summary>
/// The visible parts of the arena. Each call gives a new object over shared meshes, already at its right height.
/// </summary>
public static class ArenaLook
{
    private const float PulseSeconds = 0.8f;

    /// <summary>The floor, the rim and the base, in the place that <see cref="ArenaLayout"/> gives them.</summary>
    public static SceneObject Stadium() => new SceneObject(nameof(Stadium)).Holding(
        new Model(StadiumMeshes.Shell) { Position = ArenaLayout.Centre },
        new Model(StadiumMeshes.Floor) { Position = ArenaLayout.Centre, Material = new() { IsUnlit = true } });

    /// <summary>The cells, for the merge phase.</summary>
    public static SceneObject GridLines() => new SceneObject(nameof(GridLines)).Holding(Mark(FloorMarkings.Cells, layer: -2));

    /// <summary>The markings for the fight.</summary>
    public static SceneObject ArenaLines() => new SceneObject(nameof(ArenaLines)).Holding(Mark(FloorMarkings.Court, layer: -2));

    /// <summary>Lights up the cell at whose centre it is put.</summary>
    public static SceneObject PlacementMarker() =>
        new SceneObject(nameof(PlacementMarker)).Holding(Mark(FloorMarkings.LitCell, layer: -1).Throbbing(0.025f, PulseSeconds));

    /// <summary>A pulsing ring around the foot of the top at which it is put.</summary>
    public static SceneObject MergeHighlight() => new SceneObject(nameof(MergeHighlight)).Holding(
        Mark(FloorMarkings.Halo, layer: 1).Throbbing(0.07f, PulseSeconds).Revolving(Vector3.UnitY, secondsPerTurn: 5));

    /// <param name="layer">Shadows are on layer 0.</param>
    private static Model Mark(Mesh mesh, int layer) =>
        new(mesh) { Material = new() { IsUnlit = true, Blending = Blending.Translucent, Layer = layer } };
}
