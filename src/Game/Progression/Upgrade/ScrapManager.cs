namespace Teetotum.Game.Progression;

/// <summary>Collects the scrap that enemies drop in a level, and spends the wallet's scrap on the next spawn tier.</summary>
public sealed class ScrapManager : CustomSingleton<ScrapManager>
{
    private const int ScrapPerEnemyLevel = 3;
    private const int FewestPieces = 3;
    private const int MostPieces = 8;
    private const int DoubleScrap = 2;

    private readonly Canvas emitterParent = Ui.Canvas(Layers.Rewards);

    /// <summary>Dropped so far. It reaches the wallet only if the level is won.</summary>
    public int levelTotalSpinnerScrapCount { get; private set; }

    /// <summary>
    /// More than any fight can drop: every enemy cell holding the last tier, and bosses worth a full board of it, all doubled.
    /// </summary>
    public static int MostScrapOfAFight => DoubleScrap * Tops.Count
        * (ArenaLayout.EnemyCells.Length * ScrapPerEnemyLevel
            + PlayerBoardPositionInfo.CellCount * Tuning.BossScrapPerTier);

    public static bool IsAtLastTier => Save.Progress.SpawnBlade + 1 >= TierShowcases.Templates.Count;

    private UpgradeProgress Upgrade => new(GetCurrentScrapCost(), Save.Progress.ScrapUpgradePercentage);

    private static HUDTop Hud => HUDManager.instance.hudTop;

    /// <summary>Counts a fallen fighter's drop and flies it to the HUD.</summary>
    public void EmitParticle(SceneObject targetPosition, CharacterBase? character)
    {
        var drop = DropOf(character) * (BalanceManager.instance.IsTwoXScrapsEnabled() ? DoubleScrap : 1);
        levelTotalSpinnerScrapCount += drop;
        Hud.UpdateScrapTextInGame(levelTotalSpinnerScrapCount + Save.Progress.TotalScraps - drop);
        FlyToCounter(App.View.ToCanvas(targetPosition.WorldPosition), drop);
    }

    public void ScrapEvents(bool win) =>
        VelbrookEventManager.instance.ScrapEarnFromSpinners(levelTotalSpinnerScrapCount, win ? "win" : "loss");

    public int GetTotalScrapReward() => levelTotalSpinnerScrapCount;

    /// <summary>What the next tier costs in all; 0 when there is none.</summary>
    public int GetCurrentScrapCost() =>
        IsAtLastTier ? 0 : TierShowcases.Templates[Save.Progress.SpawnBlade + 1].scrapCostSlowProgress;

    public int GetInvestedScrapAmount() => Upgrade.Invested;

    public int GetRemainingScrapCost() => Upgrade.Remaining;

    /// <param name="moreScrap">Scrap about to reach the wallet, for a bar that is to show where it will stand.</param>
    public float GetTargetSpinnerUpgradePercentage(int moreScrap = 0) => Upgrade.ShareWith(Save.Progress.TotalScraps + moreScrap);

    public int GetUpgradeCost(float targetPercentage) => Upgrade.CostOf(targetPercentage);

    public void SetSpinnerUpgradePercentage(float targetPercentage) =>
        Save.Progress.ScrapUpgradePercentage = Math.Clamp(targetPercentage, 0, 1);

    /// <summary>Spends as much scrap as the next tier still needs, so the tier rises by one at most.</summary>
    public void UpgradeSpinner()
    {
        if (IsAtLastTier)
            return;

        var target = GetTargetSpinnerUpgradePercentage();
        var amount = GetUpgradeCost(target);
        Hud.ScrapTextToATarget(Save.Progress.TotalScraps - amount);
        BalanceManager.instance.SpendScraps(amount);
        SetSpinnerUpgradePercentage(target);
        Ledger.Bought($"{Ledger.Number(100 * target)}% of the next spawn tier", Ledger.Scrap(amount));
        if (target == 1)
            SpinnerUpgradeManager.instance.UpgradeSpawnSpinner();
        PvPManager.instance.EarnSkinRewards();
        UserCustomizationPanel.instance.SetupPanel();
    }

    protected override SceneObject Build() => emitterParent;

    private static int DropOf(CharacterBase? character) => character switch
    {
        EnemySpinner spinner => ScrapPerEnemyLevel * spinner.level,
        Boss boss => boss.scrapReward,
        _ => 0,
    };

    /// <summary>The pieces spill where the fighter fell: following it, they would be thrown out of the picture too.</summary>
    private void FlyToCounter(Vector2 from, int scrap)
    {
        var pieces = Ui.FlyingIcons(Art.Scrap, iconSize: 60, spread: 110);
        emitterParent.Add(pieces);
        (pieces.Centre, pieces.Target, pieces.Count) = (from, Hud.scrapImage, Math.Clamp(scrap, FewestPieces, MostPieces));
        pieces.Finished += pieces.Destroy;
        pieces.Play();
    }
}
