using System.Globalization;

namespace Teetotum.Game.Progression;

/// <summary>What one chest holds.</summary>
public abstract record ChestRewardBase
{
    /// <summary>The name under which analytics know this kind.</summary>
    public abstract string Kind { get; }

    protected static ChestSystemController Chests => ChestSystemController.instance;

    public abstract string GetRewardText();

    /// <summary>The amount for the log, in the units that the chest shows.</summary>
    public virtual string LoggedAmount => $"{GetRewardText()} ({Kind})";

    public abstract void ClaimReward();

    public abstract Picture GetRewardIcon();
}

/// <param name="spawnCostPercent">Of the price of the next level's first top, so that it keeps its worth.</param>
public sealed record CoinReward(int spawnCostPercent) : ChestRewardBase
{
    public override string Kind => nameof(CoinReward);

    private float Amount => (float)SpawnPrice.AtLevel(Save.Progress.LevelNoInfinity + 1) * spawnCostPercent / 100;

    public override string GetRewardText() => Extension.FormatFloatWithPrefix(Amount, shouldBeMultiplied: true);

    public override string LoggedAmount => Ledger.Coins(Amount);

    public override void ClaimReward() => BalanceManager.instance.GainCoins(Amount, setCoinText: true);

    public override Picture GetRewardIcon() => Chests.coinRewardIcon;
}

public sealed record GemReward(int diamondCount) : ChestRewardBase
{
    public override string Kind => nameof(GemReward);

    public override string GetRewardText() => diamondCount.ToString(CultureInfo.InvariantCulture);

    public override string LoggedAmount => Ledger.Gems(diamondCount);

    public override void ClaimReward() => BalanceManager.instance.GainGems(diamondCount, setGemText: true);

    public override Picture GetRewardIcon() => Chests.gemRewardIcon;
}

/// <param name="scrapGainPercent">Of what the next spawn tier costs, or of what the last one did.</param>
public sealed record ScrapReward(int scrapGainPercent) : ChestRewardBase
{
    public override string Kind => nameof(ScrapReward);

    private static int NextTier => Math.Min(Save.Progress.SpawnBlade + 1, Tiers.Count - 1);

    private int Amount => TierShowcases.Templates[NextTier].scrapCostSlowProgress * scrapGainPercent / 100;

    public override string GetRewardText() => Extension.FormatFloatWithPrefix(Amount);

    public override string LoggedAmount => Ledger.Scrap(Amount);

    public override void ClaimReward()
    {
        var shown = BalanceManager.instance.GetScraps() + ScrapManager.instance.GetTotalScrapReward();
        BalanceManager.instance.GainScraps(Amount);
        HUDManager.instance.hudTop.UpdateScrapTextInGame(shown);
    }

    public override Picture GetRewardIcon() => Chests.scrapRewardIcon;
}

/// <summary>It stands on the board from the next level on.</summary>
public sealed record BonusSpinnerReward : ChestRewardBase
{
    public override string Kind => nameof(BonusSpinnerReward);

    public override string GetRewardText() => "Super Spinner";

    public override void ClaimReward() => GameSaveManager.instance.AddPlayerSpinnerToTheSave(1, bonusSpinner: true);

    public override Picture GetRewardIcon() => Chests.bonusSpinnerRewardIcon;
}

/// <summary>The packs are opened at the start of the next level.</summary>
public sealed record GoldPackReward(int packCount) : ChestRewardBase
{
    public override string Kind => nameof(GoldPackReward);

    public override string GetRewardText() => packCount.ToString(CultureInfo.InvariantCulture);

    public override void ClaimReward() =>
        PackManager.instance.QueueGoldPacks(packCount, CollectedCardsPanel.CollectedCardsPanelTypes.none);

    public override Picture GetRewardIcon() => Chests.goldPackRewardIcon;
}
