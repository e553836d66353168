/*
 * Accepts a newly unlocked skill while its panel is open.
 */
namespace Teetotum.Playtesting;

internal sealed class TakeNewSkills(Bot bot) : Habit(bot)
{
    public override bool TryStep() => SkillUnlockPanel.instance.IsOpen && TryTap("GET IT!");
}
