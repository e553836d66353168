namespace Teetotum.Game.Progression;

public sealed partial class CollectedCardsPanel
{
    /// <summary>Why a pack is opened. Saved by number.</summary>
    public enum CollectedCardsPanelTypes
    {
        none = 0,
        bossDefeated = 1,
        spinnerUpgraded = 2,
        missionClaimed = 3,
        IAPPurchase = 4,
    }
}
