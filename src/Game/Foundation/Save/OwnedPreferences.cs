namespace Teetotum.Game.Foundation;

/// <summary>
/// The preferences that hold something the player owns or has claimed: the daily calendar, the league and its period, and the
/// ad removal. The record carries a copy of them, written with it, and at start the record's copy wins.
/// </summary>
internal static class OwnedPreferences
{
    private static readonly string[] IntKeys =
    [
        DailyRewardsManager.ConsucativeDaysKey,
        LeagueLayerController.CurrentLeagueKey,
        AdManager.NoAdsKey,
        .. LeagueKeys(LeagueManager.IsStartedSuffix),
    ];

    private static readonly string[] TextKeys =
    [
        PlayerActivityManager.LastDailyRewardClaim,
        .. LeagueKeys(LeagueManager.StartTimeSuffix),
        .. LeagueKeys(LeagueManager.TopRankStarsSuffix),
    ];

    public static KeptPreferences Take(Preferences preferences) => new()
    {
        ints = IntKeys.Where(preferences.Has).ToDictionary(key => key, key => preferences.GetInt(key)),
        texts = TextKeys.Where(preferences.Has).ToDictionary(key => key, key => preferences.GetText(key)),
    };

    /// <summary>A key that the copy lacks was not yet set when the record was written, so it goes.</summary>
    public static void Restore(KeptPreferences kept, Preferences preferences)
    {
        foreach (var key in IntKeys)
            Restore(kept.ints, key, preferences.SetInt, preferences);
        foreach (var key in TextKeys)
            Restore(kept.texts, key, preferences.SetText, preferences);
    }

    private static void Restore<T>(Dictionary<string, T> kept, string key, Action<string, T> set, Preferences preferences)
    {
        if (kept.TryGetValue(key, out var value))
            set(key, value);
        else
            preferences.Delete(key);
    }

    private static IEnumerable<string> LeagueKeys(string suffix) =>
        Enum.GetValues<LeagueData.LeagueName>().Select(league => $"{league}{suffix}");
}
