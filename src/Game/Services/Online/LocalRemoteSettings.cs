/*
 * Hands out the server table in two steps: Fetch stores it in _fetched, and ValueOf sees it only
 * once Activate has copied it to _active.
 */
namespace Teetotum.Game.Services;

/// <summary>Serves a table as if it were far away.</summary>
/// <param name="server">Null stands for a server that cannot be reached.</param>
public sealed class LocalRemoteSettings(IReadOnlyDictionary<string, string>? server) : IRemoteSettings
{
    private IReadOnlyDictionary<string, string>? _defaults;
    private IReadOnlyDictionary<string, string>? _fetched;
    private IReadOnlyDictionary<string, string>? _active;

    public DateTime LastFetchTime { get; private set; }

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action onDone)
    {
        _defaults = defaults;
        LocalAnswers.Soon(onDone);
    }

    /// <summary>
    /// Both assignments wait for the delayed answer, so an Activate called before onDone still
    /// takes the earlier table.
    /// </summary>
    public void Fetch(TimeSpan cacheAge, Action<FetchOutcome> onDone) => LocalAnswers.Soon(() =>
    {
        (_fetched, LastFetchTime) = (server, App.Current.Clock.Now);
        onDone(server is null ? FetchOutcome.Failed : FetchOutcome.Succeeded);
    });

    public void Activate(Action onDone)
    {
        _active = _fetched;
        LocalAnswers.Soon(onDone);
    }

    /// <summary>
    /// A missing key gives null and falls through, but an empty active text still beats the
    /// default.
    /// </summary>
    public string ValueOf(string key) => _active?.GetValueOrDefault(key) ?? _defaults?.GetValueOrDefault(key) ?? "";
}
