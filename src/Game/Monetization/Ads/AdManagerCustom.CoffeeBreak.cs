/*
 * Runs the idle interstitial: it checks whether an ad may be asked for, freezes the game behind a
 * one-second warning panel, then hands the request to AdsHelper. The outcome comes back through
 * the events that OnEnable subscribes to: the stop event thaws the game and closes the panel, and
 * the success event then grants the coins. A failed ad closes the panel too, but pays nothing.
 */
namespace Teetotum.Game.Monetization;

public sealed partial class AdManagerCustom
{
    private const string IdlePlacement = "IdleAd";
    private const int FirstIdleLevelIndex = 2;
    private const float CoffeeBreakSeconds = 1;

    /// <summary>Only reported: nothing is timed by it.</summary>
    private const int ReportedCooldown = 30;

    public void ShowIdleAdInterstitial()
    {
        if (Save.Progress.LevelNoInfinity < FirstIdleLevelIndex)
            return;

        var battleStatus = GameManager.instanceOrNull is { fightStartedBool: true } ? "battle_active" : "";
        // This check can also put a remote cooldown in force, so it has to come before the routine
        // tests the cooldown.
        if (ReasonToHoldBack() is { } reason)
        {
            Analytics.Send.IdleAdFailed(reason, ReportedCooldown, battleStatus);
            return;
        }

        Analytics.Send.IdleAdRequested((int)InactiveAd.instance.HintDelay, battleStatus);
        Run(AdBreakRoutine(IdlePlacement, battleStatus,
            () => Analytics.Send.IdleAdSucceed(ReportedCooldown, battleStatus),
            error => Analytics.Send.IdleAdFailed(error.ErrorMessage, ReportedCooldown, battleStatus)));
    }

    private IEnumerator<Wait> AdBreakRoutine(string placementName, string battleStatus, Action success, Action<AdError> failure)
    {
        if (!TarvelSDK.Monetization.IsInterstitialAvailable)
        {
            Analytics.Send.IdleAdFailed("InterstitialNotAvailable", ReportedCooldown, battleStatus);
        }
        else if (TarvelSDK.Monetization.IsInterstitialCooldownReady())
        {
            // Frozen here because the start event comes only with the request, a second later. The
            // stopped game clock is why the wait below is in real seconds.
            FreezeTheGame(placementName);
            EnableCoffeeBreakPopUp(placementName);
            yield return Wait.RealSeconds(CoffeeBreakSeconds);
            AdsHelper.ShowInterstitial(placementName, success, failure);
        }
    }

    private void EnableCoffeeBreakPopUp(string placementName) => AdBreak.instanceOrNull?.EnablePanel();

    private void DisableCoffeeBreakPopUp(string placementName) => AdBreak.instanceOrNull?.DisablePanel();

    /// <summary>
    /// Hears the success of every placement, rewarded videos included, so the others must be turned
    /// away.
    /// </summary>
    private void GetCoinsFromCoffeeBreakpopUp(string placementName)
    {
        if (placementName != IdlePlacement)
            return;

        // The idle timer runs through fights too, and a fight is never kept half-way: the coins are kept without it.
        Save.GrantOutsideTheFight(() => BalanceManager.instance.GainCoins(Save.Progress.SpawnCost, setCoinText: true));
        Ledger.Granted(Ledger.Coins(Save.Progress.SpawnCost), "the coffee break");
    }
}
