/*
 * Gets the ad-frequency setting from the remote service or from the preferences, and holds it for
 * the rest of the game. After the start it polls until analytics is initialized and a test group
 * has been announced, then calls FetchRemoteValues. Without a stored success flag the steps run as
 * a chain of callbacks: set defaults, fetch, activate, store, load. With the flag, only the load
 * runs.
 */
namespace Teetotum.Game.Foundation;

/// <summary>Fetches the ad-frequency setting until one fetch succeeds. From then on this install uses its cached copy.</summary>
public sealed class ConfigManager : LastingSingleton<ConfigManager>
{
    /// <summary>
    /// Holds 1 once a fetched text has been stored. Anything else, such as no entry, leads to a new
    /// fetch.
    /// </summary>
    private const string FetchedKey = "RemoteValuesFetchedSetting";
    private const float PollSeconds = 0.1f;

    private bool _isTestGroupInitialized;

    /// <summary>
    /// Also true after a load from the cache, and even if the cached text could not be read, so it
    /// does not promise that fetchedConfig has a value.
    /// </summary>
    public bool fetchCompleted { get; private set; }

    /// <summary>Null until a value has been fetched or read from the cache.</summary>
    public AdFrequencyExperiment? fetchedConfig { get; private set; }

    private static IRemoteSettings Remote => OutsideServices.Current.RemoteSettings;

    public void FetchRemoteValues()
    {
        if (App.Preferences.GetInt(FetchedKey) == 1)
            LoadCachedValue();
        else
            SetDefaultParameterValues();
    }

    protected override void OnEnable() => TarvelSDKBehaviour.OnTestGroupFound.Subscribe(this, OnTestGroupFound);

    protected override void OnDisable() => TarvelSDKBehaviour.OnTestGroupFound.Unsubscribe(OnTestGroupFound);

    protected override void OnStart() => Run(FetchWhenReady());

    /// <summary>
    /// Once a fetch has succeeded, this key only reloads the cached copy, because the flag is
    /// already set.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (App.Options.IsDevelopmentBuild && !App.Input.IsTyping && App.Input.WentDown(Key.Digit1))
            FetchRemoteValues();
    }

    private void OnTestGroupFound(int testGroup) => _isTestGroupInitialized = true;

    private IEnumerator<Wait> FetchWhenReady()
    {
        // Both are needed, in either order. The wait has no time limit, so until both have come
        // fetchCompleted stays false.
        while (!TarvelSDKBehaviour.appAnalyticsInitialized || !_isTestGroupInitialized)
        {
            Log.Info("The remote setting is waiting for its service or for the test group");
            yield return Wait.RealSeconds(PollSeconds);
        }

        Log.Info("The service is ready: starting the remote setting");
        FetchRemoteValues();
    }

    private void SetDefaultParameterValues()
    {
        var defaults = new Dictionary<string, string>
        {
            [AdFrequencyConfig.adfrequencyKey] = AdFrequencyConfig.GetDefaultValue().ToString(),
        };
        // The fetch starts in the callback, so that the defaults are in place before it.
        Remote.SetDefaults(defaults, () => FetchRemoteConfig(FetchComplete));
    }

    /// <summary>
    /// A cache age of zero asks for fresh values. Unless the outcome is Succeeded, the callback is
    /// not run and the flag stays unset, so the next start tries again.
    /// </summary>
    private void FetchRemoteConfig(Action callback) => Remote.Fetch(cacheAge: TimeSpan.Zero, outcome =>
    {
        if (outcome == FetchOutcome.Interrupted)
            Log.Error($"FetchAsync incomplete: Status '{outcome}'");
        else if (outcome == FetchOutcome.Succeeded)
            ActivateRetrievedRemoteConfigValues(callback);
    });

    /// <summary>
    /// The callback reads the values with ValueOf, so it must wait until the fetched ones are
    /// active.
    /// </summary>
    private void ActivateRetrievedRemoteConfigValues(Action callback) => Remote.Activate(() =>
    {
        Log.Info($"Remote data loaded and ready (last fetch time {Remote.LastFetchTime:s}).");
        callback();
    });

    /// <summary>The text goes to disk with the flag: the flag alone would pin this install to the default.</summary>
    private void FetchComplete()
    {
        App.Preferences.SetInt(FetchedKey, 1);
        App.Preferences.SetText(AdFrequencyConfig.adfrequencyKey, Remote.ValueOf(AdFrequencyConfig.adfrequencyKey));
        App.Preferences.Flush();
        LoadCachedValue();
    }

    private void LoadCachedValue()
    {
        // GetValue gives null for unreadable text. A value loaded earlier is then kept, and with
        // none the result stays null.
        fetchedConfig = AdFrequencyConfig.GetValue() ?? fetchedConfig;
        fetchCompleted = true;
    }
}
