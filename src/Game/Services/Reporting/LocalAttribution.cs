/*
 * Answers questions about the player with fixed local values a few ticks later through the asker,
 * and writes published events, level reports and ad reports to the journal.
 */
namespace Teetotum.Game.Services;

/// <summary>Every player came by themselves and is in the same test group. Events go to the journal.</summary>
public class LocalAttribution(AnalyticsJournal journal) : IAttribution
{
    public const string Service = "attribution";

    public string Name => "local";

    /// <summary>
    /// Null plays a player who has been given no group.
    /// </summary>
    public int? TestGroup { get; init; } = 1;

    public void FetchUserId(Owner asker, Action<string> onAnswer) => asker.AnswerSoon(() => onAnswer("local-player"));

    public virtual void FetchTestGroup(Owner asker, Action<int?> onAnswer, Action<string> onError) =>
        asker.AnswerSoon(() => onAnswer(TestGroup));

    /// <summary>
    /// The creation time is read when the answer runs, so two fetches give different times.
    /// </summary>
    public virtual void FetchAttribution(Owner asker, Action<UserAttributionData> onAnswer, Action<string> onError) =>
        asker.AnswerSoon(() => onAnswer(new UserAttributionData("organic", "", "", "", asker.App.Clock.UtcNow)));

    public void FollowAdRevenue() => journal.Add(Service, "setting", "follow_ad_revenue");

    public void Publish(UserEvent userEvent) => Add("event", userEvent);

    /// <summary>
    /// The progress becomes part of the kind: "Complete" is journalled as "level_complete".
    /// </summary>
    public void Publish(LevelReport report) => Add("level_" + report.Progress.ToLowerInvariant(), report.Event);

    public void Publish(AdReport report) =>
        journal.Add(Service, "ad", report.Kind,
            ("format", report.Format), ("sdk", report.SdkName), ("network", report.Network), ("placement", report.Placement));

    /// <summary>
    /// Builds the entry itself because the journal's field overload cannot carry a value and unit.
    /// </summary>
    private void Add(string kind, UserEvent userEvent) =>
        journal.Add(new JournalEntry(Service, kind, userEvent.Name, [.. userEvent.Dimensions])
        {
            Value = userEvent.Value,
            Unit = userEvent.Unit,
        });
}
