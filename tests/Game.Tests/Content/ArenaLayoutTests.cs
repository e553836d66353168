/*
 * Proves that the starting cells leave enough room, taking each fighter as a circle around its
 * cell. Ordinary enemies and bosses are checked separately against the players, so their cells may
 * overlap.
 */
namespace Teetotum.Game.Tests.Content;

public sealed class ArenaLayoutTests
{
    [Fact]
    public void Fighters_start_clear_of_the_walls_and_of_each_other()
    {
        var players = ArenaLayout.PlayerCells.Select(Top).ToList();
        var bosses = ArenaLayout.BossCells.Select(cell => new Fighter(cell, Body: 0.9f, Reach: 2));

        AssertRoomFor([.. players, .. ArenaLayout.EnemyCells.Select(Top)]);
        AssertRoomFor([.. players, .. bosses]);
    }

    private static Fighter Top(Vector3 cell) => new(cell, Body: 0.64f, Reach: 0.64f);

    private static void AssertRoomFor(Fighter[] fighters) => Assert.All(fighters, (fighter, index) =>
    {
        Assert.True(ArenaLayout.Clearance(fighter.Cell) > fighter.Reach);
        // Neighbours are excluded by index, since two equal records on one cell would otherwise
        // hide each other. A boss needs 2 + 0.64 from a top.
        Assert.DoesNotContain(
            fighters.Where((_, otherIndex) => otherIndex != index),
            other => Vector3.Distance(fighter.Cell, other.Cell) < fighter.Reach + other.Body);
    });

    private sealed record Fighter(Vector3 Cell, float Body, float Reach);
}
