/*
 * Brings remote settings into their parameter objects through a chain of callbacks: defaults,
 * fetch, activation, hand-out. The chain starts once analytics are initialised and a test group is
 * known. A fetch that does not succeed ends it, with no SetValue call and no event.
 */
namespace Teetotum.Game.Dormant;

/// <summary>One remote setting, known to the service by its class's name.</summary>
public abstract class RemoteConfigParameter
{
    /// <summary>
    /// Serves as the remote key, so renaming a subclass changes which setting it reads.
    /// </summary>
    public string Key => GetType().Name;

    public abstract string GetDefaultValue();

    public abstract string GetValue();

    public abstract void SetValue(string value);
}

/// <summary>Fetches any number of remote settings, once the publisher's services are ready.</summary>
public sealed class ConfigService : LastingSingleton<ConfigService>
{
    public static ConfigService Instance => instanceOrNull ?? new Template<ConfigService>(() => new()).Create();

    /// <summary>To be filled on the tick that makes the service.</summary>
    public List<RemoteConfigParameter> Parameters { get; } = [];

    public Signal Event_FetchSuccessfullyCompleted { get; } = new();

    private static IRemoteSettings Remote => OutsideServices.Current.RemoteSettings;

    protected override void OnStart() => After(
        Wait.Until(() => TarvelSDKBehaviour.appAnalyticsInitialized && TarvelSDKBehaviour.Instance is { HasTestGroup: true }),
        SetDefaults);

    private void SetDefaults()
    {
        Log.Info("Remote init");
        Log.Info("Remote set defaults");
        Parameters.ForEach(parameter => Log.Info($"Remote defaults {parameter.Key}"));
        // Keys must be unique, as ToDictionary throws when two parameters share a class name. A
        // parameter added after this line has no default registered with the remote service.
        Remote.SetDefaults(Parameters.ToDictionary(parameter => parameter.Key, parameter => parameter.GetDefaultValue()), Fetch);
    }

    private void Fetch()
    {
        Log.Info("Fetching data...");
        Remote.Fetch(cacheAge: TimeSpan.Zero, outcome =>
        {
            if (outcome == FetchOutcome.Succeeded)
                Remote.Activate(HandOutValues);
        });
    }

    private void HandOutValues()
    {
        // Values are handed out before the event is raised, so a listener can rely on all the
        // parameters being up to date.
        Parameters.ForEach(parameter => parameter.SetValue(Remote.ValueOf(parameter.Key)));
        Event_FetchSuccessfullyCompleted.Raise();
    }
}
