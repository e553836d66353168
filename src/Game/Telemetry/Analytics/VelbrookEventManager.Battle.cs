/*
 * Reports coin and diamond balances, spinner merges, unlocks and spawns, and the start and end of
 * a fight. SpinnerEvent has to run before BattleStarted or BattleEnded: it leaves a summary of the
 * board in two strings, which BattleEvent parses again through NumbersIn. Without a fresh call the
 * earlier summary is sent once more. Levels and balances are read from the saved progress at the
 * moment of the call.
 */
using System.Globalization;

namespace Teetotum.Game.Telemetry;

// The wallet as a level goes by, the board, and the fight.
public sealed partial class VelbrookEventManager
{
    /// <summary>The distinct levels on the board, ascending, as of the last <see cref="SpinnerEvent"/>.</summary>
    public string levelPropertiesString { get; private set; } = "";

    /// <summary>How many spinners there are of each of those levels.</summary>
    public string countString { get; private set; } = "";

    /// <summary>Sums up the board for the next battle event.</summary>
    public void SpinnerEvent()
    {
        // Spinners of levels 1, 1, 1 and 3 give "1,3" as levels and "3,1" as counts. Both strings
        // come from this one sorted list, so the same position in each speaks of the same level.
        var counts = GameManager.instance.players.CountBy(spinner => spinner.level).OrderBy(count => count.Key).ToList();
        levelPropertiesString = string.Join(',', counts.Select(count => Text(count.Key)));
        countString = string.Join(',', counts.Select(count => Text(count.Value)));
    }

    /// <summary>
    /// The appended int.MinValue keeps Max from throwing when the text holds no number; an empty
    /// text therefore gives "-2147483648".
    /// </summary>
    public static string FindMaxInt(string input) => Text(NumbersIn(input).Append(int.MinValue).Max());

    /// <summary>
    /// A text without numbers gives "0". Sum is checked, so a total beyond the range of int throws.
    /// </summary>
    public static string CalculateSum(string input) => Text(NumbersIn(input).Sum());

    public void LevelStartWalletSize() => Send("coin_wallet", "level_start", Level, "", Save.Progress.TotalCoinsFloat);

    public void LevelEndWalletSize() => Send("coin_wallet", "level_end", Level, "", Save.Progress.TotalCoinsFloat);

    /// <summary>
    /// The diamond wallet events carry the level as the action and leave the element empty, while
    /// the coin wallet events carry it as the element.
    /// </summary>
    public void SessionStartDiamondWalletSize() =>
        Send("diamond_wallet", "session_start", "", Level, Save.Progress.TreviceTotalGems);

    public void LevelStartDiamondWalletSize() =>
        Send("diamond_wallet", "level_start", "", Level, Save.Progress.TreviceTotalGems);

    public void BattleStarted() => BattleEvent("battle_start", "start");

    /// <param name="endStatus">"win" or "lose".</param>
    public void BattleEnded(string endStatus) => BattleEvent("battle_end", endStatus);

    public void SpinnersMerged(string spinnerLevel) =>
        GameAction("spinner_merge", "spinner_" + spinnerLevel, "merge", dim1: Level);

    /// <summary>
    /// Names the level one above the stored Spinner: a stored 4 is sent as spinner_5.
    /// </summary>
    public void SpinnerUnlocked() =>
        GameAction("spinner_unlock", SpinnerLevelString(Save.Progress.Spinner + 1), "unlock", dim1: Level);

    public void SpawnSpinnerCoinSpent(double coinsSpent) =>
        Send("coin_outflow", "spawn_spinner", SpawnTier, "spawn", coinsSpent, Level);

    public void SpinnerSpawnedWithCoins(double spawnCost) =>
        GameAction("spawn_spinner", SpawnTier, "spawn", spawnCost, Level);

    public void SpinnerSpawnWithRVClicked() => GameAction("spawn_spinner", SpawnTier, "buy_click");

    public void SpinnerSpawnedWithRV() => GameAction("spawn_spinner", SpawnTier, "buy", dim1: Level);

    public void SpinnerShopBuySpinner(int cost) =>
        Send("diamond_outflow", "spawn_spinner", SpinnerLevelString(Save.Progress.Spinner), Level, cost);

    public void SpinnerHitCoinsEarned(string characterName, double coinsEarned, int playerLevel, int enemyLevel) =>
        Send("coin_inflow", "hit_earning", Level, characterName, coinsEarned,
            SpinnerLevelString(playerLevel), SpinnerLevelString(enemyLevel));

    /// <summary>
    /// Sends the difficulty, the highest level on the board and the number of spinners as dim1 to
    /// dim3. For the strings "1,3" and "3,1" the last two are "3" and "4".
    /// </summary>
    private void BattleEvent(string category, string action)
    {
        var difficulty = SpinnerSpawnLogic.instance.GetDifficultyLevel(Save.Progress.LevelNoInfinity, false);
        GameAction(category, Level, action, 0,
            difficulty.ToString(), FindMaxInt(levelPropertiesString), CalculateSum(countString));
    }

    private static IEnumerable<int> NumbersIn(string list)
    {
        foreach (var piece in list.Split(','))
        {
            // Pieces that are no int are skipped, among them the single empty piece that Split
            // returns for an empty text.
            if (int.TryParse(piece, CultureInfo.InvariantCulture, out var number))
                yield return number;
        }
    }
}
