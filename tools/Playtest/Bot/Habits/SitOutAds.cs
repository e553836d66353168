/*
 * Holds back later habits while an ad runs, then taps its close button.
 */
namespace Teetotum.Playtesting;

internal sealed class SitOutAds(Bot bot) : Habit(bot)
{
    public override bool TryStep()
    {
        if (Game.Ad is { HasRunItsLength: true } ad)
            return TryTap(ad.CloseButton);
        return Game.Ad is not null;
    }
}
