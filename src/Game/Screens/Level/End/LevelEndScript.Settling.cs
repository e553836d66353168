namespace Teetotum.Game.Screens;

// The pay of a decided fight, noted in the record as the fight ends, so that a kill before this screen cannot take it.
public sealed partial class LevelEndScript
{
    /// <summary>What this screen will pay for the fight that has just been decided, noted as the fight ends.</summary>
    public LevelEndSaveInfo DueAtLevelEnd() => new()
    {
        won = win,
        gems = GetGemReward(),
        coinFactor = endOfLevelScoreMultiplier,
        scrap = ScrapManager.instance.levelTotalSpinnerScrapCount,
        medals = GetMedalReward(),
    };

    /// <summary>
    /// Pays a fight that was decided before the program ended, as this screen would have paid it on opening. A level whose
    /// set-up finds one calls it first.
    /// </summary>
    public static void PayUnpaidLevelEnd()
    {
        if (Save.Record.unpaidLevelEnd is { } due)
            Settle(due);
    }

    /// <summary>
    /// The one payment of a decided fight, whether its screen opens or a restart finds it unpaid: the level's coins times the
    /// boss bonus, the gems, a win's scrap and the spawn tier that it buys, and the medals for the leaderboard to credit.
    /// The note goes with the payment, so nothing is paid twice.
    /// </summary>
    /// <returns>The level's coins in all, those that its fighters earned included.</returns>
    private static float Settle(LevelEndSaveInfo due)
    {
        var earned = Save.Progress.TotalCoinsFloat - Save.Progress.TempCoinsFloat;
        var levelCoins = earned * due.coinFactor;
        BalanceManager.instance.GainCoins(levelCoins - earned, setCoinText: true);
        PayGems(due.gems);
        var scrap = due.won ? due.scrap : 0;
        if (due.won)
            BalanceManager.instance.GainScraps(scrap);
        LeagueManager.instance.cachedMedals = due.medals;

        // Before the tier that the scrap buys, whose line then follows this one's wallet.
        Ledger.Granted($"{Ledger.Coins(levelCoins - earned)}, {Ledger.Gems(due.gems)}, {Ledger.Scrap(scrap)}",
            $"the level, on top of the {Ledger.Coins(earned)} that its hits paid as they landed");
        if (BuysTier(due))
            ScrapManager.instance.UpgradeSpinner();
        Save.Record.unpaidLevelEnd = null;
        Save.WriteSoon();
        return levelCoins;
    }

    private static void PayGems(int count)
    {
        Analytics.Send.LevelDiamondInFlow(count);
        BalanceManager.instance.GainGems(count, setGemText: true);
    }

    /// <summary>A win spends the scrap on the next spawn tier, unless there is none or it is already paid for.</summary>
    private static bool BuysTier(LevelEndSaveInfo due) =>
        due.won && !ScrapManager.IsAtLastTier && Save.Progress.ScrapUpgradePercentage != 1;
}
