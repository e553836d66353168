/*
 * Journals activations and events, and reports itself started a few ticks after Start.
 */
namespace Teetotum.Game.Services;

public sealed class LocalSocial(AnalyticsJournal journal) : ISocial
{
    public const string Service = "social";

    public bool IsStarted { get; private set; }

    public void Start(Owner asker, string appId, string clientToken, Action onStarted) => asker.AnswerSoon(() =>
    {
        // Set before the callback, so that onStarted already finds the service started.
        IsStarted = true;
        onStarted();
    });

    public void ReportActivation() => journal.Add(Service, "activation", "app_activated");

    public void Send(string eventName) => journal.Add(Service, "event", eventName);
}
