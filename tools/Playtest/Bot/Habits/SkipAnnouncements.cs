/*
 * Taps the boss announcement's skip button whenever it is within reach.
 */
namespace Teetotum.Playtesting;

internal sealed class SkipAnnouncements(Bot bot) : Habit(bot)
{
    public override bool TryStep() => TryTap(UIManager.instance.bossLevelAnnouncement.skipButton);
}
