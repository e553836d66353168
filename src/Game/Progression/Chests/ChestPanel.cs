/*
 * Runs a visit to the chest screen. EnablePanel fetches the reward collection, builds a chest for
 * each reward and sets the prize and buttons. Each tapped chest comes back through
 * OnChestSelected, which spends a key and opens it. Once the keys are gone, the player can watch a
 * video for more or continue, which closes the panel and raises ChestCompleted.
 */
namespace Teetotum.Game.Progression;

/// <summary>The screen on which keys are spent. It cannot be left while one is held.</summary>
public sealed partial class ChestPanel : Panel<ChestPanel>
{
    /// <summary>With these the keys come to nine, one for each chest.</summary>
    public const int maxRVCount = 2;

    private const string Placement = "free_key";
    private const int GemsForBonusSpinner = 10;

    private ChestCollectionData currentCollectionData = null!;
    /// <summary>
    /// Counts the videos that paid out in this visit, not the taps on the button.
    /// </summary>
    private int rvCount;

    public event Action? ChestCompleted;

    public IReadOnlyList<Chest> allChests { get; private set; } = [];

    private static ChestSystemController Chests => ChestSystemController.instance;

    public static int GetMaxSpinnerLevel() => Chest.GetMaxSpinnerLevel();

    public static Picture GetBestSpinnerIcon() => Chest.GetBestSpinnerIcon();

    public override void EnablePanel()
    {
        base.EnablePanel();
        Analytics.Send.ChestUIShow();
        InitializePanel();
    }

    /// <summary>
    /// Needs currentCollectionData to be set. Among equal scores the first reward wins.
    /// </summary>
    public ChestRewardBase GetBestChestReward() =>
        currentCollectionData.CollectionData.MaxBy(ChestSystemController.GetRewardScore)!;

    /// <summary>Gems stand in for a bonus spinner that the board cannot take, and stay for the rest of the run.</summary>
    private static void UpdateChestCollectionData(ChestCollectionData collection)
    {
        if (Chests.CheckIfBonusSpinnerClaimable())
            return;

        var rewards = collection.CollectionData;
        // Goes by index to put each replacement in the same place, so the order and number of
        // chests stay the same.
        for (var i = 0; i < rewards.Count; i++)
        {
            if (rewards[i] is BonusSpinnerReward)
                rewards[i] = new GemReward(GemsForBonusSpinner);
        }
    }

    /// <summary>The chests are built only now, since most levels never show them.</summary>
    private void InitializePanel()
    {
        rvCount = 0;
        currentCollectionData = Chests.GetCurrentChestCollection();
        // Comes before the prize and the chests are made, or both would still show a spinner that
        // cannot be claimed.
        UpdateChestCollectionData(currentCollectionData);
        UpdateMaxPrize();
        // Clears the chests of an earlier visit, which would otherwise stay in the grid beside the
        // new ones.
        foreach (var chest in allChests)
            chest.Object.Destroy();
        allChests = currentCollectionData.CollectionData.ConvertAll(AddChest);
        UpdateRewardedState();
    }

    private Chest AddChest(ChestRewardBase reward)
    {
        var chest = new Chest();
        chest.InitChest(reward);
        chest.ChestSelected += OnChestSelected;
        chestLayout.Add(chest);
        return chest;
    }

    private void UpdateMaxPrize()
    {
        // In the tutorial the prize shown is the one that OpenChest gives for the last key, not
        // the best of the collection.
        var best = Chests.CheckIfInTutorial() ? Chests.GetBestPossibleReward() : GetBestChestReward();
        DisableAllBestPrices();
        if (best is BonusSpinnerReward or GoldPackReward)
            ShowBestPrize(best);
    }

    /// <summary>
    /// With a key in hand only the hint shows. With none, the continue button shows, joined by the
    /// video button while rvCount is 0 or 1.
    /// </summary>
    private void UpdateRewardedState()
    {
        KeyBar.Key.ShowHeld(allKeys);
        var isOutOfKeys = Chests.GetCurrentKeyCount() <= 0;
        rewardedButton.IsShown = isOutOfKeys && rvCount < maxRVCount;
        skipButton.IsShown = isOutOfKeys;
        _hint.IsShown = !isOutOfKeys;
    }

    private void OnChestSelected(Chest chest)
    {
        if (Chests.GetCurrentKeyCount() <= 0)
            return;

        // Spent before the chest opens, because OpenChest reads the remaining count to recognise
        // the last key.
        Chests.UseKey();
        chest.OpenChest();
        UpdateRewardedState();
    }

    private void OnRewardedButtonClick()
    {
        Analytics.Send.RVClick(Placement);
        // The count and the keys change in the granting step, and OnRewardedComplete then redraws
        // the row from them.
        RVExperiment.instance.TryToShowRewardedVideo(Placement, VideoReward.Granting(() =>
        {
            rvCount++;
            Chests.CollectRewardedKeys();
            return $"{ChestSystemController.keyCountForPanel} keys";
        }).Then(this, OnRewardedComplete));
    }

    private void OnRewardedComplete()
    {
        UpdateRewardedState();
        Extension.VibrateIt(HapticPreset.SuperSoftTarvel);
    }

    private void OnSkipButtonOnClick()
    {
        Chests.OnChestComplete();
        DisablePanel();
        // Raised last, so that listeners find the chest round completed and the panel already told
        // to close.
        ChestCompleted?.Invoke();
    }
}
