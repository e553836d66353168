namespace Teetotum.Game.Monetization;

/// <summary>One line of what a store product or a league grants.</summary>
public abstract class RewardBase(int count)
{
    public int count { get; } = count;

    public abstract string GetRewardName();

    public bool IsSameClassType(RewardBase? other) => other?.GetType() == GetType();

    public bool IsSameSpecificItemType(RewardBase? other) => IsSameClassType(other) && other!.GetRewardName() == GetRewardName();

    /// <summary>Coins are counted in the wallet's unit, which the player sees as a thousand.</summary>
    public sealed class CurrencyReward(BalanceManager.CurrencyType currencyType, int count) : RewardBase(count)
    {
        public BalanceManager.CurrencyType currencyType { get; } = currencyType;

        public override string GetRewardName() => currencyType.ToString();
    }

    public sealed class PackReward(PackManager.PackType rewardPackType, int count) : RewardBase(count)
    {
        public PackManager.PackType rewardPackType { get; } = rewardPackType;

        public override string GetRewardName() => rewardPackType.ToString();

        /// <summary>A record for each of the packs, ready for the queue.</summary>
        public List<PackManager.PackData> ToPacks(CollectedCardsPanel.CollectedCardsPanelTypes panelType) =>
            [.. Enumerable.Repeat(new PackManager.PackData(rewardPackType, panelType, newSkillUnlockChance: 0), count)];
    }

    public sealed class NoAdsReward() : RewardBase(1)
    {
        public override string GetRewardName() => "Remove Ads";
    }
}

/// <summary>A reward seen as one of its kinds. A missing reward is of no kind.</summary>
public static class RewardViews
{
    extension(RewardBase? reward)
    {
        public bool IsCurrency => reward is RewardBase.CurrencyReward;

        public bool IsPack => reward is RewardBase.PackReward;

        public bool IsNoAds => reward is RewardBase.NoAdsReward;

        public RewardBase.CurrencyReward? AsCurrency => reward as RewardBase.CurrencyReward;

        public RewardBase.PackReward? AsPack => reward as RewardBase.PackReward;

        public RewardBase.NoAdsReward? AsNoAds => reward as RewardBase.NoAdsReward;
    }
}
