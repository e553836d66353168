using System.Text.Json;

namespace Teetotum.Game.Foundation;

// When the record is written, and what of it: one path for every write, which never puts a fight on disk half-way.
public sealed partial class GameSaveManager
{
    private bool _isWriteDue;

    /// <summary>The save was deleted, and the disk has not taken that yet.</summary>
    private bool _isDeletionDue;

    /// <summary>The frame of the last write, so that there is one a frame at most.</summary>
    private long _writtenOnTick = -1;

    /// <summary>The record and its copy of the preferences as they were last written.</summary>
    private byte[] _written = [], _writtenKept = [];

    /// <summary>
    /// The record as the running fight found it, plus what was granted outside the fight's own play since. While a fight is
    /// undecided, every write takes this one: a kill fights it again from its start, and keeps whatever was bought meanwhile.
    /// </summary>
    private GameSaveInfo? _fightStart;

    /// <summary>Something from outside the fight has reached the record that the fight started from since its write.</summary>
    private bool _isHeldChanged;

    private bool _isGranting;

    /// <summary>How many changes the preferences had had when the copy of the owned ones was last compared.</summary>
    private int _preferenceChangesSeen;

    /// <summary>A write that the disk refused stays due, and is tried again by itself: the player may never tap again.</summary>
    private readonly BackOff _retries = new();

    /// <summary>Asks for the record to be written as this frame ends. <see cref="Save.WriteSoon"/> is the way to it.</summary>
    internal void SaveSoon() => _isWriteDue = true;

    /// <summary>
    /// Writes the record at once, for a caller that must know it is on disk before it answers someone outside the game, such as
    /// a store that forgets a sale once it is told that it was delivered. Takes the same path as every other write.
    /// </summary>
    public bool WriteNow()
    {
        _isWriteDue = true;
        return Write();
    }

    /// <summary>Called as a fight starts, before anything in it is won or spent.</summary>
    public void HoldFightStart() => (_fightStart, _isHeldChanged) = (SaveJson.Copy(gameSave), false);

    /// <summary>Called in the frame in which the fight is decided, as the level and its pay move on.</summary>
    public void ReleaseFightStart()
    {
        _fightStart = null;
        SaveSoon();
    }

    /// <summary>
    /// Grants something that does not belong to the running fight's play, such as a sale or a video's reward, so that it is
    /// kept even while the fight is not: what <paramref name="grant"/> changes in the record is carried over to the record that
    /// a write takes during the fight. Outside a fight it only grants.
    /// </summary>
    public void GrantOutsideTheFight(Action grant)
    {
        // A grant within a grant, such as the pack that a sale opens, is carried over with the one that holds it, once.
        if (!IsFightUndecided || _fightStart is not { } held || _isGranting)
        {
            grant();
            SaveSoon();
            return;
        }

        var before = JsonSerializer.SerializeToNode(gameSave, SaveJson.Default.GameSaveInfo);
        _isGranting = true;
        try
        {
            grant();
        }
        finally
        {
            _isGranting = false;
            var after = JsonSerializer.SerializeToNode(gameSave, SaveJson.Default.GameSaveInfo);
            _fightStart = RecordChange.Carry(before, after, held);
            _isHeldChanged = true;
        }
    }

    /// <summary>A grant from outside the fight is under way: what it changes reaches the record that a kill keeps too.</summary>
    public bool IsGranting => _isGranting;

    /// <summary>What a write takes: the record, or while a fight is undecided the one that it started from.</summary>
    public GameSaveInfo RecordToWrite => IsFightUndecided && _fightStart is { } held ? held : gameSave;

    /// <summary>A fight whose revive is on offer is not decided either.</summary>
    private static bool IsFightUndecided => GameManager.instanceOrNull is { fightStartedBool: true } or { IsRevivePending: true };

    private bool HasPlayerActed => App.Input.WasReleased || App.Input.Keystrokes.Count > 0;

    /// <summary>
    /// Once the frame's own work is done, whatever it granted included. What the player changed by hand is kept too, where
    /// nobody asked: a setting, a name, a part of the avatar, a pointer seen. While a fight is undecided, only a grant from
    /// outside it is news to the disk; the rest waits for the verdict.
    /// </summary>
    private void WriteAtEndOfFrame()
    {
        if (_writtenOnTick == Clock.TickCount || !_retries.IsDue(Clock.RealTime))
            return;

        // A change that nobody asked to keep is due from now on, until a write of it works.
        if (!IsFightUndecided && !_isWriteDue && ((HasPlayerActed && IsChangedSinceWritten()) || IsOwnedPreferenceChanged()))
            _isWriteDue = true;

        // What the disk refused before the fight is in the record that the fight started from, so that is tried again.
        var isDue = _isDeletionDue || (IsFightUndecided ? _isHeldChanged || _retries.IsFailing : _isWriteDue);
        if (isDue)
            Write();
    }

    /// <summary>
    /// The one way to the disk, for every trigger: the record, then the preferences. A kill between the two is harmless, since
    /// the record speaks for both. Whatever was asked for stays due until a write of it works.
    /// </summary>
    private bool Write()
    {
        // The deleted progress must not become the backup of the new.
        if ((_isDeletionDue && !DeleteDue()) || !IsFitToWrite)
            return false;

        var record = RecordToWrite;
        var isWritten = SavePvpInfo(record);
        _retries.Note(isWritten, Clock.RealTime);
        if (!isWritten)
            return false;

        _isHeldChanged = false;
        if (record == gameSave)
            (_isWriteDue, _written, _writtenKept) = (false, Serialize(gameSave), SerializeKept(gameSave.keptPreferences));
        _writtenOnTick = Clock.TickCount;
        App.Preferences.Flush();
        return true;
    }

    /// <returns>Whether the save is gone from the disk.</returns>
    private bool DeleteDue()
    {
        _isDeletionDue = !App.SaveFile.Delete();
        _retries.Note(!_isDeletionDue, Clock.RealTime);
        return !_isDeletionDue;
    }

    /// <summary>
    /// The record speaks for the preferences that hold something owned, so one that changed, whoever changed it, is written
    /// with the record: a period begun, a calendar day moved on.
    /// </summary>
    private bool IsOwnedPreferenceChanged()
    {
        if (App.Preferences.Changes == _preferenceChangesSeen || !IsFitToWrite)
            return false;

        _preferenceChangesSeen = App.Preferences.Changes;
        return IsKeptCopyChanged();
    }

    private bool IsChangedSinceWritten() => !Serialize(gameSave).AsSpan().SequenceEqual(_written) || IsKeptCopyChanged();

    private bool IsKeptCopyChanged() =>
        !SerializeKept(OwnedPreferences.Take(App.Preferences)).AsSpan().SequenceEqual(_writtenKept);

    private static byte[] Serialize(GameSaveInfo record) =>
        JsonSerializer.SerializeToUtf8Bytes(record, SaveJson.Default.GameSaveInfo);

    private static byte[] SerializeKept(KeptPreferences? kept) =>
        kept is null ? [] : JsonSerializer.SerializeToUtf8Bytes(kept, SaveJson.Default.KeptPreferences);
}
