/*
 * Reports the stages of an ad, with the stage itself ("click", "request", "success" or "fail") as
 * the action of the event. The public methods only choose that action; three private helpers add
 * the event name, the placement and the level, while the app_open methods call Send themselves and
 * name no level. A failure reason travels in dim1, which is empty for the other stages.
 * ResetRVEventFlags stands apart, as it sends nothing and only clears flags in the saved progress.
 */
namespace Teetotum.Game.Telemetry;

// Rewarded videos, interstitials and the ad at the start.
public sealed partial class VelbrookEventManager
{
    public void RVClick(string placementName, bool isReplacement = false) =>
        PublishRVEvent(placementName, "click", isReplacement, "");

    public void RVSuccess(string placementName, bool isReplacement) =>
        PublishRVEvent(placementName, "success", isReplacement, "");

    public void RVFail(string placementName, bool isReplacement, string? failure_reason) =>
        PublishRVEvent(placementName, "fail", isReplacement, failure_reason);

    public void EndOfLevelInterstitialRequested() => LevelEndAdEvent("request");

    public void EndOfLevelInterstitialSucceed() => LevelEndAdEvent("success");

    public void EndOfLevelInterstitialFailed(string? failureReason) => LevelEndAdEvent("fail", failureReason);

    public void IdleAdRequested(float coolDownTimer, string battleStatus) =>
        IdleAdEvent("request", coolDownTimer, battleStatus);

    public void IdleAdSucceed(float coolDownTimer, string battleStatus) =>
        IdleAdEvent("success", coolDownTimer, battleStatus);

    public void IdleAdFailed(string? failureReason, float coolDownTimer, string battleStatus) =>
        IdleAdEvent("fail", coolDownTimer, battleStatus, failureReason);

    public void AppOpenAdRequested() => Send("app_open", "", "", "request");

    public void AppOpenAdSucceed() => Send("app_open", "", "", "success");

    public void AppOpenAdFailed(string? failureReason) => Send("app_open", "", "", "fail", dim1: failureReason);

    public void ResetRVEventFlags()
    {
        var progress = Save.Progress;
        progress.BonusSpinnerEventFlag = 0;
        progress.CoinMultiplierEventFlag = 0;
        progress.MissionSkipEventFlag = 0;
        progress.SpawnSpinnerEventFlag = 0;
    }

    private void PublishRVEvent(string placementName, string action, bool isReplacement, string? failure_reason) =>
        Send(isReplacement ? "rewarded_video_replacement" : "rewarded_video", placementName, Level, action, dim1: failure_reason);

    /// <summary>
    /// Uses LevelBefore where the idle ad uses Level: with LevelNoInfinity at 5 this sends level_5,
    /// and the idle ad level_6.
    /// </summary>
    private void LevelEndAdEvent(string action, string? failureReason = "") =>
        Send("interstitial", "level_end", LevelBefore, action, dim1: failureReason);

    /// <summary>
    /// The arguments go by position: the cool-down is the value, the failure reason dim1 and the
    /// battle status dim2. The unit must be named, or the seconds would go out as a Count.
    /// </summary>
    private void IdleAdEvent(string action, float seconds, string battleStatus, string? failureReason = "") =>
        Send("interstitial", "idle_ad", Level, action, seconds, failureReason, battleStatus, unit: ValueUnit.Seconds);
}
