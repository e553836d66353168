using System.Text.Json;

namespace Teetotum.Game.Foundation;

/// <summary>
/// The preferences that hold something the player owns or has claimed: the daily calendar, the league and its period, the ad
/// removal and the till's receipts for what is sold only once. The record carries a copy of them, written with it, and at
/// start the record's copy wins for every key that it names.
/// </summary>
internal static class OwnedPreferences
{
    /// <summary>Beyond any podium's extra stars, and far enough from the end of an int to be added to.</summary>
    private const int MostStars = 1_000_000_000;

    /// <summary>Longer than any time that the game writes, in any culture's form.</summary>
    private const int LongestTime = 64;

    private static readonly Dictionary<string, IntRange> IntKeys = IntRanges();

    /// <summary>What each text key may hold, in the form to restore, or null.</summary>
    private static readonly Dictionary<string, Func<string, string?>> TextKeys = TextForms();

    /// <summary>In range already, so that a damaged preference never makes the record differ at its next load.</summary>
    public static KeptPreferences Take(Preferences preferences)
    {
        var kept = new KeptPreferences
        {
            keys = [.. IntKeys.Keys, .. TextKeys.Keys],
            ints = IntKeys.Keys.Where(preferences.Has).ToDictionary(key => key, key => preferences.GetInt(key)),
            texts = TextKeys.Keys.Where(preferences.Has).ToDictionary(key => key, key => preferences.GetText(key)),
        };
        Repair(kept);
        return kept;
    }

    /// <summary>
    /// Brings a loaded copy into the range that play can reach. A key that this game does not keep, or whose value is not fit
    /// for it, is no longer named: its preference is left as it is.
    /// </summary>
    public static void Repair(KeptPreferences kept)
    {
        var (ints, texts) = (kept.ints, kept.texts);
        kept.keys = [.. kept.keys.Distinct().Where(key => IsFit(key, ints, texts))];
        kept.ints = kept.keys.Where(ints.ContainsKey)
            .ToDictionary(key => key, key => Math.Clamp(ints[key], 0, IntKeys[key].Most));
        kept.texts = kept.keys.Where(texts.ContainsKey).ToDictionary(key => key, key => TextKeys[key](texts[key])!);
    }

    /// <summary>Each key that the copy names is set as the copy has it, or removed where it holds no value for the key.</summary>
    public static void Restore(KeptPreferences kept, Preferences preferences)
    {
        Repair(kept);
        foreach (var key in kept.keys)
        {
            if (kept.ints.TryGetValue(key, out var number))
                RestoreInt(key, number, preferences);
            else if (kept.texts.TryGetValue(key, out var text))
                preferences.SetText(key, text);
            else if (!IntKeys.TryGetValue(key, out var rule) || !rule.IsOnlyRaised)
                preferences.Delete(key);
        }
    }

    /// <summary>A receipt or the ad removal stays, even where the record was written before the sale.</summary>
    private static void RestoreInt(string key, int number, Preferences preferences)
    {
        if (!IntKeys[key].IsOnlyRaised || number > preferences.GetInt(key))
            preferences.SetInt(key, number);
    }

    /// <summary>One of the keys kept here, with no value, or with one of its kind that is fit for it.</summary>
    private static bool IsFit(string key, Dictionary<string, int> ints, Dictionary<string, string> texts) =>
        IntKeys.ContainsKey(key)
            ? !texts.ContainsKey(key)
            : TextKeys.TryGetValue(key, out var accept) && !ints.ContainsKey(key)
                && (!texts.TryGetValue(key, out var text) || accept(text) is not null);

    /// <summary>How a time reads is up to its reader; a text as long as no time ever is, is none.</summary>
    private static string? AsTime(string text) => text.Length <= LongestTime ? text : null;

    private static string? AsStars(string text)
    {
        if (LeagueJson.ReadArray(text, LeagueJson.Default.Int32Array) is not { Length: LeagueData.PodiumSize } stars)
            return null;

        var inRange = Array.ConvertAll(stars, star => Math.Clamp(star, 0, MostStars));
        return JsonSerializer.Serialize(inRange, LeagueJson.Default.Int32Array);
    }

    private static Dictionary<string, IntRange> IntRanges()
    {
        var ranges = new Dictionary<string, IntRange>
        {
            [DailyRewardsManager.ConsucativeDaysKey] = new(DailyRewards.Days.Count - 1),
            [LeagueLayerController.CurrentLeagueKey] = new((int)LeagueData.LeagueName.Diamond),
            [AdManager.NoAdsKey] = new(1, IsOnlyRaised: true),
        };
        foreach (var league in Enum.GetValues<LeagueData.LeagueName>())
            ranges[$"{league}{LeagueManager.IsStartedSuffix}"] = new(1);
        foreach (var product in Products.Catalogue.products.Where(product => !product.isConsumable))
            ranges[LocalPurchases.ReceiptKey(product.id)] = new(1, IsOnlyRaised: true);
        return ranges;
    }

    private static Dictionary<string, Func<string, string?>> TextForms()
    {
        var forms = new Dictionary<string, Func<string, string?>> { [PlayerActivityManager.LastDailyRewardClaim] = AsTime };
        foreach (var league in Enum.GetValues<LeagueData.LeagueName>())
        {
            forms[$"{league}{LeagueManager.StartTimeSuffix}"] = AsTime;
            forms[$"{league}{LeagueManager.TopRankStarsSuffix}"] = AsStars;
        }

        return forms;
    }

    /// <summary>An int key's values run from 0 to its most. One that only goes up holds a purchase, never taken back.</summary>
    private readonly record struct IntRange(int Most, bool IsOnlyRaised = false);
}
