/*
 * Reports coins, diamonds and scraps gained at the end of a level, the player's answer to the coin
 * multiplier, and the scrap upgrade. Which level an event names depends on whether a win has
 * already raised the saved level, so the methods choose between Level, LevelBefore and
 * LevelPlayed. Taking the multiplier or declining it also reports the first completed level, by
 * way of NoteFirstLevelComplete.
 */
namespace Teetotum.Game.Telemetry;

// What a level pays, the coin multiplier, and the scrap upgrade.
public sealed partial class VelbrookEventManager
{
    public void CoinMultiplierRVClicked(int multiplier, string endStatus) => MultiplierEvent("click", multiplier, endStatus);

    public void CoinMultiplierRVEarned(int multiplier, string endStatus)
    {
        NoteFirstLevelComplete("coin_multiplier");
        MultiplierEvent("multiply", multiplier, endStatus);
    }

    public void NoThanksClicked(string endStatus)
    {
        NoteFirstLevelComplete("no_thanks");
        GameAction("coin_multiplier", LevelPlayed(endStatus), "no_thanks", dim1: endStatus);
    }

    public void CoinMultiplierCoinEarned(int multiplier, double coinsEarned) =>
        Send("coin_inflow", "multiplier", Level, Times(multiplier), coinsEarned);

    public void BonusDiamondsGainedFromMultiplier(int diamondsGained, int multiplier) =>
        Send("diamond_inflow", "multiplier", Level, Times(multiplier), diamondsGained);

    public void LevelEndCoinEarned(double coinsEarned, string winLossText) =>
        Send("coin_inflow", "level", LevelBefore, winLossText, coinsEarned);

    public void LevelDiamondInFlow(int earnedGems) => Send("diamond_inflow", "level_reward", LevelBefore, "", earnedGems);

    /// <summary>
    /// dim1 holds the tier after the current spawn tier: with SpawnBlade at 0 that is spinner_2.
    /// dim2 holds the end status.
    /// </summary>
    public void ScrapEarnFromSpinners(double scrapAmount, string levelEndStatus) =>
        Send("scraps_inflow", "level_end", Level, "spinner", scrapAmount, NextSpawnTier, levelEndStatus);

    public void ScrapEarnFromLevelBase(double scrapAmount) => Send("scraps_inflow", "level_end", Level, "base", scrapAmount);

    public void ScrapSpent(double scrapAmount) =>
        Send("scraps_outflow", "level_end", LevelBefore, "", scrapAmount, NextSpawnTier);

    public void ScrapModeEnterUI() => ScrapEvent("enter");

    public void ScrapTapToBuild() => ScrapEvent("build");

    public void ScrapBuildComplete() => ScrapEvent("complete");

    public void ScrapUpgrade() => ScrapEvent("upgrade");

    private static string Times(int multiplier) => Text(multiplier) + "x";

    /// <summary>
    /// With LevelNoInfinity at 5, "win" gives level_5 and any other text gives level_6. The
    /// comparison is exact, so "Win" would count as no win.
    /// </summary>
    private string LevelPlayed(string endStatus) => endStatus == "win" ? LevelBefore : Level;

    /// <summary>
    /// The multiplier is sent twice, as the numeric value and as text in dim2, such as 3 and "3x".
    /// </summary>
    private void MultiplierEvent(string action, int multiplier, string endStatus) =>
        GameAction("coin_multiplier", LevelPlayed(endStatus), action, multiplier, endStatus, Times(multiplier));

    private void ScrapEvent(string action) => GameAction("scrap_upgrade", LevelBefore, action, dim1: NextSpawnTier);

    private void NoteFirstLevelComplete(string endAction)
    {
        // The saved level is 1 once the first win has raised it from 0. While it stays 1 further
        // calls pass this test, and the guard in FirstTime drops the repeats.
        if (Save.Progress.LevelNoInfinity == 1)
            FTUE_Level1Complete(endAction);
    }
}
