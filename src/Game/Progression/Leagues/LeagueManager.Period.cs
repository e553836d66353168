using System.Globalization;
using System.Text.Json;

namespace Teetotum.Game.Progression;

// The stored state of the current league's period. A period starts at the last local noon or midnight.
public sealed partial class LeagueManager
{
    public const string StartTimeSuffix = "League Start Time";
    public const string IsStartedSuffix = "Is Started";
    public const string TopRankStarsSuffix = "TopRankExtraStarPath";

    private const int CheatHours = 25;

    /// <summary>Every score asks for the start, so it is parsed only once.</summary>
    private DateTime? _startTime;

    public string LeagueStartTime => $"{League}{StartTimeSuffix}";

    public string LeagueIsStarted => $"{League}{IsStartedSuffix}";

    public string TopRankExtraStarPath => $"{League}{TopRankStarsSuffix}";

    /// <summary>The time that had passed of the period, when last asked.</summary>
    public TimeSpan leftTimeSpan { get; set; }

    public bool IsPeriodStarted => App.Preferences.GetInt(LeagueIsStarted) == 1;

    private DateTime LatestMark => Extension.GetLatest12HourPeriod(Clock.Now);

    /// <summary>Without a readable start, the period counts from the latest mark.</summary>
    public DateTime GetLeagueStartTime()
    {
        _startTime ??= ReadStartTime();

        // Left to drift along with the clock, a running period would never end.
        if (_startTime is null && IsPeriodStarted)
            SetLeagueStartTime();
        return _startTime ?? LatestMark;
    }

    public void SetLeagueStartTime() => SetLeagueStartTime(LatestMark);

    public void SetLeagueStartTime(DateTime time)
    {
        App.Preferences.SetText(LeagueStartTime, StoredTime.Write(Clock, time));
        _startTime = null;
    }

    public void ResetTimer() => SetLeagueStartTime();

    public void SetLeagueStartedState(bool isStarted) => App.Preferences.SetInt(LeagueIsStarted, isStarted ? 1 : 0);

    /// <summary>Moves the start back far enough to end the period.</summary>
    public void LeaderboardStartTimeCheat() =>
        SetLeagueStartTime(Extension.GetLatest12HourPeriod(GetLeagueStartTime().AddHours(-CheatHours)));

    /// <summary>The stored extra stars of the podium.</summary>
    public int[] InitTopRankStars() =>
        LeagueJson.ReadArray(App.Preferences.GetText(TopRankExtraStarPath), LeagueJson.Default.Int32Array)
            is { Length: LeagueData.PodiumSize } stars ? stars : new int[LeagueData.PodiumSize];

    public void SaveTopRankStars(int[] stars) =>
        App.Preferences.SetText(TopRankExtraStarPath, JsonSerializer.Serialize(stars, LeagueJson.Default.Int32Array));

    /// <summary>Before offsets, a start was written in the invariant culture.</summary>
    private DateTime? ReadStartTime() =>
        StoredTime.ReadLocal(Clock, App.Preferences.GetText(LeagueStartTime), CultureInfo.InvariantCulture);
}
