/*
 * Holds the reward and state of one chest. A tap only raises ChestSelected; ChestPanel decides
 * whether a key can be spent and then calls OpenChest, which pays, logs, asks for a save and
 * starts the effects.
 */
namespace Teetotum.Game.Progression;

/// <summary>One chest of the chest screen. It pays as it is tapped; the opening that follows is only for show.</summary>
public sealed partial class Chest : Component
{
    /// <summary>Analytics have always known the kinds of reward by these full names.</summary>
    private const string ReportedNamespace = "_Game._ChestSystem.Scripts.Data";

    public enum ChestState
    {
        ReadyForOpen = 0,
        Opened = 1,
    }

    public event Action<Chest>? ChestSelected;

    public ChestState currentState { get; private set; }

    /// <summary>
    /// Null until InitChest, which has to run before the chest is opened.
    /// </summary>
    public ChestRewardBase chestReward { get; private set; } = null!;

    public static int GetMaxSpinnerLevel() => Save.Progress.Spinner;

    public static Picture GetBestSpinnerIcon() => UIManager.instance.PlayerBladeSprite[GetMaxSpinnerLevel()];

    public void InitChest(ChestRewardBase reward) => (chestReward, currentState) = (reward, ChestState.ReadyForOpen);

    public void OnChestClick()
    {
        Log.Info("OnChestClick");
        if (currentState == ChestState.ReadyForOpen)
            ChestSelected?.Invoke(this);
    }

    /// <summary>Its key has been taken already.</summary>
    public void OpenChest()
    {
        // Set first, so that further taps on this chest raise nothing.
        currentState = ChestState.Opened;
        anim.Trigger(ChestOpened);
        var chests = ChestSystemController.instance;
        // The key is already spent, so a count of 0 means that this was the last one. In the
        // tutorial that chest takes the best reward, and the swap must precede the lines below,
        // which all read chestReward.
        if (chests.CheckIfInTutorial() && chests.GetCurrentKeyCount() == 0)
            chestReward = chests.GetBestPossibleReward();

        Analytics.Send.ChestClaim($"{ReportedNamespace}.{chestReward.Kind}");
        UpdateGift();
        chestReward.ClaimReward();
        Ledger.Granted(chestReward.LoggedAmount, "a chest");
        Save.WriteSoon();
        Celebrate();
    }

    /// <summary>
    /// Coin and scrap amounts are worked out from the player's progress at each reading, so the
    /// text of an open chest can become outdated.
    /// </summary>
    public void UpdateChest()
    {
        if (currentState == ChestState.Opened)
            UpdateGift();
    }

    private void Celebrate()
    {
        if (chestReward is BonusSpinnerReward or GoldPackReward)
        {
            SoundManager.instance.TreviceMergeMasterSound();
            Extension.VibrateIt(HapticPreset.MediumImpact);
        }
        else
        {
            SoundManager.instance.ChestUnlockSound();
            Extension.VibrateIt(HapticPreset.SuperSoftTarvel);
        }
    }
}
