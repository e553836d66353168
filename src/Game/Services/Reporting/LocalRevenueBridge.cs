/*
 * Flattens each revenue record into the fields of one journal line named "impression", with the
 * amount as a field, not as the entry's value.
 */
namespace Teetotum.Game.Services;

public sealed class LocalRevenueBridge(AnalyticsJournal journal) : IRevenueBridge
{
    public const string Service = "revenue";

    public void Report(RevenueRecord record) =>
        journal.Add(Service, "event", "impression",
            ("attribution", record.AttributionName), ("user_id", record.UserId), ("ad_unit", record.AdUnitId),
            ("format", record.Format), ("network", record.NetworkName), ("revenue", record.Revenue));
}
