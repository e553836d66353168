using System.Globalization;

namespace Teetotum.Game.Foundation;

/// <summary>
/// Owns the save record: loads it once, counts sessions and play time, and writes it when the player leaves and whenever
/// something that they were shown as theirs has changed.
/// </summary>
public sealed partial class GameSaveManager : LastingSingleton<GameSaveManager>
{
    public const string PVPSaveKey = "PvPSave";

    public GameSaveInfo gameSave = new();
    public float secondsPlayedThisSession;

    private double startTime;
    private float secondsPlayedBeforeThisSession;

    public float GetTotalPlaytimeFloat() => secondsPlayedBeforeThisSession + secondsPlayedThisSession;

    public TimeSpan GetTotalPlaytimeTimeSpan() => TimeSpan.FromSeconds(GetTotalPlaytimeFloat());

    public void ResetTimer(float secondsPlayedBeforeThisSession)
    {
        this.secondsPlayedBeforeThisSession = secondsPlayedBeforeThisSession;
        secondsPlayedThisSession = 0;
        startTime = Clock.RealTime;
    }

    /// <summary>Until the battle controller exists, a level is won and the migration has run, nothing is fit to keep.</summary>
    private bool IsFitToWrite =>
        GameManager.instanceOrNull is not null
        && gameSave.independentSaveInfo.LevelNoInfinity != 0
        && BackCompatibilityManager.instance.backCompatibilityAplied;

    /// <summary>The guarded write of one record, with the preferences that it carries. False when nothing reached disk.</summary>
    private bool SavePvpInfo(GameSaveInfo record)
    {
        if (!IsFitToWrite)
            return false;

        CloudSaveManager.instanceOrNull?.SaveToCloud("Application State Changed");
        record.secondsPlayed = GetTotalPlaytimeFloat();
        record.lastPlayTime = StoredTime.WriteUtc(Clock.UtcNow);
        record.keptPreferences = OwnedPreferences.Take(App.Preferences);
        Log.Info($"Saving process... Last Play Time: {record.lastPlayTime} Seconds Played: {record.secondsPlayed}");
        return WriteToDisk(record);
    }

    /// <summary>
    /// Going back to the first level keeps the record in memory from being written again. A deletion that the disk refuses
    /// stays due and is tried again as a refused write is, since a restart would otherwise bring the progress back.
    /// </summary>
    public void DeleteSave()
    {
        gameSave.independentSaveInfo.LevelNoInfinity = 0;
        _isDeletionDue = true;
        DeleteDue();
    }

    public string GetSelectedItemsString()
    {
        var skin = gameSave.playerInfo.skinInfo;
        return skin.bodyPartId + skin.facePartId + skin.hairPartId + skin.clothPartId + gameSave.playerInfo.flagId;
    }

    /// <summary>An old install's progress is given up only once the record that took it over is on disk.</summary>
    internal bool WriteToDisk(GameSaveInfo record)
    {
        var isWritten = App.SaveFile.Save(PVPSaveKey, SaveJson.Default.GameSaveInfo, record);
        if (isWritten)
            BackCompatibilityManager.instance.RetireLegacyProgress();
        return isWritten;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InitializeSaveManager();
        CloudSaveManager.instanceOrNull?.CheckForCloudSave();
        SaveRepairs.RaiseCount(ref gameSave.sessionCount);
    }

    protected override void OnLateUpdate()
    {
        secondsPlayedThisSession = (float)(Clock.RealTime - startTime);
        WriteAtEndOfFrame();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            WriteNow();
    }

    protected override void OnPauseChanged(bool isPaused) => WriteNow();

    protected override void OnQuit() => WriteNow();

    private void InitializeSaveManager()
    {
        gameSave = LoadPvpInfo();
        BackCompatibilityManager.instance.InitializeBackCompatibility();
        gameSave.independentSaveInfo.ScrapUpgradeShouldLoad = 0;
        GeneratePlayerId();
        ResetTimer(gameSave.secondsPlayed);
    }

    private GameSaveInfo LoadPvpInfo()
    {
        if (App.SaveFile.ReadText() is { } text && OldTypeNames.TryReplace(text) is { } renamed)
            App.SaveFile.WriteText(renamed);
        return App.SaveFile.Load(PVPSaveKey, SaveJson.Default.GameSaveInfo, new GameSaveInfo(), SaveRepairs.HasPlayableBalance);
    }

    /// <summary>The id is new at every start, except on an old install that never had one.</summary>
    private string GeneratePlayerId()
    {
        var now = Clock.Now;
        var id = string.Create(CultureInfo.InvariantCulture, $"Player{(int)now.DayOfWeek + 1}{now:HHmmss}");
        if (gameSave.independentSaveInfo.PvPPlayerID.Length > 0)
            gameSave.independentSaveInfo.PvPPlayerID = id;
        return id;
    }
}
