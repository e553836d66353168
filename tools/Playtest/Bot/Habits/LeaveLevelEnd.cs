/*
 * Leaves the level-end screen once the fight has ended; a lavish player tries MULTIPLY first, once
 * per level.
 */
namespace Teetotum.Playtesting;

internal sealed class LeaveLevelEnd(Bot bot) : Habit(bot)
{
    public override bool TryStep() =>
        Battle.fightEndedBool && Game.LevelEnd is not null
        && ((IsLavish && TryTapOncePerLevel(Game.Tappable("MULTIPLY"))) || TryTap("No thanks") || TryTap("CONTINUE"));
}
