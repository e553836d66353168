using System.Globalization;

namespace Teetotum.Game.Foundation;

/// <summary>
/// Brings whatever was loaded up to date, and takes over the progress that an old install kept in its preferences.
/// </summary>
public sealed class BackCompatibilityManager : LastingSingleton<BackCompatibilityManager>
{
    private const string FirstVersion = "1.0";
    private const string ScrapUpgradeVersion = "5.1";

    /// <summary>The value of a tutorial's flag for a player who was already past it.</summary>
    private const int SkippedByUpgrade = 2;

    public bool shouldDoScrapUpgrade;

    /// <summary>Until this is set the record is not fit to be written.</summary>
    public bool backCompatibilityAplied;

    private static bool HasLegacyProgress => GameSettings.LevelNoInfinity != 0;

    /// <summary>The old level, as long as no record on disk has taken it over.</summary>
    private static int LegacyLevel => Save.Record.legacyProgressTaken ? 0 : GameSettings.LevelNoInfinity;

    /// <summary>Compares number by number; of two that agree as far as they go, the shorter is lower.</summary>
    public static bool IsVersionLower(string currentVersion, string targetVersion) =>
        NumbersOf(currentVersion).SequenceCompareTo(NumbersOf(targetVersion)) < 0;

    public void InitializeBackCompatibility()
    {
        MainModeCheckIfGameIsUpdated();
        MainModeTransformIntCoinValuesToFloat();
        SetPreferences();
        SetPlayTimeForUpdates();
        BackComptibilityForGameSaveData();
        TransferPreferencesToGameSave();
        backCompatibilityAplied = true;
    }

    /// <summary>Notes which version was installed first.</summary>
    public void MainModeCheckIfGameIsUpdated()
    {
        if (GameSettings.LevelNoInfinity <= 0)
            GameSettings.BaseAppVersion = Extension.GetVersionNumber();
        else if (!App.Preferences.Has(nameof(GameSettings.BaseAppVersion)))
            GameSettings.BaseAppVersion = FirstVersion;
        shouldDoScrapUpgrade = !IsVersionLower(GameSettings.BaseAppVersion, ScrapUpgradeVersion);
    }

    public Dictionary<SkillTypes, int> GetCardsAcquiredForOwnedSkills() => SkillManager.GetCardsAcquiredForOwnedSkills();

    /// <summary>Keeps the transfer from being repeated.</summary>
    internal void RetireLegacyProgress()
    {
        if (HasLegacyProgress)
            GameSettings.LevelNoInfinity = 0;
    }

    private static float[] NumbersOf(string version) => Array.ConvertAll(
        version.Split('.', ',', ';', ' '), text => float.TryParse(text, CultureInfo.InvariantCulture, out var n) ? n : 0);

    private static int SkippedUnlessDone(int flag) => flag == 0 ? SkippedByUpgrade : flag;

    private void MainModeTransformIntCoinValuesToFloat()
    {
        if (!App.Preferences.Has(nameof(GameSettings.TempCoinsFloat)))
            GameSettings.TempCoinsFloat = GameSettings.TempCoins;
        if (!App.Preferences.Has(nameof(GameSettings.TotalCoinsFloat)))
            GameSettings.TotalCoinsFloat = GameSettings.TotalCoins;
    }

    private void SetPreferences()
    {
        if (LegacyLevel > 0)
        {
            GameSettings.MissionFirstTime = SkippedUnlessDone(GameSettings.MissionFirstTime);
            GameSettings.FirstKaiTutorialShowed = SkippedUnlessDone(GameSettings.FirstKaiTutorialShowed);
        }

        if (LegacyLevel > 1)
        {
            GameSettings.MissionTutorialShowed = SkippedUnlessDone(GameSettings.MissionTutorialShowed);
            GameSettings.SecondBattleTutorial = SkippedUnlessDone(GameSettings.SecondBattleTutorial);
        }
    }

    private void SetPlayTimeForUpdates()
    {
        if (LegacyLevel != 0)
            Save.Record.secondsPlayed = 1;
    }

    private void BackComptibilityForGameSaveData()
    {
        SaveCompletion.Apply(Save.Record);
        SaveRepairs.Apply(Save.Record);
        KeepCopyIfAltered();
        foreach (var (skill, cards) in GetCardsAcquiredForOwnedSkills())
            Save.Skills.cardsAcquired.TryAdd(skill, cards);
        if (Save.Store.dailyOfferCountdownStartTime == DateTime.MinValue)
            Save.Store.dailyOfferCountdownStartTime = Clock.UtcNow;
    }

    /// <summary>A record marked as the taker was loaded from disk, so the old keys can go, if the disk lets them.</summary>
    private void TransferPreferencesToGameSave()
    {
        if (Save.Record.legacyProgressTaken)
            RetireLegacyProgress();
        if (LegacyLevel == 0)
            return;

        Save.Record.legacyProgressTaken = true;
        Save.Record.independentSaveInfo = LegacyProgress.ReadProgress();
        SaveRepairs.Apply(Save.Record);
        Save.Record.playerBoardPositionSaveData = LegacyProgress.ReadBoard(Save.Progress.SpawnBlade);
        KeepCopyIfAltered();
        GameSaveManager.instance.WriteToDisk(Save.Record);
    }

    /// <summary>A repair is a guess, and one garbled name in the file hides all that stands under it.</summary>
    private void KeepCopyIfAltered() =>
        App.SaveFile.KeepCopyIfAltered(GameSaveManager.PVPSaveKey, SaveJson.Default.GameSaveInfo, Save.Record);
}
