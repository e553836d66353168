namespace Teetotum.Playtesting;

public sealed partial class Playtest
{
    public LeagueLayerPanel LeagueHome => Find<LeagueLayerPanel>();

    /// <summary>The leaderboard that follows a fight.</summary>
    public LeagueLevelEndPanel LeagueLevelEnd => Find<LeagueLevelEndPanel>();

    /// <summary>Starts at level 14, ten hours into a period of that league.</summary>
    public static Playtest StartInLeague(
        LeagueData.LeagueName league, int medals, Action<GameSaveInfo>? edit = null, Setup? setup = null) =>
        Start(
            save =>
            {
                save.AtLevel(14).WithSpawnTier(4).WithBoard(4, 5).With(progress => progress.TotalMedals = medals);
                edit?.Invoke(save);
            },
            (setup ?? new Setup()) with
            {
                Prepare = app =>
                {
                    if (!app.Preferences.Has(LeagueLayerController.CurrentLeagueKey))
                        app.Preferences.SetInt(LeagueLayerController.CurrentLeagueKey, (int)league);
                },
            });

    /// <summary>Closes the program, and starts it again so much later.</summary>
    public Playtest ComeBackAfter(TimeSpan absence)
    {
        Quit();
        WallClock.Advance(absence);
        return Restart();
    }

    /// <summary>Decides a fight and goes on to the leaderboard that opens the next level.</summary>
    public LeagueLevelEndPanel FightForMedals(bool win)
    {
        CutFightShort(win, coins: 0).LeaveLevelEnd();
        WaitUntil(() => LeagueLevelEnd.IsOpen, "the leaderboard");
        return LeagueLevelEnd;
    }
}
