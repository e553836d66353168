namespace Teetotum.Game.Battle;

// Buying tops, with coins or with a video.
public sealed partial class GameManager
{
    private const float VideoWaveFactor = 0.8f, SpecialOfferWaveFactor = 0.7f;

    public void SpawnChar()
    {
        if (FreeCellOrComplaint() is not { } cell)
            return;
        if (!firstLoad || coinCount < Progress.SpawnCost)
            return;

        Events.RaisePlayerSpinnerSpawned(1);
        Extension.VibrateIt(HapticPreset.SuperSoftTarvel);
        PayForSpinner();
        Board.SpawnPlayerSpinner(cell.gridIndex, Progress.SpawnBlade);
        ReportCoinSpawn();
        Hud.actionButtons.SetRVButton();
        if (Progress.LevelNoInfinity == 1 && Save.Board.Count == 2)
            TutorialManager.instance.MergeTutorial();
    }

    public void SpawnCharRV()
    {
        if (FreeCellOrComplaint() is null)
            return;

        Analytics.Send.SpinnerSpawnWithRVClicked();
        OfferVideo("spawn_spinner", VideoWaveFactor, Progress.SpawnBlade, onTop: () =>
        {
            Events.RaisePlayerSpinnerSpawned(1);
            Events.RaisePlayerSpinnerSpawnedRV(1);
            Analytics.Send.SpinnerSpawnedWithRV();
        });
    }

    /// <param name="spinnerLevel">The tier, from 0.</param>
    public void SpawnCharRVSpecial(int spinnerLevel) =>
        OfferVideo("special_offer", SpecialOfferWaveFactor, spinnerLevel,
            onClosed: Hud.actionButtons.spawnRVSpecialOffer.DisableButton);

    /// <summary>
    /// A top that a video pays for, on the first free cell when the video has run its length: it is on the saved board from
    /// then on, and lands once the ad has closed. With no free cell by then, the video grants no top.
    /// </summary>
    /// <param name="onGranted">Part of the grant, first, whether or not there is a top.</param>
    /// <param name="onTop">Part of the grant, if there is a top.</param>
    /// <param name="onClosed">Once the ad has closed, before the top lands.</param>
    internal VideoReward VideoTop(
        int tier, bool isBonus, Action? onGranted = null, Action? onTop = null, Action? onClosed = null)
    {
        var cell = -1;
        return VideoReward.Granting(() =>
        {
            onGranted?.Invoke();
            if ((cell = Board.CheckIfGridAvaliable()) < 0)
                return "no top, for want of a free cell";

            onTop?.Invoke();
            GameSaveManager.instance.SavePlayerSpinnersWith(cell, tier, isBonus);
            return isBonus ? "a bonus top" : $"a top of tier {tier + 1}";
        }).Then(this, () =>
        {
            onClosed?.Invoke();
            Land(cell, tier, isBonus);
        });
    }

    /// <summary>On the cell that was kept for it, or on another if the player has filled that one meanwhile.</summary>
    private static void Land(int cell, int tier, bool isBonus)
    {
        if (cell < 0)
            return;

        var cells = EnvironmentManager.instance.playerGridPositions;
        if (!cells[cell].hasPlace)
            cell = Board.CheckIfGridAvaliable();
        if (cell < 0)
        {
            GameSaveManager.instance.SavePlayerSpinners();
            return;
        }

        Extension.VibrateIt(HapticPreset.RigidImpact);
        if (isBonus)
            Board.SpawnBonusSpinner(cell);
        else
            Board.SpawnPlayerSpinner(cell, tier);
    }

    internal static void ComplainOfFailedVideo(AdError _) => Hud.actionButtons.EnableFloatingText("No internet\nconnection!");

    internal static SpawnPoint? FreeCellOrComplaint()
    {
        var cell = Board.GetAvaliableSpawnPoint();
        if (cell is null)
            Hud.actionButtons.EnableFloatingText("Not enough\nspace!");
        return cell;
    }

    private static void SetSpawnCost()
    {
        ResetSpawnCost();
        Progress.SpawnCostFirst = 1;
    }

    private static void ResetSpawnCost() => Progress.SpawnCost = SpawnPrice.AtLevel(Progress.LevelNoInfinity);

    private void OfferVideo(string placement, float waveFactor, int tier, Action? onTop = null, Action? onClosed = null)
    {
        Analytics.Send.RVClick(placement);
        var reward = VideoTop(tier, isBonus: false, onGranted: () =>
        {
            EnemySpawnLogic.instance.SetRVMultiplier(waveFactor);
            Events.RaiseAdWatched(1);
        }, onTop, onClosed);
        RVExperiment.instance.TryToShowRewardedVideo(placement, reward, ComplainOfFailedVideo);
    }

    private void PayForSpinner()
    {
        var price = Progress.SpawnCost;
        Analytics.Send.SpawnSpinnerCoinSpent(price);
        Progress.SpawnCost = SpawnPrice.Raised(price);
        coinCount -= price;
        Ledger.Bought($"a tier {Progress.SpawnBlade + 1} top at SPAWN", Ledger.Coins(price));
        Hud.hudTop.SetCoinText();
        Hud.actionButtons.InitializeSpawnButton();

        // Missions count the raised price, not the one paid.
        Events.RaiseCashSpent(Progress.SpawnCost);
    }

    private void ReportCoinSpawn()
    {
        if (Progress.MissionFirstTime == 0 && players.Count % 2 == 0)
            Analytics.Send.FTUE_SecondSpawn();
        else if (Progress.MissionFirstTime == 0)
            Analytics.Send.FTUE_FirstSpawn();

        if (Progress.LevelNoInfinity == 1)
            Analytics.Send.FTUE_SpawnSpinnerLevel2();
        Analytics.Send.SpinnerSpawnedWithCoins(Progress.SpawnCost);
    }
}
