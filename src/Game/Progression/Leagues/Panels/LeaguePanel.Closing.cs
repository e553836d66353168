namespace Teetotum.Game.Progression;

// The close of a period. The panel decides the outcome and shows it; the controller, which listens, carries it out.
public abstract partial class LeaguePanel<T>
{
    /// <summary>With the final rank.</summary>
    public event Action<int>? OnPromoteLeague;

    public event Action? OnDemoteLeague;

    public event Action? OnRestartLeague;

    public LeaguePromotionPanel leaguePromotionPanel { get; } = new();

    public LeagueDemotionPanel leagueDemotionPanel { get; } = new();

    public LeagueRestartPanel leagueRestartPanel { get; } = new();

    public bool CheckLeagueIsCompleted() => (_leagueData = Controller.GetCurrentLeagueData()).IsLeagueCompleted();

    public bool CheckPlayerIsPromoted() => _leagueData.IsPlayerOnPromoteRank(GetCurrentPlayerRank());

    public bool CheckPlayerIsDemoted() => _leagueData.IsPlayerOnDemoteRank(GetCurrentPlayerRank());

    public void SetNewLeague()
    {
        // Taken first: the bots' medals follow the period's clock, and fall back as soon as that is reset.
        var rank = GetCurrentPlayerRank();
        OnPeriodClosing();
        if (_leagueData.IsPlayerOnPromoteRank(rank))
        {
            PromoteLeague(rank);
        }
        else if (_leagueData.IsPlayerOnDemoteRank(rank))
        {
            DemoteLeague(rank);
        }
        else
        {
            Analytics.Send.LeaderboardEnd(_leagueData.leagueName, rank, "stay");
            RestartLeague();
        }
    }

    /// <summary>Above the last league there is nothing: no reward, and the medals carry over.</summary>
    public void PromoteLeague(int finalRank)
    {
        Log.Info("Check Promoted ");
        Analytics.Send.LeaderboardEnd(_leagueData.leagueName, finalRank, "promote");
        if (Controller.IsAllLeaguesCompleted())
        {
            Log.Info("All leagues are completed ");
            UpdatePlayerRank(MoveDelay);
            return;
        }

        var next = Controller.GetNextLeagueData();
        Log.Info($"League Promoted {next.leagueName}");
        OnPromoteLeague?.Invoke(finalRank);
        leaguePromotionPanel.OpenPromotionPanel(_leagueData, next, finalRank);
    }

    public void DemoteLeague(int finalRank)
    {
        Log.Info("Check Demote ");
        Analytics.Send.LeaderboardEnd(_leagueData.leagueName, finalRank, "demote");
        if (Controller.IsCurrentLeagueIsFirstLeague())
        {
            Log.Info("Player already on first league");
            RestartLeague();
            return;
        }

        var previous = Controller.GetPreviousLeagueData();
        Log.Info($"League Demoted {previous.leagueName}");
        OnDemoteLeague?.Invoke();
        leagueDemotionPanel.OpenDemotionPanel(_leagueData, previous);
    }

    public void RestartLeague()
    {
        OnRestartLeague?.Invoke();
        leagueRestartPanel.OpenLeagueRestartPanel(_leagueData, Medals);
    }

    protected virtual void OnPeriodClosing() { }

    /// <summary>The player has closed the promotion, the demotion or the restart pop-up.</summary>
    protected abstract void OnResultPanelCompleted();
}
