namespace Teetotum.Game.Foundation;

/// <summary>Holds the loading screen until the publisher's layer is ready, then loads the managers and the first level.</summary>
public sealed class AppStart : LastingSingleton<AppStart>
{
    /// <summary>True from the end of the start until the level scene is loaded a second time.</summary>
    public bool firstSession;

    private bool _appOpenAdProcessIsCompleted;
    private bool _isTestGroupInitialized;

    public required SceneObject loadingSetup { get; init; }

    public bool bannerIsLoaded { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        loadingSetup.KeepAcrossLoads();
        Clock.Scale = 1;
        TarvelSDKBehaviour.OnTestGroupFound.Subscribe(this, OnTestGroupFound);
        TarvelSDKBehaviour.OnAppOpenAdFinished.Subscribe(this, AppOpenAdsFinished);
        TarvelSDKBehaviour.OnAdAvailable.Subscribe(this, IsBannerLoaded);
    }

    protected override void OnStart() => Run(Start());

    private IEnumerator<Wait> Start()
    {
        while (CheckIfServicesAreInitializing())
            yield return Wait.NextTick;

        NotePhase("the publisher's services are ready");
        firstSession = true;
        Analytics.Send.TextGroupInitialized(TarvelSDK.ActiveTestGroupIndex);
        BackCompatibilityManager.instance.MainModeCheckIfGameIsUpdated();
        _appOpenAdProcessIsCompleted = false;
        LoadSetupScene();
    }

    private bool CheckIfServicesAreInitializing()
    {
        if (!_appOpenAdProcessIsCompleted)
            Log.Info("App is waiting for appOpenAds");
        else if (!_isTestGroupInitialized)
            Log.Info("App is waiting for testgroupAssigment");
        return !_appOpenAdProcessIsCompleted || !_isTestGroupInitialized;
    }

    private void AppOpenAdsFinished(AdEventInfo info) => _appOpenAdProcessIsCompleted = true;

    private void OnTestGroupFound(int testGroup) => _isTestGroupInitialized = true;

    /// <summary>A banner shows as soon as it has loaded, wanted or not.</summary>
    private void IsBannerLoaded(AdEventInfo info)
    {
        if (info.AdType != AdType.Banner)
            return;

        bannerIsLoaded = true;
        if (AdManagerCustom.instanceOrNull is { shouldBannerShown: false } pacing)
            pacing.HideBanners();
    }

    private void LoadSetupScene() => App.Scenes.Load(GameScenes.Managers, OnSetupSceneLoaded);

    private void OnSetupSceneLoaded()
    {
        NotePhase("the managers are up");
        App.Scenes.Load(GameScenes.Level, OnInitializationSceneLoaded);
    }

    private void OnInitializationSceneLoaded()
    {
        NotePhase("the first level is shown");
        loadingSetup.Hide();
    }

    /// <summary>Timed from the process's start, which is what the player waits through, files and runtime included.</summary>
    private void NotePhase(string phase) =>
        Log.Record(FormattableString.Invariant($"Start: {phase}, {Uptime.Elapsed.TotalSeconds:0.00} s in."));
}
