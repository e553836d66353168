using System.Globalization;

namespace Teetotum.Game.Progression;

/// <summary>
/// The log's line for each grant and purchase, with its amounts and what the wallet holds after it, so that what a player
/// reports missing can be set against what the game gave. Coins read as the screens show them, with the exact figure beside,
/// so that one line's wallet and the next line's amount add up to the next line's wallet.
/// </summary>
public static class Ledger
{
    /// <summary>The coins that the player sees for each of the wallet's.</summary>
    private const double CoinsPerUnit = 1000;

    /// <param name="amounts">Such as "75 coins, 2 gems", or what the source grants when it cannot tell.</param>
    /// <param name="source">Such as "the daily reward of day 3".</param>
    public static void Granted(string amounts, string source) => Note($"Granted {amounts} for {source}");

    /// <param name="price">Such as "$4.99" or "40 gems".</param>
    public static void Bought(string what, string price) => Note($"Bought {what} for {price}");

    /// <summary>Such as "3.2M coins (3150000)": the wallet keeps coins in thousands.</summary>
    public static string Coins(float amount) =>
        $"{Extension.FormatFloatWithPrefix(amount, shouldBeMultiplied: true, CultureInfo.InvariantCulture)} coins "
        + $"({Math.Round((double)amount * CoinsPerUnit).ToString("0", CultureInfo.InvariantCulture)})";

    public static string Gems(int amount) => $"{amount} gems";

    public static string Scrap(int amount) => $"{amount} scrap";

    /// <summary>The same in every culture, so that one log reads like another.</summary>
    public static string Number(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);

    /// <summary>The amounts of a store product or a league reward, in the catalogue's order.</summary>
    public static string Of(IEnumerable<RewardBase> rewards) => string.Join(", ", rewards.Select(reward => reward switch
    {
        RewardBase.CurrencyReward { currencyType: BalanceManager.CurrencyType.Coins } => Coins(reward.count),
        RewardBase.PackReward pack => $"{pack.count} {pack.rewardPackType} packs",
        RewardBase.NoAdsReward => "the ad removal",
        _ => $"{reward.count} {reward.GetRewardName().ToLowerInvariant()}",
    }));

    /// <summary>The amounts of a mission's reward or a gift's, in the units that its panel shows.</summary>
    public static string Of(IEnumerable<BaseMissionReward> rewards) => string.Join(", ", rewards.Select(reward => reward switch
    {
        MissionRewardCoin => Coins(reward.quantity),
        MissionRewardGem => Gems((int)reward.quantity),
        MissionRewardScrapMultiplier => DoubleScrap((int)reward.quantity),
        _ => $"{Number(reward.quantity)} ({reward.GetType().Name})",
    }));

    /// <summary>A daily reward's amount, in the units that its card shows.</summary>
    public static string Of(DailyRewardItem.DailyRewardItemType type, float quantity) => type switch
    {
        DailyRewardItem.DailyRewardItemType.coins => Coins(quantity),
        DailyRewardItem.DailyRewardItemType.gems => Gems((int)quantity),
        DailyRewardItem.DailyRewardItemType.scrapMultiplier => DoubleScrap((int)quantity),
        _ => $"{Number(quantity)} ({type})",
    };

    private static string DoubleScrap(int seconds) => $"{seconds} s of double scrap";

    /// <summary>What the wallet holds, as the record has it.</summary>
    public static string Wallet
    {
        get
        {
            var progress = Save.Progress;
            return $"{Coins(progress.TotalCoinsFloat)}, {Gems(progress.TreviceTotalGems)}, {Scrap(progress.TotalScraps)}, "
                + $"{progress.TotalMedals} medals";
        }
    }

    private static void Note(string line) => App.Current.Log.Record($"{line}. The wallet holds {Wallet}.");
}
