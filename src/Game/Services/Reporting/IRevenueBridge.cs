namespace Teetotum.Game.Services;

/// <summary>Ties what each ad earned to the player as the attribution service knows them.</summary>
public interface IRevenueBridge
{
    void Report(RevenueRecord record);
}

/// <param name="UserId">Empty when it was never fetched.</param>
/// <param name="Revenue">In US dollars.</param>
public sealed record RevenueRecord(
    string AttributionName, string UserId, string AdUnitId, string Format, string NetworkName, double Revenue);
