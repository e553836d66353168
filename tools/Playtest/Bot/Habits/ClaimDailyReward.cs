/*
 * Claims the daily reward while its panel is open, and taps CONTINUE when there is no CLAIM within
 * reach.
 */
namespace Teetotum.Playtesting;

internal sealed class ClaimDailyReward(Bot bot) : Habit(bot)
{
    public override bool TryStep() => DailyRewardsManager.instance.IsOpen && (TryTap("CLAIM") || TryTap("CONTINUE"));
}
