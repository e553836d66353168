/*
 * Holds one day's reward and carries out its claim. DailyRewardsManager sets the status of each
 * cell when the calendar opens and calls ClaimReward on the one that is due. The claim grants the
 * reward, records it, stamps the time, moves the calendar on and then updates the look of the
 * cell.
 */
namespace Teetotum.Game.Progression;

/// <summary>One cell of the calendar.</summary>
/// <param name="day">From 1.</param>
/// <param name="quantity">Coins in thousands, gems, seconds of double scrap, or packs.</param>
public sealed partial class DailyRewardItem(int day, DailyRewardItem.DailyRewardItemType itemType, float quantity) : Component
{
    public enum DailyRewardItemType
    {
        emty = 0,
        coins = 1,
        upgrade = 2,
        gems = 3,
        scrapMultiplier = 4,
        goldPack = 5,
    }

    public enum DailyRewardItemStatus
    {
        claimed = 0,
        currentReward = 1,
        nextReward = 2,
    }

    public DailyRewardItemStatus itemStatus { get; private set; }

    /// <summary>
    /// Rounds up, so 1.2 gives 2 packs, whereas gems and seconds are cut down to whole numbers. The
    /// label uses the same count as the grant.
    /// </summary>
    private int PackCount => (int)MathF.Ceiling(quantity);

    public void SetRewardItem(DailyRewardItemStatus status)
    {
        itemStatus = status;
        _icon.Picture = Picture;
        selectedFrame.IsShown = status == DailyRewardItemStatus.currentReward;
        ShowClaimed(status == DailyRewardItemStatus.claimed);
    }

    /// <summary>
    /// The reward is granted before it is stamped as claimed, and both are written together at the end of the frame.
    /// </summary>
    public void ClaimReward()
    {
        DailyRewardsManager.instance.ParentRoot.Shower(Card.Centre, Counter);
        Grant();
        Ledger.Granted(Ledger.Of(itemType, quantity), $"the daily reward of day {day}");
        // This and the next call belong together: the time closes the calendar until more than 24
        // hours have passed, and the move makes the following day's cell the one that is due then.
        PlayerActivityManager.instance.SetLastDailyRewardClaim(Clock.Now);
        DailyRewardsManager.instance.MoveOnAfterClaim();
        AfterClaimEffects();
    }

    /// <summary>
    /// The upgrade ignores the quantity, and a type without a case grants nothing.
    /// </summary>
    private void Grant()
    {
        var wallet = BalanceManager.instance;
        switch (itemType)
        {
            case DailyRewardItemType.coins:
                wallet.GainCoins(quantity, setCoinText: true);
                break;
            case DailyRewardItemType.upgrade:
                SpinnerManager.instance.UpgradeSpawnSpinner();
                break;
            case DailyRewardItemType.gems:
                wallet.GainGems((int)quantity, setGemText: true);
                break;
            case DailyRewardItemType.scrapMultiplier:
                wallet.StartTheScrapTimer((int)quantity);
                break;
            case DailyRewardItemType.goldPack:
                PackManager.instance.QueueGoldPacks(PackCount, CollectedCardsPanel.CollectedCardsPanelTypes.IAPPurchase);
                break;
        }
    }

    private void AfterClaimEffects()
    {
        // ClaimButtonPressed hides the claim and return buttons once this returns, which leaves
        // this one as the way out.
        DailyRewardsManager.instance.closeButton.Show();
        SoundManager.instance.CollectSound();
        // Stamps the cell directly; itemStatus and the gold frame stay as they were until the
        // calendar is next set up.
        ShowClaimed(true);
        clearedIcon.Scaled(0).ScaleTo(1, StampSeconds).Eased(Ease.OutBack).InRealTime();
    }
}
