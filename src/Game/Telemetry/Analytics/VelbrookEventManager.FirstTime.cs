/*
 * Reports the steps of a new player through FirstTime, which asks GetFTUEFlag whether a guard
 * number was used before, raises the saved count and sends it as the action. The guard marks live
 * in the preferences, while the count lives in the saved progress. FTUE_FirstAd goes around
 * FirstTime with a flag of its own.
 */
namespace Teetotum.Game.Telemetry;

// The steps of a new player, each sent once for an install and numbered in the order in which they were taken.
public sealed partial class VelbrookEventManager
{
    private const int FirstSpawnGuard = 1;

    public void FTUE_FirstSpawn() => FirstTime(FirstSpawnGuard, "first_spawn");

    public void FTUE_SecondSpawn() => FirstTime(2, "second_spawn");

    public void FTUE_FirstMerge() => FirstTime(3, "first_merge");

    public void FTUE_SpinnerUnlock() => FirstTime(4, "spinner_unlock");

    public void FTUE_SpinnerUnlockDismiss() => FirstTime(5, "spinner_unlock_dismiss");

    public void FTUE_StartBattle() => FirstTime(6, "start_battle");

    public void FTUE_WinBattle() => FirstTime(7, "win_battle");

    public void FTUE_Level1Complete(string endAction) => FirstTime(8, "first_level_complete", endAction);

    public void FTUE_MissionsUI() => FirstTime(9, "open_missions_UI");

    public void FTUE_ClaimsFirstMission() => FirstTime(10, "claim_first_mission");

    public void FTUE_MissionClose() => FirstTime(11, "close_missions_UI");

    public void FTUE_SpawnSpinnerLevel2() => FirstTime(12, "spawn_spinner_2");

    public void FTUE_SecondBattleStart() => FirstTime(13, "start_battle_2");

    public void FTUE_SecondBattleWin() => FirstTime(14, "win_battle_2");

    public void FTUE_DailyRewards() => FirstTime(15, "daily_rewards");

    public void FTUE_DailyRewardsClaim() => FirstTime(16, "claim_daily_reward");

    public void FTUE_LandedOnHomeScreen() => FirstTime(17, "home");

    public void FTUE_BattleButtonTapped() => FirstTime(18, "tap_battle");

    /// <summary>
    /// Leaves the count as it is, so an ad shown after the fifth step goes out with "5" as well.
    /// </summary>
    public void FTUE_FirstAd(string adType)
    {
        if (Save.Progress.FTUEFirstAd != 0)
            return;

        Save.Progress.FTUEFirstAd = 1;
        SendFirstTime("first_ad", adType);
    }

    /// <summary>True when the event with this guard number was already sent. Asking marks it as sent.</summary>
    public bool GetFTUEFlag(int index)
    {
        // Guard 12 is kept under "FTUE12". Giving a used number to another step would silence that
        // step wherever the key is already set.
        var key = "FTUE" + Text(index);
        if (App.Preferences.GetInt(key) != 0)
            return true;

        App.Preferences.SetInt(key, 1);
        return false;
    }

    private void FirstTime(int guard, string element, string detail = "")
    {
        if (GetFTUEFlag(guard))
            return;

        var progress = Save.Progress;
        // The first spawn restarts the count at 1 and other steps add one. The number sent is not
        // the guard: if guard 4 fires right after guard 1, it goes out as "2".
        progress.FTUEEventTriggeredCount = guard == FirstSpawnGuard ? 1 : progress.FTUEEventTriggeredCount + 1;
        SendFirstTime(element, detail);
    }

    private static void SendFirstTime(string element, string detail) =>
        GameAction("ftue", element, Text(Save.Progress.FTUEEventTriggeredCount), dim1: detail);
}
