/*
 * Reports store purchases, what they bring in, and the daily offers. A purchase is followed by its
 * product id from click to purchase, and its gains are separate inflow events, so the caller has
 * to send both.
 */
namespace Teetotum.Game.Telemetry;

// Purchases and daily offers.
public sealed partial class VelbrookEventManager
{
    public void IAPPurchaseClicked(string productId) => Send("iap", productId, Level, "click");

    public void IAPPurchaseSuccessful(string productId) => Send("iap", productId, Level, "purchase");

    /// <summary>
    /// Takes no product id: it always sends "remove_ads", and leaves the level empty.
    /// </summary>
    public void IAPPurchaseIsSuccessful() => Send("iap", "remove_ads", "", "purchase");

    public void DiamondGainedFromIAP(int diamondsGained, string productId) =>
        Send("diamond_inflow", "iap", productId, "", diamondsGained);

    /// <summary>
    /// The pack type goes out by name as the action, and the value counts the packs.
    /// </summary>
    public void PackGainedFromIAP(PackManager.PackType packType, string productId, int packCount) =>
        Send("pack_inflow", "iap", productId, packType.ToString(), packCount);

    /// <param name="currency">"free", "diamond" or "RV".</param>
    public void DailyOfferPurchased(SkillTypes skillType, string currency, int itemCount) =>
        Send("daily_offer", skillType.ToString(), Level, currency, itemCount);

    /// <summary>The value counts the cards bought, not the gems paid.</summary>
    public void DiamondSpentInIAP(SkillTypes cardType, int gainedCardCount) =>
        Send("diamond_outflow", "iap", cardType.ToString(), "", gainedCardCount);
}
