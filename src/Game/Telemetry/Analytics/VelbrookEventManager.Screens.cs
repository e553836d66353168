/*
 * Reports taps on the buttons, screens opened and closed, the avatar, the player's name and fights
 * with rivals, all as game actions. Button taps share HudClick, which names the button as the
 * element. Yes-or-no states are sent as the values 1 and 0.
 */
namespace Teetotum.Game.Telemetry;

// Buttons, screens, the avatar and rivals.
public sealed partial class VelbrookEventManager
{
    public void SoundsButtonClicked(int value) => HudClick("sound_toggle", value);

    public void VibrationButtonClicked(int value) => HudClick("vibrate_toggle", value);

    public void SettingsButtonClicked() => HudClick("settings");

    public void MissionsButtonClicked(bool value) => HudClick("missions", value ? 1 : 0);

    public void CollectionButtonClicked(bool value) => HudClick("collection", value ? 1 : 0);

    public void IAPStoreButtonClicked(bool value) => HudClick("iap", value ? 1 : 0);

    public void IAPButtonClicked() => HudClick("remove_ads");

    public void LandedOnHomeScreen() => GameAction("home", LevelBefore, "open");

    /// <summary>
    /// The answer is the action: "battle" when the home screen was bypassed, "home" when it was
    /// not.
    /// </summary>
    public void HomeScreenByPassedCondition(bool isBypassed) =>
        GameAction("scrap_upgrade", Level, isBypassed ? "battle" : "home", dim1: SpawnTier);

    public void AvatarScreenOpened() => GameAction("avatar", "", "open");

    public void AvatarSelected(string itemID) => GameAction("avatar_skin", itemID, "open");

    public void PlayerNameSet(string? playerName) => GameAction("name", "", "set", dim3: playerName);

    public void AvatarScreenClosed(bool changesMade) => GameAction("avatar", "", "close", changesMade ? 1 : 0);

    public void TrackDefaultPlayerID(string? playerId) => GameAction("default_id", "", "", dim3: playerId);

    /// <summary>
    /// Both names are built into the action, as in complete_A_B, so the action differs from one
    /// pair of players to the next.
    /// </summary>
    public void MatchMakingComplete(string playerName, string enemyName) =>
        GameAction("matchmaking", Level, $"complete_{playerName}_{enemyName}");

    public void RevengeScreenOpened() => GameAction("revenge_panel", Level, "open");

    /// <summary>
    /// The gems travel as text in dim1, and the event has no value.
    /// </summary>
    public void RevengeBattleStarted(int gemsSpent) => GameAction("revenge_battle", Level, "start", dim1: Text(gemsSpent));

    public void AttackReceived(int attackerCount) => GameAction("attack", Level, "received", attackerCount);

    /// <summary>
    /// Without a value the event goes out with none at all, which is not the same as the 0 of a
    /// toggle.
    /// </summary>
    private static void HudClick(string button, int? value = null) => GameAction("hud_click", button, "click", value);
}
