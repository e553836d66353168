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
        scrap = win ? ScrapManager.instance.levelTotalSpinnerScrapCount : 0,
        medals = GetMedalReward(),
    };

    /// <summary>
    /// Pays a fight that was decided before the program ended, as this screen would have paid it on opening. A level whose
    /// set-up finds one calls it first.
    /// </summary>
    public static void PayUnpaidLevelEnd()
    {
        if (Save.Record.unpaidLevelEnd is not { } due)
            return;

        var screen = due.won ? UIManager.instance.winPanel : UIManager.instance.losePanel;
        var earned = Save.Progress.TotalCoinsFloat - Save.Progress.TempCoinsFloat;
        BalanceManager.instance.GainCoins(LevelCoins(earned, due) - earned, setCoinText: true);
        screen.GemGain(due.gems);
        if (due.won)
            BalanceManager.instance.GainScraps(due.scrap);
        LeagueManager.instance.cachedMedals = due.medals;
        if (due.won && !ScrapManager.IsAtLastTier && Save.Progress.ScrapUpgradePercentage != 1)
            ScrapManager.instance.UpgradeSpinner();
        Save.Record.unpaidLevelEnd = null;
        Ledger.Granted($"{Ledger.Coins(LevelCoins(earned, due) - earned)} more, {Ledger.Gems(due.gems)}", "an unshown level end");
        Save.WriteSoon();
    }

    /// <summary>The level's coins as the screen counts them: all that the level made, times the boss bonus.</summary>
    private static float LevelCoins(float made, LevelEndSaveInfo due) => made * due.coinFactor;
}
