namespace Teetotum.Playtesting;

internal enum DiskTrouble
{
    None,

    /// <summary>A write stops half-way.</summary>
    Full,

    ReadOnly,

    /// <summary>Some changes fail and others do not.</summary>
    Flaky,
}

/// <summary>A disk that fails on demand. It never waits for the drive, since no real power cut is coming.</summary>
internal sealed class UnreliableDisk : Disk
{
    /// <summary>The message of everything that it throws.</summary>
    public const string Refusal = "The disk refuses.";

    /// <summary>What the system answers for a full disk.</summary>
    public const int NoSpaceLeft = 28;

    private const int FlakyPeriod = 5;

    private int _steps;

    public DiskTrouble Trouble { get; set; }

    /// <summary>When this runs out the process counts as dead: nothing more reaches the disk, not even its tidying up.</summary>
    public int? StepsToLive { get; set; }

    /// <summary>Whether anything was refused since the save file was last replaced whole.</summary>
    public bool HasRefusedSinceSave { get; private set; }

    public override void Write(string path, byte[] bytes)
    {
        Step();
        var isCutShort = Trouble == DiskTrouble.Full || StepsToLive == 0;
        File.WriteAllBytes(path, isCutShort ? bytes[..(bytes.Length / 2)] : bytes);
        if (isCutShort)
            throw Refuse(new IOException(Refusal, NoSpaceLeft));
    }

    public override void AppendLines(string path, ReadOnlySpan<byte> lines)
    {
        Step();
        base.AppendLines(path, lines);
    }

    public override void Rename(string from, string to, bool overwrite)
    {
        Step();
        base.Rename(from, to, overwrite);
        HasRefusedSinceSave &= Path.GetFileName(to) != SaveFile.FileName;
    }

    public override void Delete(string path)
    {
        Step();
        base.Delete(path);
    }

    private void Step()
    {
        if (StepsToLive == 0)
            throw Refuse(new IOException(Refusal));

        StepsToLive--;
        if (Trouble == DiskTrouble.ReadOnly || (Trouble == DiskTrouble.Flaky && ++_steps % FlakyPeriod == 0))
            throw Refuse(new UnauthorizedAccessException(Refusal));
    }

    private Exception Refuse(Exception refusal)
    {
        HasRefusedSinceSave = true;
        return refusal;
    }
}
