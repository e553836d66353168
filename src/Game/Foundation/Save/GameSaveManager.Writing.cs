using System.Text.Json;

namespace Teetotum.Game.Foundation;

// When the record is written: at the end of any frame that changed what the player owns, and never half-way through a fight.
public sealed partial class GameSaveManager
{
    private bool _isWriteDue;

    /// <summary>The frame of the last write, so that there is one a frame at most.</summary>
    private long _writtenOnTick = -1;

    /// <summary>The record as it was last written, but for the play time, which changes every frame.</summary>
    private byte[] _written = [];

    /// <summary>The record as the running fight found it. A fight is never written half-way: a kill fights it again.</summary>
    private GameSaveInfo? _fightStart;

    /// <summary>A write that the disk refused stays due, and is tried again by itself: the player may never tap again.</summary>
    private readonly BackOff _retries = new();

    /// <summary>What a write takes: the record, or during a fight the one that the fight started from.</summary>
    public GameSaveInfo RecordToWrite => IsFightOn && _fightStart is { } held ? held : gameSave;

    private static bool IsFightOn => GameManager.instanceOrNull is { fightStartedBool: true };

    private bool HasPlayerActed => App.Input.WasReleased || App.Input.Keystrokes.Count > 0;

    /// <summary>
    /// Has the record written at the end of this frame, or as soon as the running fight is over. Whatever the player is
    /// granted, buys, claims or changes outside a fight asks for it: a desktop process can end without a pause or a quit, by a
    /// kill, a power cut or a display that goes away, and must then lose nothing that it has shown the player as theirs.
    /// </summary>
    public void SaveSoon() => _isWriteDue = true;

    /// <summary>
    /// Writes the record and then the preferences. A kill between the two is harmless: the record speaks for both.
    /// </summary>
    public void Checkpoint()
    {
        _isWriteDue = false;
        if (!IsFitToWrite)
            return;

        _isWriteDue = true;
        SavePvpInfo(gameSave);
        _retries.Note(hasWorked: !_isWriteDue, Clock.RealTime);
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

    /// <summary>
    /// Once the frame's own work is done, whatever it granted included. What the player changed by hand is kept too, where
    /// nobody asked: a setting, a name, a part of the avatar, a pointer seen.
    /// </summary>
    private void WriteIfChanged()
    {
        if (IsFightOn || _writtenOnTick == Clock.TickCount || !_retries.IsDue(Clock.RealTime))
            return;

        if (_isWriteDue || (HasPlayerActed && IsFitToWrite && !WithoutPlayTime(gameSave).AsSpan().SequenceEqual(_written)))
            Checkpoint();
    }

    private void NoteWritten() => (_written, _isWriteDue, _writtenOnTick) = (WithoutPlayTime(gameSave), false, Clock.TickCount);

    private byte[] WithoutPlayTime(GameSaveInfo record)
    {
        var (seconds, time) = (record.secondsPlayed, record.lastPlayTime);
        (record.secondsPlayed, record.lastPlayTime) = (0, null);
        record.keptPreferences = OwnedPreferences.Take(App.Preferences);
        var json = JsonSerializer.SerializeToUtf8Bytes(record, SaveJson.Default.GameSaveInfo);
        (record.secondsPlayed, record.lastPlayTime) = (seconds, time);
        return json;
    }
}
