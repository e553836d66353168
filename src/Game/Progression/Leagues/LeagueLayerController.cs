/*
 * Keeps the player's league as a number in the preferences and carries out the result of a period.
 * If the rank tab is unlocked on creation, it listens to the home and level-end panels and
 * initialises the active league. Their promote, demote and restart events all lead to
 * RestartLeague, which resets the leagues, initialises the current one and asks for a save.
 * LeagueManager builds its preference keys from the league read here, so a change of league also
 * changes which stored period it sees.
 */
using static Teetotum.Game.Progression.LeagueData;

namespace Teetotum.Game.Progression;

/// <summary>Knows which league the player is in, and moves them between leagues when a screen closes a period.</summary>
public sealed class LeagueLayerController(LeaguesList allLeaguesList) : CustomSingleton<LeagueLayerController>
{
    public const string CurrentLeagueKey = "CurrentLeaguePref";

    public static LeagueLayerController? Instance => instanceOrNull;

    /// <summary>A stored league that does not exist counts as the nearest that does.</summary>
    public static LeagueName GetCurrentLeagueIndex
    {
        // The clamp is on reading only: a stored 9 reads as 5, Diamond, and a stored -1 as 0,
        // Bronze.
        get => (LeagueName)Math.Clamp(Preferences.GetInt(CurrentLeagueKey), 0, (int)LeagueName.Diamond);
        set => Preferences.SetInt(CurrentLeagueKey, (int)value);
    }

    /// <summary>Whether the rank tab was unlocked as this level began.</summary>
    public bool IsUnlocked { get; private set; }

    private static Preferences Preferences => App.Current.Preferences;

    public static LeagueName GetCurrenLeagueName() => GetCurrentLeagueIndex;

    public LeagueData GetCurrentLeagueData() => allLeaguesList.GetLeagueData(GetCurrentLeagueIndex);

    /// <summary>
    /// From Diamond this asks for league 6, which LeagueName does not have. IsAllLeaguesCompleted
    /// tells that case apart.
    /// </summary>
    public LeagueData GetNextLeagueData() => allLeaguesList.GetLeagueData(GetCurrentLeagueIndex + 1);

    public LeagueData GetPreviousLeagueData() => allLeaguesList.GetLeagueData(GetCurrentLeagueIndex - 1);

    public LeaguesList GetAllLeaguesList() => allLeaguesList;

    public bool IsAllLeaguesCompleted() => GetCurrentLeagueIndex == LeagueName.Diamond;

    public bool IsCurrentLeagueIsFirstLeague() => GetCurrentLeagueIndex == LeagueName.Bronze;

    public void PromoteLeague(int finalRank)
    {
        // Paid before the index moves, because AddRewards names the current league in the ledger
        // and in analytics. A promotion out of Silver is thus booked under Silver, with Silver's
        // rewards.
        LeagueManager.instance.AddRewards(allLeaguesList.GetPromoteRewards(GetCurrentLeagueIndex, finalRank));
        // Reads, adds one and stores. From Diamond it stores 6, which reads back as Diamond, so
        // the player stays there.
        GetCurrentLeagueIndex++;
        RestartLeague();
    }

    public void DemoteLeague()
    {
        GetCurrentLeagueIndex--;
        RestartLeague();
    }

    /// <summary>The rewards, the league, its new period and the medals' reset are written together, in one record.</summary>
    public void RestartLeague()
    {
        allLeaguesList.ResetLeagues();
        // The index must already be the new league's, as it decides which one is initialised.
        allLeaguesList.InitActiveLeague(GetCurrentLeagueIndex);
        Save.WriteSoon();
    }

    /// <summary>
    /// Unlike RestartLeague, it neither initialises the Bronze league nor asks for a save.
    /// </summary>
    public void ResetLeagueProgress()
    {
        GetCurrentLeagueIndex = LeagueName.Bronze;
        allLeaguesList.ResetLeagues();
    }

    public void OnLeagueStarted()
    {
        Log.Info("OnLeagueStarted");
        var rank = GetCurrentLeagueData().GetPlayerRank(BalanceManager.instance.GetMedals());
        Analytics.Send.LeaderboardStart(GetCurrentLeagueIndex, rank);
        NameGenerator.GenerateLeagueNames();
    }

    public void OnPlayerStarEarned(int earned)
    {
        GetCurrentLeagueData().AddExtraStarTopRank(earned);
        Save.WriteSoon();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Read once. A tab that unlocks later in the level changes nothing until this object is
        // created again.
        IsUnlocked = !HUDManager.instance.hudBottom.navigator.rankTab.menuButton.CheckIfLocked();
        if (!IsUnlocked)
            return;

        Serve(LeaguesCanvasController.instance.leagueHomePanel);
        Serve(LeaguesCanvasController.instance.leagueLevelEndPanel);
        // Subscribed before InitActiveLeague below, so that a start raised during that call is
        // heard.
        allLeaguesList.LeagueStarted.Subscribe(this, OnLeagueStarted);
        NameGenerator.InitNameGenerator();
        allLeaguesList.InitActiveLeague(GetCurrentLeagueIndex);
    }

    /// <summary>
    /// Generic because each panel type is its own type argument, so the two panels share no closed
    /// base type.
    /// </summary>
    private void Serve<T>(LeaguePanel<T> panel) where T : LeaguePanel<T>
    {
        panel.OnPromoteLeague += PromoteLeague;
        panel.OnDemoteLeague += DemoteLeague;
        panel.OnRestartLeague += RestartLeague;
    }
}
