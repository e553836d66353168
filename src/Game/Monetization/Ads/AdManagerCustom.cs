namespace Teetotum.Game.Monetization;

/// <summary>
/// The game's own rules for ads: the freeze around them, their pace and the banner. It outlives the level, because an ad may
/// begin in one level and end in the next.
/// </summary>
public sealed partial class AdManagerCustom : LastingSingleton<AdManagerCustom>
{
    /// <summary>The first three levels end without an ad.</summary>
    private const int FirstLevelIndexAfterAd = 3;

    public bool shouldBannerShown { get; private set; }

    /// <returns>Whether an ad was asked for, which may still be refused.</returns>
    public bool ShowInterstitialAfterFight()
    {
        if (Save.Progress.LevelNoInfinity < FirstLevelIndexAfterAd)
            return false;

        var analytics = Analytics.Send;
        if (ReasonToHoldBack() is { } reason)
        {
            analytics.EndOfLevelInterstitialFailed(reason);
            return false;
        }

        analytics.EndOfLevelInterstitialRequested();
        AdsHelper.ShowInterstitial("EndCanvasInterstitial",
            analytics.EndOfLevelInterstitialSucceed, error => analytics.EndOfLevelInterstitialFailed(error.ErrorMessage));
        return true;
    }

    /// <summary>A remote cooldown that does not block also becomes the cooldown in force.</summary>
    public bool CheckIfRemoteBlocksInterstitial()
    {
        if (!TarvelSDKBehaviour.appAnalyticsInitialized)
        {
            Log.Info("");
            return false;
        }

        ConfigManager.instance.FetchRemoteValues();
        var cooldown = GetCooldownForInterstitials();
        if (cooldown < 0)
        {
            Log.Error("Stopped");
            return true;
        }

        TarvelSDK.ActiveTestGroupSettings?.interstitialCooldown = cooldown;
        return false;
    }

    public float GetCooldownForInterstitials() =>
        (ConfigManager.instance.fetchedConfig ?? AdFrequencyConfig.GetDefaultValue())
            .CooldownFor(TarvelSDK.ActiveTestGroupIndex, Save.Progress.LevelNoInfinity);

    public void DisplayBanners()
    {
        if (Save.Progress.removeads != 0)
            return;

        shouldBannerShown = true;
        if (!AppStart.instance.bannerIsLoaded)
            return;

        TarvelSDK.Monetization.ShowBanners();
        BannerWhiteSpaceHandler.SetWhiteSpaceActive(true);
    }

    public void HideBanners()
    {
        TarvelSDK.Monetization.HideBanners();
        BannerWhiteSpaceHandler.SetWhiteSpaceActive(false);
    }

    protected override void OnEnable()
    {
        AdsHelper.OnAdStart.Subscribe(this, FreezeTheGame);
        AdsHelper.OnAdStop.Subscribe(this, UnfreezeTheGame);
        AdsHelper.OnAdStop.Subscribe(this, DisableCoffeeBreakPopUp);
        AdsHelper.OnAdSuccess.Subscribe(this, GetCoinsFromCoffeeBreakpopUp);
    }

    protected override void OnDisable()
    {
        AdsHelper.OnAdStart.Unsubscribe(FreezeTheGame);
        AdsHelper.OnAdStop.Unsubscribe(UnfreezeTheGame);
        AdsHelper.OnAdStop.Unsubscribe(DisableCoffeeBreakPopUp);
        AdsHelper.OnAdSuccess.Unsubscribe(GetCoinsFromCoffeeBreakpopUp);
    }

    /// <summary>Why no paced interstitial may be asked for now, in the analytics' words, or null.</summary>
    private string? ReasonToHoldBack() =>
        Save.Progress.removeads >= 1 ? "RemoveAds" : CheckIfRemoteBlocksInterstitial() ? "RemoteConfigBlock" : null;

    private void FreezeTheGame(string placementName)
    {
        SoundManager.instance.Mute();
        SpinnerManager.instanceOrNull?.FreezePlayerSpinners();
        Clock.Scale = 0;
    }

    private void UnfreezeTheGame(string placementName)
    {
        if (AdsHelper.HasOpenRequest)
            return;

        SoundManager.instance.UnMute();
        if (GameManager.instanceOrNull is { IsFrozen: true })
            return;

        SpinnerManager.instanceOrNull?.UnFreezePlayerSpinners();
        Clock.Scale = 1;
    }
}
