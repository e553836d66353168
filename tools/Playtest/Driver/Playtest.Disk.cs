namespace Teetotum.Playtesting;

public sealed partial class Playtest
{
    private static readonly AsyncLocal<bool> ShowsDiskLine = new();

    /// <summary>What the line about a disk that refuses the player's progress says, or null while it is not up.</summary>
    public string? DiskLine => Find<DiskWarning>().Shown;

    /// <summary>
    /// Keeps the line about a disk that refuses up over every game that starts on this flow of control, until disposed, so that
    /// a script can be seen with it: the disk refuses only the preferences, and the record and its restarts go on as usual.
    /// </summary>
    public static IDisposable WithDiskLine()
    {
        var before = ShowsDiskLine.Value;
        ShowsDiskLine.Value = true;
        return new Undoing(() => ShowsDiskLine.Value = before);
    }

    /// <summary>Whether <see cref="WithDiskLine"/> holds here, so that the line never goes.</summary>
    public static bool KeepsDiskLine => ShowsDiskLine.Value;

    private Disk DiskOfRun => KeepsDiskLine ? new PreferencesRefusingDisk(_setup.Disk) : _setup.Disk;

    private sealed class Undoing(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
