namespace Teetotum.Game.Screens;

// The ways out: through the multiplier's video, past it, or by closing the program.
public sealed partial class LevelEndScript
{
    /// <summary>Time to see where the needle stopped.</summary>
    private const float SecondsBeforeVideo = 1;

    private const float SecondsAfterVideo = 0.5f;

    public void ClaimButtonClicked() => Run(ClaimRoutine());

    public void NoThanksClicked()
    {
        cashMultiplier.SetButtonsInteractable(false);
        fullscreenNoThanksButton.IsInteractable = _continueButton.IsInteractable = false;
        Analytics.Send.NoThanksClicked(cashMultiplier.endStatus);
        Run(NextLevelAction(0));
    }

    private void SetWaysOut()
    {
        var offersMultiplier = Save.Progress.LevelNoInfinity >= LevelEndRules.FirstMultiplierLevel;
        cashMultiplier.Object.IsShown = offersMultiplier;
        fullscreenNoThanksButton.IsShown = !offersMultiplier;
        MakeRoom(offersMultiplier);
    }

    private IEnumerator<Wait> ClaimRoutine()
    {
        if (!cashMultiplier.CheckIfMultiplierIsAvaliable())
            yield break;

        yield return Wait.Seconds(SecondsBeforeVideo);
        var multiplied = 0f;
        var reward = VideoReward.Granting(() => PayMultiplier(out multiplied)).Then(this, () =>
        {
            cashMultiplier.CountUpMultiplied(multiplied);
            Run(NextLevelAction(SecondsAfterVideo));
        });
        RVExperiment.instance.TryToShowRewardedVideo(
            CashMultiplier.Placement, reward, _ => cashMultiplier.CashMultiplierVideoFailed());
    }

    /// <summary>The multiplied gems come on top of those that are already paid.</summary>
    /// <param name="multiplied">The level's coins, now in the wallet.</param>
    private string PayMultiplier(out float multiplied)
    {
        var factor = cashMultiplier.scoreMultiplier;
        var extraGems = factor * gemGains;
        GameEventsManager.instance.RaiseAdWatched(1);
        Analytics.Send.CoinMultiplierRVEarned(factor, cashMultiplier.endStatus);
        GemGain(extraGems);
        Analytics.Send.BonusDiamondsGainedFromMultiplier(extraGems, factor);
        var before = GameManager.instance.currentLvlcoinCount;
        multiplied = cashMultiplier.RewardedShowedForMultiplier();
        return $"{Ledger.Coins(multiplied - before)} and {Ledger.Gems(extraGems)} more, the level's times {factor}";
    }

    private IEnumerator<Wait> NextLevelAction(float delay)
    {
        yield return Wait.Seconds(delay);

        // A screen that waits at the start of the next level brings its own interstitial.
        if (win && !GameFlowManager.instance.CheckIfAnySceneStartFlowStepIsWaiting())
            AdManagerCustom.instance.ShowInterstitialAfterFight();
        GameManager.instance.NextLevel();
    }
}
