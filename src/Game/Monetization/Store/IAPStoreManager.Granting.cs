namespace Teetotum.Game.Monetization;

// What a completed purchase gives.
public sealed partial class IAPStoreManager
{
    private const float SilverBoosterWaveFactor = 0.8f;
    private const float GoldBoosterWaveFactor = 0.7f;

    /// <summary>Medals cannot be bought.</summary>
    public void AddRewards(IReadOnlyList<RewardBase> rewards, string productID)
    {
        foreach (var reward in rewards)
        {
            switch (reward)
            {
                case RewardBase.CurrencyReward { currencyType: BalanceManager.CurrencyType.Coins }:
                    BalanceManager.instance.GainCoins(reward.count, setCoinText: true);
                    break;
                case RewardBase.CurrencyReward { currencyType: BalanceManager.CurrencyType.Gems }:
                    BalanceManager.instance.GainGems(reward.count, setGemText: true);
                    CheckForGemParticle(productID);
                    Analytics.Send.DiamondGainedFromIAP(reward.count, productID);
                    break;
                case RewardBase.PackReward packs:
                    PackManager.instance.OpenMultiplePacks(
                        packs.ToPacks(CollectedCardsPanel.CollectedCardsPanelTypes.IAPPurchase));
                    Analytics.Send.PackGainedFromIAP(packs.rewardPackType, productID, packs.count);
                    break;
                case RewardBase.NoAdsReward:
                    DisableBanners();
                    break;
            }
        }
    }

    /// <summary>Grants the ad removal, which leaves the rewarded videos.</summary>
    public void DisableBanners()
    {
        Log.Info("Hide banners called");
        TarvelSDK.Monetization.SetNoAdsPurchased(true);
        Save.Progress.removeads = 1;
        IAPStorePanel.instanceOrNull?.noAdsPackController.CheckIfShouldBeDisabled();
        TarvelSDK.Monetization.DisableBanners();
        BannerWhiteSpaceHandler.instanceOrNull?.Object.Destroy();
    }

    /// <summary>
    /// The service's receipt outlasts what a crash or a damaged file can cost the game's own files: where it holds one for the
    /// ad removal, the ad removal is the player's, whatever the record and the preferences say.
    /// </summary>
    private void KeepWhatReceiptsProve(IReadOnlyDictionary<string, ListedProduct> products)
    {
        var isAdRemovalBought = products.Values.Any(product => product.HasReceipt
            && productsData.GetProductData(product.Id) is { isConsumable: false, contentItems: var rewards }
            && rewards.Any(reward => reward is RewardBase.NoAdsReward));
        if (!isAdRemovalBought || (Save.Progress.removeads > 0 && TarvelSDK.Monetization.HasPurchasedNoAds))
            return;

        // A late store can answer during a fight, which is never kept half-way: the ad removal is kept without it.
        Log.Info($"{LogPrefix}The ad removal comes back with its receipt");
        Save.GrantOutsideTheFight(DisableBanners);
    }

    private static void CheckForGemParticle(string productId) =>
        IAPStorePanel.instanceOrNull?.storeItems.FirstOrDefault(item => item.id == productId)?.PlayGemParticle();

    /// <summary>Goes by the name of the whole catalogue, whichever of its products was bought.</summary>
    private void ApplyBoosterRule()
    {
        if (productsData.name == "Silver Booster")
            EnemySpawnLogic.instance.SetRVMultiplier(SilverBoosterWaveFactor);
        else if (productsData.name == "Gold Booster")
            EnemySpawnLogic.instance.SetRVMultiplier(GoldBoosterWaveFactor);
    }
}
