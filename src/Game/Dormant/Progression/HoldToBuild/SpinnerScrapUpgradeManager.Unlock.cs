namespace Teetotum.Game.Dormant;

// The top is whole: the tier rises, its skins are shown, and a tap leads back to the everyday view.
public sealed partial class SpinnerScrapUpgradeManager
{
    private const float UnlockSeconds = 1;

    /// <summary>In the level badge's place, below the podium and clear of the news under it.</summary>
    private readonly Element _cards = Ui.Stack().Sized(0).At(Anchors.Centre, 0, 255);

    private IEnumerator<Wait> UnlockSequence()
    {
        StopHolding();
        Analytics.Send.ScrapBuildComplete();
        var newSkins = RaiseTier();
        State = ScrapUpgradeState.unlockScreen;
        HoldButton.Hide();
        Screen.homeAndBattleButtonParent.Object.Hide();
        Screen.LevelBadge.Object.Hide();
        Screen.EnableUnLockedUI();
        _sound.PlayFinish();
        _environment.ShowUnlockLook();
        yield return Wait.Seconds(UnlockSeconds);

        State = ScrapUpgradeState.afterUnlockScreen;
        SkinRewardSpinnerUpgrade.FanOut(newSkins, _cards);
        Screen.EnableTapToContinueButton();
    }

    private void Continue()
    {
        _cards.DestroyChildren();
        Screen.LevelBadge.Object.Show();
        Home.InitializeBeforeFightScreen();
        Home.InstantiateAndSetUpgradedMainSpinner();
    }

    /// <returns>The skins that come with the new tier.</returns>
    private static List<SkinItem> RaiseTier()
    {
        SpinnerUpgradeManager.instance.UpgradeSpawnSpinner();

        // This screen is the new tier's showcase, so the next level needs none.
        Save.Progress.ScrapUpgradeShouldLoad = 0;
        UIManager.instance.ShowSpawnTier();
        HUDManager.instance.hudTop.playerAvatar.SetUpAvatar(Save.Player);
        var newSkins = PvPManager.instance.CheckForSkinRewards();
        PvPManager.instance.EarnSkinRewards();
        UserCustomizationPanel.instance.SetupPanel();
        return newSkins;
    }
}
