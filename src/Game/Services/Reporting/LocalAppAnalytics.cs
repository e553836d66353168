/*
 * Turns each analytics call into one journal line, where the kind tells settings, user properties
 * and events apart.
 */
namespace Teetotum.Game.Services;

public sealed class LocalAppAnalytics(AnalyticsJournal journal) : IAppAnalytics
{
    public const string Service = "app_analytics";

    /// <summary>What the dependency check answers.</summary>
    public DependencyState Dependencies { get; init; } = DependencyState.Available;

    /// <summary>
    /// Waits a tick, so onAnswer never runs inside this call.
    /// </summary>
    public void CheckDependencies(Owner asker, Action<DependencyState> onAnswer) =>
        asker.After(Wait.NextTick, () => onAnswer(Dependencies));

    /// <summary>
    /// The timeout is only written down, in seconds: 30 minutes become 1800.
    /// </summary>
    public void StartCollecting(TimeSpan sessionTimeout) =>
        journal.Add(Service, "setting", "start_collecting", ("session_timeout_seconds", sessionTimeout.TotalSeconds));

    public void SetUserProperty(string name, string value) => journal.Add(Service, "user_property", name, ("value", value));

    public void Send(string name, params ReadOnlySpan<(string Name, object? Value)> parameters) =>
        journal.Add(Service, "event", name, parameters);
}
