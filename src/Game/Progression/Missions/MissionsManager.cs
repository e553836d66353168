/*
 * Owns the mission sets, loads them, and answers whether a mission can be claimed. Each
 * GameEventTriggered leads to MissionProgressed, which asks all sets and switches the badge on or
 * off. That signal is raised after the counting one, so the missions have already counted the
 * event by then.
 */
namespace Teetotum.Game.Progression;

/// <summary>Holds the sets of missions, and keeps the badge of their tab up to date.</summary>
public sealed class MissionsManager : LastingSingleton<MissionsManager>
{
    public const int missionSlotCount = 5;

    public required IReadOnlyList<MissionsSet> missionSets { get; init; }

    public Picture goldIcon => Art.Coin;

    public Picture gemIcon => Art.Gem;

    public Picture scrapIcon => Art.Scrap;

    /// <summary>
    /// Needs a DailyMissionsSet among missionSets, as the null result of the search is not handled
    /// here.
    /// </summary>
    public DailyMissionsSet Daily => GetMissionSet<DailyMissionsSet>()!;

    public void LoadMissions()
    {
        foreach (var set in missionSets)
            set.LoadMissions();
    }

    public T? GetMissionSet<T>() where T : MissionsSet => missionSets.OfType<T>().FirstOrDefault();

    public bool CheckIfThereAreAnyMissionsReadyToClaim() => missionSets.Any(set => set.GetReadyToClaimMissionsCount() > 0);

    /// <summary>A cheat: brings the first unfinished daily mission to its goal.</summary>
    public void CompleteNextLevel()
    {
        // SetCount writes the saved record as well as the mission, so the two stay equal.
        if (Daily.currentMissions.Find(mission => !mission.HasReachedGoal) is { } unfinished)
            unfinished.SetCount(unfinished.goal);
        MissionPanel.instance.UpdatePanel();
    }

    /// <summary>A cheat: ends the day at once.</summary>
    public void NextDay()
    {
        // The start has to move first: when the countdown ends, the set checks the calendar, and
        // would only restart the countdown if the day were not over.
        Daily.missionsSetInfo.dailyMissionsStartTime -= TimeSpan.FromDays(1);
        Daily.missionSetsGroup.missionsTimer.SetRemaingTime(0);
    }

    protected override SceneObject Build() => base.Build().Holding([.. missionSets]);

    protected override void OnEnable() => GameEventsManager.instance.GameEventTriggered.Subscribe(this, MissionProgressed);

    private void MissionProgressed()
    {
        // Without a HUD or a missions tab there is no badge to set.
        if (HUDManager.instanceOrNull?.hudBottom.navigator.missionsTab is not { } tab)
            return;

        if (CheckIfThereAreAnyMissionsReadyToClaim())
            tab.EnableNotificationBadge();
        else
            tab.DisableNotificationBadge();
    }
}
