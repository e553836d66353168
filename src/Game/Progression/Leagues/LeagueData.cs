using System.Diagnostics.CodeAnalysis;

namespace Teetotum.Game.Progression;

/// <summary>The rules of one league. The period that it speaks of is always that of the player's current league.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "leagueName is named after its type.")]
public sealed partial record LeagueData
{
    /// <summary>Stored by number. The names are part of preference keys and of analytics events.</summary>
    public enum LeagueName
    {
        Bronze = 0,
        Silver = 1,
        Gold = 2,
        Emerald = 3,
        Ruby = 4,
        Diamond = 5,
    }

    public LeagueName leagueName { get; init; }

    /// <summary>The rows of the leaderboard, the player's included.</summary>
    public int totalUserCount { get; init; }

    public float totalDurationInHours { get; init; }

    /// <summary>The last rank that promotes.</summary>
    public int promoteRank { get; init; }

    /// <summary>The first rank that demotes.</summary>
    public int demotionRank { get; init; }

    /// <summary>What a promotion pays on top, from the first rank down.</summary>
    public IReadOnlyList<TopRewards> topRankRewards { get; init; } = [];

    /// <summary>Paid for every promotion out of this league.</summary>
    public IReadOnlyList<RewardBase> leagueCompleteRewards { get; init; } = [];

    private static LeagueManager Manager => LeagueManager.instance;

    private float DurationInSeconds => totalDurationInHours * TimeSpan.SecondsPerHour;

    public bool IsLeagueIsStarted() => Manager.IsPeriodStarted;

    /// <summary>The share of the period that has passed, from 0 to 1.</summary>
    public float GetLeagueLifeTimeRatio() => ElapsedShareOf(DurationInSeconds);

    public bool IsLeagueCompleted() => GetLeagueLifeTimeRatio() == 1;

    public void SetLeftTimeSpan() => Manager.leftTimeSpan = Manager.App.Clock.Now - Manager.GetLeagueStartTime();

    public string GetLeftTimeString()
    {
        var left = TimeSpan.FromSeconds(DurationInSeconds - GetLeagueLifeTimeRatio() * DurationInSeconds);
        return $"{left.Days}d {left.Hours}h";
    }

    public List<RewardBase> GetPromoteRewards(int rank) =>
        [.. leagueCompleteRewards, .. topRankRewards.ElementAtOrDefault(rank - 1)?.rewards ?? []];

    public bool IsPlayerOnPromoteRank(int rank) => rank <= promoteRank;

    public bool IsPlayerOnDemoteRank(int rank) => rank >= demotionRank;

    public void ResetLeague()
    {
        Manager.SetLeagueStartedState(false);
        Manager.SaveTopRankStars(new int[PodiumSize]);
    }

    private float ElapsedShareOf(float seconds)
    {
        SetLeftTimeSpan();
        return Math.Clamp((float)(Manager.leftTimeSpan.TotalSeconds / seconds), 0, 1);
    }

    public sealed record TopRewards(IReadOnlyList<RewardBase> rewards);
}
