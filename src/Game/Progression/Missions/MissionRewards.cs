/*
 * Defines what can be paid out, one class for each kind of reward. A mission copies a template,
 * sizes the copy with SetReward, and on a claim calls ClaimReward and then Announce. ClaimReward
 * alone hands over the goods, while Announce plays the animations and sends the analytics. The
 * amount in quantity is a float for all kinds, and those that need whole numbers convert it when
 * they pay.
 */
namespace Teetotum.Game.Progression;

/// <summary>What a mission or a gift pays. The name of its class goes out with the analytics of a claim.</summary>
public abstract class BaseMissionReward
{
    protected const string Earned = "earned";

    /// <summary>A counter starts to rise as the first flying icons land.</summary>
    protected const float CountUpDelay = 0.7f;

    public float quantity { get; set; } = 1;

    public virtual string AmountText => Extension.FormatFloatWithPrefix(quantity, false, true);

    /// <summary>
    /// A mission sizes its own copy, so the template's quantity stays untouched.
    /// </summary>
    public BaseMissionReward Copy() => (BaseMissionReward)MemberwiseClone();

    public abstract void ClaimReward();

    public virtual Picture GetRewardIcon() => MissionsManager.instance.goldIcon;

    public virtual void SetReward() => quantity = 1;

    /// <summary>Sizes a mission's own reward. A gift keeps the amount that its table gives.</summary>
    public virtual void SetReward(int difficultyIndex) => quantity = 1;

    /// <summary>Shows and reports that a mission has paid this.</summary>
    public virtual void Announce(string missionDescription, Element rewardParent) { }
}

public sealed class MissionRewardCoin : BaseMissionReward
{
    private const int TopsWorth = 5;
    private const float BonusPerDifficulty = 0.1f;

    public override string AmountText => Extension.FormatFloatWithPrefix(quantity, true, true);

    /// <summary>
    /// Five spawn prices, plus a tenth for each step of difficulty: at a price of 100 and
    /// difficulty 2 this is 1.2 * 5 * 100 = 600.
    /// </summary>
    public static float Amount(int levelIndex, int difficultyIndex) =>
        (1 + BonusPerDifficulty * difficultyIndex) * TopsWorth * SpawnPrice.AtLevel(levelIndex);

    public override void ClaimReward() => BalanceManager.instance.GainCoins(quantity, setCoinText: false);

    /// <summary>
    /// Difficulty 0 adds no bonus, so this gives exactly five spawn prices.
    /// </summary>
    public override void SetReward() => SetReward(0);

    /// <summary>
    /// The level is read only here, so a reward that is already sized keeps its amount until its
    /// mission is loaded again.
    /// </summary>
    public override void SetReward(int difficultyIndex) => quantity = Amount(Save.Progress.LevelNoInfinity, difficultyIndex);

    public override void Announce(string missionDescription, Element rewardParent)
    {
        MissionPanel.instance.BurstCoinAnimation(rewardParent);
        HUDManager.instance.hudTop.AnimateCoinText(quantity, CountUpDelay);
    }
}

public sealed class MissionRewardGem : BaseMissionReward
{
    /// <summary>
    /// The cast drops any fraction, so 2.9 pays 2. Announce casts in the same way, which keeps the
    /// animated and reported amounts equal to the paid one.
    /// </summary>
    public override void ClaimReward() => BalanceManager.instance.GainGems((int)quantity, setGemText: true);

    public override Picture GetRewardIcon() => MissionsManager.instance.gemIcon;

    public override void Announce(string missionDescription, Element rewardParent)
    {
        MissionPanel.instance.BurstGemAnimation(rewardParent);
        HUDManager.instance.hudTop.AnimateGemText((int)quantity, CountUpDelay);
        Analytics.Send.DiamondsGainFromMission(missionDescription, Earned, (int)quantity);
    }
}

/// <summary>Its amount is in seconds of double scrap.</summary>
public sealed class MissionRewardScrapMultiplier : BaseMissionReward
{
    public override void ClaimReward() => BalanceManager.instance.StartTheScrapTimer((int)quantity);

    public override Picture GetRewardIcon() => MissionsManager.instance.scrapIcon;
}

public abstract class MissionRewardPack(PackManager.PackType packType) : BaseMissionReward
{
    protected PackManager.PackData Pack => new(packType, CollectedCardsPanel.CollectedCardsPanelTypes.missionClaimed, 0);

    public override Picture GetRewardIcon() => PackManager.instance.GetPackSpriteWithOutline(packType);

    /// <summary>
    /// A pack changes no counter, so there is only the report to send.
    /// </summary>
    public override void Announce(string missionDescription, Element rewardParent) =>
        Analytics.Send.PackGainedFromMissions(missionDescription, Earned, packType);
}

public sealed class MissionRewardBronzePack() : MissionRewardPack(PackManager.PackType.Bronze)
{
    public override void ClaimReward() => PackManager.instance.OpenPack(Pack);
}

public sealed class MissionRewardSilverPack() : MissionRewardPack(PackManager.PackType.Silver)
{
    public override void ClaimReward() => PackManager.instance.OpenPack(Pack);
}

/// <summary>Its packs wait in the queue until the gift's pop-up closes.</summary>
public sealed class MissionRewardGoldPack() : MissionRewardPack(PackManager.PackType.Gold)
{
    /// <summary>
    /// Part of a pack counts as a whole one, so 1.2 queues 2, and a negative amount queues none.
    /// </summary>
    public override void ClaimReward() =>
        PackManager.instance.QueueGoldPacks(Math.Max((int)MathF.Ceiling(quantity), 0), Pack.panelType);
}
