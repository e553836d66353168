/*
 * Starts the fight as soon as its button is within reach, so habits that prepare for it must be
 * asked earlier.
 */
namespace Teetotum.Playtesting;

internal sealed class StartFight(Bot bot) : Habit(bot)
{
    public override bool TryStep() => IsMergePhase && TryTap(HUDManager.instance.actionButtons.fightButton);
}
