namespace Teetotum.Game.Dormant;

// Making up the attacks, and what they steal from the scrap that is invested in the next tier.
public sealed partial class AttackerList
{
    /// <summary>The share of the upgrade's cost, in percent, that no raid takes the investment below.</summary>
    private const int minimumScrapPercentage = 10;

    /// <summary>Shares of the upgrade's cost.</summary>
    private const float SmallestTheft = 0.03f, LargestTheft = 0.1f;

    private const int LastSafeLevelIndex = 2;

    private int currentMinimumScrapLimit;
    private int currentScrapsInvested;
    private float currentSrapUpgradePercentage;

    /// <summary>What the next tier costs. While it is 0 there is nothing to steal.</summary>
    public int currentSrapCost { get; init; }

    /// <summary>The attacks of this visit, including any that have since left the list.</summary>
    public List<Attacker> freshAttackers { get; } = [];

    public List<Attacker> cachedAttackersToSpawn { get; } = [];

    /// <summary>The share of the next tier that the raids have left paid for.</summary>
    public float GetCurrentScrapUpgradePercentage() => currentSrapUpgradePercentage;

    public ConditionEnum GetRandomAttackerCondition(bool isShielded) =>
        isShielded ? ConditionEnum.Shielded : App.Dice.Pick([ConditionEnum.Successful, ConditionEnum.Failed]);

    public int GetStolenScrapAmount(DifficultyEnum _) => (int)(App.Dice.Range(SmallestTheft, LargestTheft) * currentSrapCost);

    /// <summary>Takes one out of the pool; once that is empty, they are all middling.</summary>
    public DifficultyEnum GetSuccessfulAttackDifficulty()
    {
        var difficulty = availableDifficulties.Count > 0 ? App.Dice.Pick(availableDifficulties) : DifficultyEnum.Medium;
        availableDifficulties.Remove(difficulty);
        return difficulty;
    }

    public void SetNewAttackers()
    {
        var calculator = RevengeBattleCalculator.instance;
        if (calculator.isNewAttackersSet)
            return;

        for (var i = 0; i < calculator.attackCount && Save.Progress.LevelNoInfinity > LastSafeLevelIndex; i++)
            SpawnAttacker();
        calculator.isNewAttackersSet = true;
        Analytics.Send.AttackReceived(freshAttackers.Count);
    }

    public void SpawnAttacker()
    {
        const DifficultyEnum Difficulty = DifficultyEnum.Medium;
        var isShielded = Save.Player.shieldCount > 0;
        var condition = GetRandomAttackerCondition(isShielded);
        var wanted = GetStolenScrapAmount(Difficulty);
        if (currentScrapsInvested - wanted < currentMinimumScrapLimit)
            return;

        var stolen = condition == ConditionEnum.Successful ? wanted : 0;
        Steal(stolen);
        SetPanelForNewAttacker(condition, isDifficultyHardSet: false, Difficulty);
        freshAttackers.Add(AddRow(Strangers.Draw(), condition, Difficulty, stolen, isShielded));
        if (isShielded)
            Save.Player.shieldCount--;
    }

    public void SpawnSavedAttackers()
    {
        foreach (var cached in cachedAttackersToSpawn)
        {
            AddRow(cached.attackerInfo, cached.condition, cached.difficulty, cached.scrapCount, cached.isShielded);
            if (cached.condition == ConditionEnum.Successful)
                availableDifficulties.Remove(cached.difficulty);
        }

        DestroyCachedAttackers();
        if (currentMinimumScrapLimit < currentScrapsInvested)
            SetNewAttackers();
    }

    public void DestroyCachedAttackers()
    {
        cachedAttackersToSpawn.ForEach(cached => cached.Object.Destroy());
        cachedAttackersToSpawn.Clear();
    }

    protected override void OnStart()
    {
        currentSrapUpgradePercentage = Save.Progress.ScrapUpgradePercentage;
        currentMinimumScrapLimit = minimumScrapPercentage * currentSrapCost / 100;
        currentScrapsInvested = (int)(currentSrapUpgradePercentage * currentSrapCost);
    }

    private void Steal(int scrap)
    {
        // Also keeps a cost of 0 out of the division.
        if (scrap == 0)
            return;

        currentScrapsInvested -= scrap;
        currentSrapUpgradePercentage = (float)currentScrapsInvested / currentSrapCost;
    }
}
