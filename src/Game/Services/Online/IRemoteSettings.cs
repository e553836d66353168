namespace Teetotum.Game.Services;

public enum FetchOutcome
{
    Succeeded,
    Failed,

    /// <summary>The request was dropped before any answer came.</summary>
    Interrupted,
}

/// <summary>Texts that the publisher can change without a new release. Fetched values count once activated.</summary>
public interface IRemoteSettings
{
    DateTime LastFetchTime { get; }

    void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action onDone);

    /// <param name="cacheAge">How old an earlier answer may be and still serve.</param>
    void Fetch(TimeSpan cacheAge, Action<FetchOutcome> onDone);

    void Activate(Action onDone);

    /// <summary>The active value, else the default, else empty.</summary>
    string ValueOf(string key);
}

public sealed partial class OutsideServices
{
    public IRemoteSettings RemoteSettings { get => field ??= new LocalRemoteSettings(PublisherSettings.RemoteValues()); set; }
}
