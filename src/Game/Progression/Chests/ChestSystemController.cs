/*
 * Counts the keys a player collects and decides which chest collection comes next. CollectKey
 * hands a dropped key to KeyBar for its flight and then counts it, and AddKeys mirrors each change
 * of the count into the save data. OnCreate reads that count back. Once three keys are held the
 * chest panel is ready, and OnChestComplete moves the saved progress on and ends the flow step.
 */
namespace Teetotum.Game.Progression;

/// <summary>A boss drops a key, three keys open the chest screen, and each opens one chest.</summary>
public sealed class ChestSystemController : CustomSingleton<ChestSystemController>
{
    /// <summary>Also the most that can be held.</summary>
    public const int keyCountForPanel = 3;

    /// <summary>
    /// Rises only in CollectKey, so a loss takes back the keys picked up in the fight and leaves
    /// rewarded ones alone.
    /// </summary>
    private int claimedKeyCountThisLevel;
    private int claimedKeyCount;
    private int spawnedKeyCount;

    public bool isExperimentEnabled { get; set; } = true;

    public Picture coinRewardIcon => Art.CoinPile;

    public Picture gemRewardIcon => Art.GemsSmall;

    public Picture scrapRewardIcon => Art.ScrapPile;

    public Picture goldPackRewardIcon => Art.PackGold;

    public Picture bonusSpinnerRewardIcon => Tops.BonusPicture;

    private static ChestCollectionData tutorialChestCollection => ChestCollections.Current.Tutorial;

    private static IReadOnlyList<ChestCollectionData> chestCollections => ChestCollections.Current.Regular;

    public static int GetRewardScore(ChestRewardBase? reward) => reward switch
    {
        BonusSpinnerReward => 3,
        GoldPackReward => 2,
        _ => 1,
    };

    public int GetCurrentKeyCount() => claimedKeyCount;

    public bool ShouldSpawnKey() => isExperimentEnabled && GameManager.instance.CheckIfBossLevel();

    public void SpawnKey() => spawnedKeyCount++;

    /// <summary>A key for which the bar has no room is lost.</summary>
    public void CollectKey(Vector3 worldPos)
    {
        if (claimedKeyCount >= keyCountForPanel)
            return;

        Analytics.Send.KeyClaim();
        claimedKeyCountThisLevel++;
        // Must come before AddKeys, because the bar uses the current count as the index of the
        // target slot. With 2 held the key flies to slot 2, the last; counted first, the index
        // would be 3, past the end.
        KeyBar.instance.CollectKey(worldPos);
        AddKeys(1);
    }

    public void RemoveCollectedKeyAfterALoss() => AddKeys(-claimedKeyCountThisLevel);

    public bool CheckIfAllSpawnedKeysCollected() => claimedKeyCountThisLevel == spawnedKeyCount;

    public void UseKey() => AddKeys(-1);

    public void CollectRewardedKeys() => AddKeys(keyCountForPanel);

    /// <summary>
    /// At least three, not exactly three, since CollectRewardedKeys adds a full set to whatever is
    /// held: 1 becomes 4.
    /// </summary>
    public bool IsChestPanelReady() => claimedKeyCount >= keyCountForPanel;

    public bool CheckIfInTutorial() => Save.Progress.ChestSystemTutorial == 0;

    public ChestCollectionData GetCurrentChestCollection() =>
        CheckIfInTutorial() ? tutorialChestCollection : chestCollections[Save.Chests.collectionIndex];

    public bool CheckIfBonusSpinnerClaimable() =>
        !GameSaveManager.instance.CheckIfBonusSpinnerIsOwned() && Save.Board.Count < PlayerBoardPositionInfo.CellCount;

    public ChestRewardBase GetBestPossibleReward() =>
        CheckIfBonusSpinnerClaimable() ? new BonusSpinnerReward() : new GoldPackReward(1);

    public void OnChestComplete()
    {
        // The tutorial chest only sets its flag, so the regular collections start from the saved
        // index. After that the index wraps: with 3 collections, 2 is followed by 0.
        if (CheckIfInTutorial())
            Save.Progress.ChestSystemTutorial = 1;
        else
            Save.Chests.collectionIndex = (Save.Chests.collectionIndex + 1) % chestCollections.Count;

        Save.WriteSoon();
        GameFlowManager.instance.CompleteFlowStep<ChestRewardStep>();
    }

    public void LoadKeyCount() => claimedKeyCount = Save.Chests.keyCount;

    public void SaveKeyCount() => Save.Chests.keyCount = Math.Max(claimedKeyCount, 0);

    protected override void OnCreate()
    {
        base.OnCreate();
        LoadKeyCount();
    }

    private void AddKeys(int count)
    {
        claimedKeyCount += count;
        SaveKeyCount();
        Save.WriteSoon();
    }
}
