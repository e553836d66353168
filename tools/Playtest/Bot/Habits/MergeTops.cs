/*
 * Makes at most one merge per step, since a drag changes the board and the next step must read it
 * again. With no pair left it returns false, which gives the habits after it their turn.
 */
namespace Teetotum.Playtesting;

/// <summary>Merges every pair that it can get at, the lowest tier first.</summary>
internal sealed class MergeTops(Bot bot) : Habit(bot)
{
    public override bool TryStep()
    {
        if (!IsMergePhase)
            return false;

        var tops = Battle.players.Where(top => Game.ReachesBoard(Game.Cell(top.gridIndex)))
            .OrderBy(top => top.level).ThenBy(top => top.gridIndex).ToList();
        foreach (var (index, target) in tops.Index())
        {
            // Only tops later in the order are searched, so no pair is tried twice, and the later
            // top is dragged onto the earlier.
            if (tops.Skip(index + 1).FirstOrDefault(other => GameManager.CanMerge(other, target)) is not { } twin)
                continue;

            Game.Drag(Game.Cell(twin.gridIndex), Game.Cell(target.gridIndex));
            return true;
        }

        return false;
    }
}
