/*
 * Turns each old preference key into a typed static property. A getter hands its fallback to
 * GetInt, GetFloat or GetText, a setter goes to the Set overload for its type, and
 * CallerMemberName has the compiler fill in the property's name as the key. They reach the
 * preferences through Store, so App.Current must be ready before a property is touched.
 * LegacyProgress.ReadProgress copies values from here into a new IndependentSaveInfo, where the
 * fallbacks given here take the place of that class's own initial values.
 */
using System.Runtime.CompilerServices;

namespace Teetotum.Game.Foundation;

/// <summary>
/// The preferences in which earlier versions kept the player's progress, for the migration alone. A property's name is its key
/// unless it gives another, so none may be renamed. Every change is on disk at once.
/// </summary>
public static class GameSettings
{
    /// <summary>
    /// The key differs from the property's name, so both accessors must spell it alike, or a
    /// written value would not be read back. The getter names its argument because the first
    /// parameter is the fallback, which stays 0.
    /// </summary>
    public static int FTUEEventTriggeredCount
    {
        get => GetInt(key: "FTUEFirstEventTriggered");
        set => Set(value, "FTUEFirstEventTriggered");
    }

    public static int FTUEFirstAd { get => GetInt(key: "FTUEFirstIS"); set => Set(value, "FTUEFirstIS"); }
    public static int FTUETreviceButtonClick { get => GetInt(); set => Set(value); }
    public static int ConsecutiveLose { get => GetInt(); set => Set(value); }
    public static int ConsecutiveWin { get => GetInt(); set => Set(value); }
    public static int CurrentProgressLevel { get => GetInt(); set => Set(value); }
    public static int LevelNoInfinity { get => GetInt(); set => Set(value); }
    public static int CoinMultiplierEventFlag { get => GetInt(); set => Set(value); }
    public static int SpawnSpinnerEventFlag { get => GetInt(); set => Set(value); }
    public static int MissionSkipEventFlag { get => GetInt(); set => Set(value); }
    public static int BonusSpinnerEventFlag { get => GetInt(); set => Set(value); }
    /// <summary>
    /// A missing key reads as 75, the starting balance, rather than 0. TotalCoins has a key of its
    /// own, so setting one leaves the other as it was.
    /// </summary>
    public static float TotalCoinsFloat { get => GetFloat(IndependentSaveInfo.StartingCoins); set => Set(value); }
    public static int TreviceTotalGems { get => GetInt(); set => Set(value); }
    public static int TotalScraps { get => GetInt(); set => Set(value); }
    public static int SpawnCostFirst { get => GetInt(); set => Set(value); }
    public static int SpawnCost { get => GetInt(); set => Set(value); }
    public static float TempCoinsFloat { get => GetFloat(); set => Set(value); }
    public static float ScrapUpgradePercentage { get => GetFloat(); set => Set(value); }
    public static int SpawnBlade { get => GetInt(); set => Set(value); }
    public static int Spinner { get => GetInt(); set => Set(value); }
    /// <summary>
    /// Kept as text, not as a bool, and read as "True" where the key is missing. The lone argument
    /// of GetText is the fallback, not the key.
    /// </summary>
    public static string Vibration { get => GetText("True"); set => Set(value); }
    public static string Sound { get => GetText("True"); set => Set(value); }
    public static int removeads { get => GetInt(); set => Set(value); }
    public static int MissionFirstTime { get => GetInt(); set => Set(value); }
    public static int CollectionNewSpinner { get => GetInt(); set => Set(value); }
    public static int DailyRewardShown { get => GetInt(); set => Set(value); }
    public static int SpinnerShopBadge { get => GetInt(); set => Set(value); }
    public static int CastAbilityTutorialShowed { get => GetInt(); set => Set(value); }
    public static int UserCustomizationTutorialShowed { get => GetInt(); set => Set(value); }
    public static int FirstKaiTutorialShowed { get => GetInt(); set => Set(value); }
    public static int MissionTutorialShowed { get => GetInt(); set => Set(value); }
    public static int SecondBattleTutorial { get => GetInt(); set => Set(value); }
    public static string BaseAppVersion { get => GetText("1.0"); set => Set(value); }
    public static int ScrapUpgradeShouldLoad { get => GetInt(); set => Set(value); }
    public static int SkillExperimentStartLevel { get => GetInt(); set => Set(value); }
    public static int TempCoins { get => GetInt(); set => Set(value); }
    public static int TotalCoins { get => GetInt(IndependentSaveInfo.StartingCoins); set => Set(value); }
    public static string LeaderboardEntries { get => GetText(); set => Set(value); }
    public static string PvPPlayerID { get => GetText(); set => Set(value); }
    /// <summary>
    /// ReadProgress does not copy this one, as IndependentSaveInfo has no field for it.
    /// </summary>
    public static int MissionRewardIndex { get => GetInt(); set => Set(value); }
    public static int RevengeBattleIndex { get => GetInt(); set => Set(value); }
    public static int CloudSaveShouldBeDeleted { get => GetInt(); set => Set(value); }
    public static int HitDivisor { get => GetInt(); set => Set(value); }
    public static int SpawnDivisor { get => GetInt(); set => Set(value); }
    public static int HitDivisorDirty { get => GetInt(); set => Set(value); }
    public static int SpawnDivisorDirty { get => GetInt(); set => Set(value); }
    /// <summary>
    /// A missing key reads as -1, so that it cannot be mistaken for a stored index of 0.
    /// </summary>
    public static int OpponentCharacterIndex { get => GetInt(-1); set => Set(value); }

    private static Preferences Store => App.Current.Preferences;

    /// <summary>
    /// The key is the name of the property that makes the call: GetInt(-1) in
    /// OpponentCharacterIndex looks up "OpponentCharacterIndex". A helper placed in between would
    /// pass its own name instead.
    /// </summary>
    private static int GetInt(int fallback = 0, [CallerMemberName] string key = "") => Store.GetInt(key, fallback);

    private static float GetFloat(float fallback = 0, [CallerMemberName] string key = "") => Store.GetFloat(key, fallback);

    private static string GetText(string fallback = "", [CallerMemberName] string key = "") => Store.GetText(key, fallback);

    /// <summary>
    /// The flush follows the write so that it covers the new value. Setting ten properties
    /// therefore flushes ten times.
    /// </summary>
    private static void Set(int value, [CallerMemberName] string key = "")
    {
        Store.SetInt(key, value);
        Store.Flush();
    }

    /// <summary>
    /// Picked by the property's type: were TotalCoinsFloat made an int, its value would go through
    /// SetInt under the same key.
    /// </summary>
    private static void Set(float value, [CallerMemberName] string key = "")
    {
        Store.SetFloat(key, value);
        Store.Flush();
    }

    /// <summary>
    /// The value comes first and the key second; both are strings, so the compiler would not catch
    /// a swap.
    /// </summary>
    private static void Set(string value, [CallerMemberName] string key = "")
    {
        Store.SetText(key, value);
        Store.Flush();
    }
}
