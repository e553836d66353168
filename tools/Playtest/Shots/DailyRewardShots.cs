/*
 * Starts a new game for each of days 1, 3 and 7, and pictures the calendar when its reward is due
 * and again once claimed. Only day 3 goes on past the second picture.
 */
namespace Teetotum.Playtesting.Shots;

/// <summary>The calendar on its first, third and last day, and between two rewards.</summary>
internal static class DailyRewardShots
{
    public static void Take(Photographer photographer)
    {
        foreach (var day in (int[])[1, 3, 7])
        {
            // The stored count is one less than the day pictured, so day 3 starts from 2.
            using var game = Playtest.Start(save => save.AtLevel(14).WithBoard(1, 0), new Setup
            {
                OffersDailyRewards = true,
                Prepare = app => app.Preferences.SetInt(DailyRewardsManager.ConsucativeDaysKey, day - 1),
            });
            After(1, "due");
            game.Tap("CLAIM");
            After(0.7f, "claimed");
            game.Tap("CONTINUE");
            if (day != 3)
                continue;

            After(2, "double-scrap");
            DailyRewardsManager.instance.EnablePanel();
            After(1, "not-due");

            void After(float seconds, string state)
            {
                game.Pass(seconds);
                photographer.Take(game, $"day-{day}-{state}");
            }
        }
    }
}
