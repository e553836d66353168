/*
 * Reports what packs, missions, daily rewards, keys and chests give, and the claims and skips that
 * lead there. Gains go through Send under an inflow name, with their source as the category;
 * claims, skips and openings go through GameAction. Pack gains here carry the pack type as a
 * number from PackValue, so their value must not be read as an amount.
 */
namespace Teetotum.Game.Telemetry;

// Packs, missions, daily rewards, keys and chests.
public sealed partial class VelbrookEventManager
{
    /// <summary>
    /// The pack type is itself the category, so renaming a member of the enum would change what is
    /// sent.
    /// </summary>
    public void PackEarned(PackManager.PackType packType) => GameAction(packType.ToString(), Level, "open");

    public void CoinsGainedFromPack(double coinsGained, PackManager.PackType packType) =>
        Send("coin_inflow", "pack_reward", Level, packType.ToString(), coinsGained);

    public void DiamondsGainedFromPack(int diamondsGained, PackManager.PackType packType) =>
        Send("diamond_inflow", "pack_reward", Level, packType.ToString(), diamondsGained);

    /// <summary>
    /// A gold pack gives the value 1, silver 2, bronze 3 and any other type 0. The league and store
    /// events differ: they send the type by name and a count as the value.
    /// </summary>
    public void PackGainedFromBossLevel(PackManager.PackType packType) =>
        Send("pack_inflow", "boss_level", Level, "", PackValue(packType));

    public void PackGainedFromSpinnerUpgrade(PackManager.PackType packType) =>
        Send("pack_inflow", "spinner_upgrade", Level, "", PackValue(packType));

    /// <summary>
    /// The caller's skipOrClaim becomes the category and the reward type the action, so both texts
    /// end up on the wire unchanged.
    /// </summary>
    public void MissionComplete(string skipOrClaim, string rewardType, string missionName, double count) =>
        GameAction(skipOrClaim, missionName, rewardType, count);

    public void DiamondsGainFromMission(string missionName, string claimType, int diamondsGained) =>
        Send("diamond_inflow", "missions", missionName, claimType, diamondsGained);

    public void PackGainedFromMissions(string missionName, string claimType, PackManager.PackType packType) =>
        Send("pack_inflow", "missions", missionName, claimType, PackValue(packType));

    public void ClaimMissionMilestoneReward() => GameAction("missions_milestone", Level, "claim");

    public void ChallangeMissionStart() => GameAction("challange_missions_start", Level, "start");

    /// <summary>
    /// This and the two methods below share the category mission_complete and are told apart only
    /// by the action: "claim", "skip_click" or "skip".
    /// </summary>
    public void MissionClaimClicked(string missionDetail) => GameAction("mission_complete", missionDetail, "claim");

    public void MissionSkipClicked(string missionDetail) => GameAction("mission_complete", missionDetail, "skip_click");

    public void MissionSkipped(string missionDetail) => GameAction("mission_complete", missionDetail, "skip");

    public void MissionCoinEarned(string missionDescription, string claimType, double coinsEarned) =>
        Send("coin_inflow", "missions", missionDescription, claimType, coinsEarned);

    /// <summary>
    /// The day fills the element, which leaves the level to dim1 and the caller's detail to dim2.
    /// </summary>
    public void DailyRewardClaimed(string day, string detail) =>
        GameAction("daily_rewards", day, "claim", dim1: Level, dim2: detail);

    /// <summary>
    /// Day 3 goes out as the element "3", and the coins as the value.
    /// </summary>
    public void DailyRewardsCoinEarned(int dayNumber, double coinsEarned) =>
        Send("coin_inflow", "daily_reward", Text(dayNumber), "earn", coinsEarned);

    public void KeyClaim() => GameAction("key_system", Level, "claim");

    public void ChestUIShow() => GameAction("chest_panel", Level, "show");

    public void ChestClaim(string rewardType) => GameAction("chest_system", Level, "claim", dim1: rewardType);

    /// <summary>A placing, as on a podium.</summary>
    private static int PackValue(PackManager.PackType packType) => packType switch
    {
        PackManager.PackType.Gold => 1,
        PackManager.PackType.Silver => 2,
        PackManager.PackType.Bronze => 3,
        _ => 0,
    };
}
