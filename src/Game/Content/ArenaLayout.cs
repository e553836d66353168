using System.Collections.Immutable;

namespace Teetotum.Game.Content;

/// <summary>Where the walls and the cells are. The floor is at y = 0, with the player's half nearer the camera.</summary>
public static class ArenaLayout
{
    /// <summary>From the centre to the inner face of a side wall.</summary>
    public const float HalfWidth = 4;

    /// <summary>From the centre to the inner face of an end wall.</summary>
    public const float HalfLength = 5.75f;

    public const float CornerRadius = 1.2f;
    public const float CellSpacing = 1.5f;

    public static Vector3 Centre => new(0, 0, 4.75f);

    /// <summary>In board order: each row from its middle outward, the row nearest the camera first.</summary>
    public static ImmutableArray<Vector3> PlayerCells { get; } = Cells(firstRow: 0);

    /// <summary>In the same order, which puts cells 5 and 6 side by side in the middle.</summary>
    public static ImmutableArray<Vector3> EnemyCells { get; } = Cells(firstRow: 6.5f);

    /// <summary>Spaced so that a weapon reaching 2 clears the walls and the other bosses.</summary>
    public static ImmutableArray<Vector3> BossCells { get; } = [new(0, 0, 8.3f), new(1.95f, 0, 6.05f), new(-1.95f, 0, 6.05f)];

    /// <summary>High over the player's end, so that a fireball crosses the view on its way.</summary>
    public static ImmutableArray<Vector3> FireballStarts { get; } = [new(-3.5f, 5, -4), new(0, 5, -4.5f), new(3.5f, 5, -4)];

    /// <summary>How far a place is from the nearest wall; negative outside the arena.</summary>
    public static float Clearance(Vector3 place)
    {
        var straight = new Vector2(HalfWidth - CornerRadius, HalfLength - CornerRadius);
        var beyond = Vector2.Abs(new(place.X - Centre.X, place.Z - Centre.Z)) - straight;
        return CornerRadius - Vector2.Max(beyond, Vector2.Zero).Length() - MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
    }

    private static ImmutableArray<Vector3> Cells(float firstRow) =>
    [
        .. from row in Enumerable.Range(0, 3)
           from column in (int[])[0, 1, -1, 2, -2]
           select new Vector3(column * CellSpacing, 0, firstRow + row * CellSpacing),
    ];
}
