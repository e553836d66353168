using System.Globalization;
using System.Text.Json;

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
    private bool _isWriteDue;

    /// <summary>The record as it was last written, but for the play time, which changes every frame.</summary>
    private byte[] _written = [];

    /// <summary>The record as the running fight found it. A fight is never written half-way: a kill fights it again.</summary>
    private GameSaveInfo? _fightStart;

    private static bool IsFightOn => GameManager.instanceOrNull is { fightStartedBool: true };

    private bool HasPlayerActed => App.Input.WasReleased || App.Input.Keystrokes.Count > 0;

    /// <summary>What a write takes: the record, or during a fight the one that the fight started from.</summary>
    public GameSaveInfo RecordToWrite => IsFightOn && _fightStart is { } held ? held : gameSave;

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

    /// <summary>Writes the record, with the preferences that it carries, unless the player has yet to win a level.</summary>
    public void SavePvpInfo(GameSaveInfo record)
    {
        if (!IsFitToWrite)
            return;

        CloudSaveManager.instanceOrNull?.SaveToCloud("Application State Changed");
        record.secondsPlayed = GetTotalPlaytimeFloat();
        record.lastPlayTime = Clock.UtcNow.ToString("dd/MM/yyyy HH:mm", CultureInfo.InvariantCulture);
        record.keptPreferences = OwnedPreferences.Take(App.Preferences);
        Log.Info($"Saving process... Last Play Time: {record.lastPlayTime} Seconds Played: {record.secondsPlayed}");
        if (Write(record) && record == gameSave)
            (_written, _isWriteDue) = (WithoutPlayTime(record), false);
    }

    /// <summary>
    /// Has the record written at the end of this frame, or as soon as the running fight is over. Whatever the player is
    /// granted, buys, claims or changes outside a fight asks for it: a desktop process can end without a pause or a quit, by a
    /// kill, a power cut or a display that goes away, and must then lose nothing that it has shown the player as theirs.
    /// </summary>
    public void SaveSoon() => _isWriteDue = true;

    /// <summary>Writes the record and then the preferences. A kill between the two is harmless: the record speaks for both.</summary>
    public void Checkpoint()
    {
        _isWriteDue = false;
        if (!IsFitToWrite)
            return;

        SavePvpInfo(gameSave);
        App.Preferences.Flush();
    }

    /// <summary>Called as a fight starts, before anything in it is won or spent.</summary>
    public void HoldFightStart() => _fightStart = SaveJson.Copy(gameSave);

    /// <summary>Called as the fight is decided, in the same frame as the level and its pay move on.</summary>
    public void ReleaseFightStart()
    {
        _fightStart = null;
        SaveSoon();
    }

    /// <summary>Going back to the first level keeps the record in memory from being written again.</summary>
    public void DeleteSave()
    {
        gameSave.independentSaveInfo.LevelNoInfinity = 0;
        App.SaveFile.Delete();
    }

    public string GetSelectedItemsString()
    {
        var skin = gameSave.playerInfo.skinInfo;
        return skin.bodyPartId + skin.facePartId + skin.hairPartId + skin.clothPartId + gameSave.playerInfo.flagId;
    }

    /// <summary>An old install's progress is given up only once the record that took it over is on disk.</summary>
    internal bool Write(GameSaveInfo record)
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
        gameSave.sessionCount++;
    }

    /// <summary>
    /// The frame's own work is done by now, whatever it granted included. What the player changed by hand is kept too, where
    /// nobody asked: a setting, a name, a part of the avatar, a pointer seen.
    /// </summary>
    protected override void OnLateUpdate()
    {
        secondsPlayedThisSession = (float)(Clock.RealTime - startTime);
        if (IsFightOn)
            return;

        if (_isWriteDue || (HasPlayerActed && IsFitToWrite && !WithoutPlayTime(gameSave).AsSpan().SequenceEqual(_written)))
            Checkpoint();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            SavePvpInfo(RecordToWrite);
    }

    protected override void OnPauseChanged(bool isPaused) => SavePvpInfo(RecordToWrite);

    protected override void OnQuit() => SavePvpInfo(RecordToWrite);

    private void InitializeSaveManager()
    {
        gameSave = LoadPvpInfo();
        BackCompatibilityManager.instance.InitializeBackCompatibility();
        if (gameSave.keptPreferences is { } kept)
            OwnedPreferences.Restore(kept, App.Preferences);
        gameSave.independentSaveInfo.ScrapUpgradeShouldLoad = 0;
        GeneratePlayerId();
        ResetTimer(gameSave.secondsPlayed);
    }

    private byte[] WithoutPlayTime(GameSaveInfo record)
    {
        var (seconds, time) = (record.secondsPlayed, record.lastPlayTime);
        (record.secondsPlayed, record.lastPlayTime) = (0, null);
        record.keptPreferences = OwnedPreferences.Take(App.Preferences);
        var json = JsonSerializer.SerializeToUtf8Bytes(record, SaveJson.Default.GameSaveInfo);
        (record.secondsPlayed, record.lastPlayTime) = (seconds, time);
        return json;
    }

    private GameSaveInfo LoadPvpInfo()
    {
        if (App.SaveFile.ReadText() is { } text)
            App.SaveFile.WriteText(OldTypeNames.Replace(text));
        return App.SaveFile.Load(PVPSaveKey, SaveJson.Default.GameSaveInfo, new GameSaveInfo());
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
