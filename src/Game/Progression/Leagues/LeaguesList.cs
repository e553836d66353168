namespace Teetotum.Game.Progression;

/// <summary>All the leagues, and the start and the reset of a period.</summary>
public sealed class LeaguesList(IReadOnlyList<LeagueData> leagues)
{
    public IReadOnlyList<LeagueData> leagues { get; } = leagues;

    public Signal LeagueStarted { get; } = new();

    /// <returns>An empty record for a league that the list lacks.</returns>
    public LeagueData GetLeagueData(LeagueData.LeagueName name) =>
        leagues.FirstOrDefault(league => league.leagueName == name) ?? new();

    public List<RewardBase> GetPromoteRewards(LeagueData.LeagueName name, int playerRank) =>
        GetLeagueData(name).GetPromoteRewards(playerRank);

    /// <summary>Starts a period, unless one has been started.</summary>
    public void InitActiveLeague(LeagueData.LeagueName name)
    {
        if (GetLeagueData(name).IsLeagueIsStarted())
            return;

        LeagueManager.instance.SetLeagueStartTime();
        LeagueManager.instance.SetLeagueStartedState(true);
        OnLeagueStarted();
    }

    public void ResetLeagues()
    {
        ResetPlayerMedals();
        foreach (var league in leagues)
            league.ResetLeague();
    }

    /// <summary>Past the wallet, so that neither the missions nor the analytics take it for a loss.</summary>
    public void ResetPlayerMedals() => Save.Progress.TotalMedals = 0;

    public void OnLeagueStarted()
    {
        App.Current.Log.Info("OnLeagueStarted");
        LeagueStarted.Raise();
    }
}
