namespace Teetotum.Game.Tests.Foundation;

/// <summary>A disk on which the files whose names start so, and no others, cannot be written or deleted.</summary>
internal sealed class RefusingDisk(string refused = "save") : Disk
{
    public bool IsRefusing { get; set; } = true;

    /// <summary>What a write is answered with.</summary>
    public Func<Exception> Refusal { get; init; } = () => new IOException("The disk is full.");

    public override void Write(string path, byte[] bytes)
    {
        Check(path);
        base.Write(path, bytes);
    }

    public override void Delete(string path)
    {
        Check(path);
        base.Delete(path);
    }

    private void Check(string path)
    {
        if (IsRefusing && Path.GetFileName(path).StartsWith(refused, StringComparison.Ordinal))
            throw Refusal();
    }
}
