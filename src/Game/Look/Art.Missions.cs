/*
 * Holds the mission icons as static fields, which Embedded builds at 100 by 100 and adds to the
 * list behind All when the class initialises.
 */
namespace Teetotum.Game.Look;

public static partial class Art
{
    // One for each kind of mission
    public static readonly Drawing MissionDefeatBosses = Embedded("mission-defeat-bosses");
    /// <summary>
    /// The text must equal the embedded resource's name without ".svg": this one is read as
    /// mission-earn-coins.svg, and a wrong name compiles but throws FileNotFoundException when the
    /// drawing is read.
    /// </summary>
    public static readonly Drawing MissionEarnCoins = Embedded("mission-earn-coins");
    public static readonly Drawing MissionGainMedals = Embedded("mission-gain-medals");
    public static readonly Drawing MissionKeepSpinnersAlive = Embedded("mission-keep-spinners-alive");
    public static readonly Drawing MissionKillSpinners = Embedded("mission-kill-spinners");
    public static readonly Drawing MissionMergeSpinners = Embedded("mission-merge-spinners");
    public static readonly Drawing MissionPlayTime = Embedded("mission-play-time");
    public static readonly Drawing MissionSpawnSpinners = Embedded("mission-spawn-spinners");
    public static readonly Drawing MissionSpawnSpinnersByVideo = Embedded("mission-spawn-spinners-by-video");
    public static readonly Drawing MissionSpendCoins = Embedded("mission-spend-coins");
    public static readonly Drawing MissionUpgradeAbilities = Embedded("mission-upgrade-abilities");
    public static readonly Drawing MissionUseAbilities = Embedded("mission-use-abilities");
    public static readonly Drawing MissionUseCoinMultiplier = Embedded("mission-use-coin-multiplier");
    public static readonly Drawing MissionWatchAds = Embedded("mission-watch-ads");
    public static readonly Drawing MissionWinBattlesInARow = Embedded("mission-win-battles-in-a-row");
    /// <summary>
    /// A new field needs no other step to appear in All, since Embedded registers whatever it
    /// returns.
    /// </summary>
    public static readonly Drawing MissionWinBattles = Embedded("mission-win-battles");
}
