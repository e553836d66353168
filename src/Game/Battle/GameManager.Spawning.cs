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
        OfferVideo("spawn_spinner", VideoWaveFactor, cell =>
        {
            Events.RaisePlayerSpinnerSpawned(1);
            Events.RaisePlayerSpinnerSpawnedRV(1);
            Board.SpawnPlayerSpinner(cell, Progress.SpawnBlade);
            Analytics.Send.SpinnerSpawnedWithRV();
        });
    }

    /// <param name="spinnerLevel">The tier, from 0.</param>
    public void SpawnCharRVSpecial(int spinnerLevel) =>
        OfferVideo("special_offer", SpecialOfferWaveFactor, cell => Board.SpawnPlayerSpinner(cell, spinnerLevel),
            onWatched: Hud.actionButtons.spawnRVSpecialOffer.DisableButton);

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

    /// <param name="spawn">Given a free cell, if the video was watched and there is one by then.</param>
    private static void OfferVideo(string placement, float waveFactor, Action<int> spawn, Action? onWatched = null)
    {
        Analytics.Send.RVClick(placement);
        RVExperiment.instance.TryToShowRewardedVideo(placement, Watched, ComplainOfFailedVideo);

        void Watched()
        {
            onWatched?.Invoke();
            EnemySpawnLogic.instance.SetRVMultiplier(waveFactor);
            Events.RaiseAdWatched(1);
            if (Board.GetAvaliableSpawnPoint() is not { } cell)
                return;

            Extension.VibrateIt(HapticPreset.RigidImpact);
            spawn(cell.gridIndex);
        }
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
