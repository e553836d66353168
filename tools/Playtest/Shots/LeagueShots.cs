/*
 * Starts games in a given league with a given number of medals, and pictures the rank tab, the
 * move on the leaderboard after a win, and what greets the player a day later. Each scenario has
 * its own game, so the medals alone decide where the player stands in it. TakeAfter passes game
 * time before each picture, which makes the times within one scenario cumulative.
 */
using static Teetotum.Game.Progression.LeagueData;

namespace Teetotum.Playtesting.Shots;

/// <summary>The rank tab, the leaderboard after a fight, and the three ends of a period.</summary>
internal static class LeagueShots
{
    public static void Take(Photographer photographer)
    {
        Home(photographer);
        Move(photographer);
        Promotion(photographer);
        // The same steps serve both results, and only the league and the medals differ: 4 in
        // Diamond for a demotion, 90 in Gold for a restart.
        Result(photographer, "demotion", LeagueName.Diamond, medals: 4);
        Result(photographer, "restart", LeagueName.Gold, medals: 90);
    }

    private static void TakeAfter(this Photographer photographer, float seconds, Playtest game, string name)
    {
        game.Pass(seconds);
        photographer.Take(game, name);
    }

    private static void Home(Photographer photographer)
    {
        using (var game = Playtest.StartInLeague(LeagueName.Bronze, medals: 106))
        {
            game.Tap("Rank tab");
            photographer.TakeAfter(0.8f, game, "near-the-top");
            game.Tap("Diamond chest");
            photographer.TakeAfter(0.5f, game, "league-rewards");
            // The row is picked by position, the second in the list, since the chest has no text
            // to tap it by.
            game.Tap(game.LeagueHome.scrollController.scroll.Rows.ElementAt(1).rewardParent);
            photographer.TakeAfter(0.5f, game, "rank-rewards");
        }

        using (var game = Playtest.StartInLeague(LeagueName.Silver, medals: 88))
        {
            game.Tap("Rank tab");
            photographer.TakeAfter(0.8f, game, "below-the-chests");
        }

        using (var game = Playtest.StartInLeague(LeagueName.Emerald, medals: 30))
        {
            game.Tap("Rank tab");
            photographer.TakeAfter(0.8f, game, "far-down");
            game.Tap("League rules");
            photographer.TakeAfter(0.6f, game, "info");
        }
    }

    private static void Move(Photographer photographer)
    {
        using var game = Playtest.StartInLeague(LeagueName.Ruby, medals: 87);
        // The fight is won by the helper rather than played, and the wait ends at the level end
        // screen, from which the pictures are timed.
        game.WinFight().WaitForLevelEnd();
        photographer.TakeAfter(2, game, "medal-line");
        game.LeaveLevelEnd();
        // The first picture catches the move 1.8 seconds after leaving the level end, the second 3
        // seconds after, once it has landed.
        photographer.TakeAfter(1.8f, game, "move-in-flight");
        photographer.TakeAfter(1.2f, game, "landed");
        // The multiply button leads to a video, so ads have to be ready before it is tapped.
        game.WaitForAds();
        game.Tap(game.LeagueLevelEnd.multiplyButton);
        game.WatchAd();
        photographer.TakeAfter(0.7f, game, "video-paid");
    }

    private static void Promotion(Photographer photographer)
    {
        // The day away lets the period run out, so the promotion is met on coming back. Waiting
        // for its text, not for a fixed time, keeps the picture from being taken too early.
        using var game = Playtest.StartInLeague(LeagueName.Silver, medals: 240).ComeBackAfter(TimeSpan.FromDays(1));
        game.WaitFor("Tap to continue");
        photographer.Take(game, "promotion");
        game.Tap("League trophy");
        photographer.TakeAfter(0.6f, game, "promotion-chest");
        game.Tap("League chest");
        photographer.TakeAfter(2.2f, game, "promotion-rewards");
    }

    private static void Result(Photographer photographer, string name, LeagueName league, int medals)
    {
        using var game = Playtest.StartInLeague(league, medals).ComeBackAfter(TimeSpan.FromDays(1));
        photographer.TakeAfter(3, game, name);
    }
}
