namespace Teetotum.Game.Tests.Foundation;

/// <summary>A disk on which the files whose names start so, and no others, cannot be written.</summary>
internal sealed class RefusingDisk(string refused = "save") : Disk
{
    public bool IsRefusing { get; set; } = true;

    /// <summary>What a write is answered with.</summary>
    public Func<Exception> Refusal { get; init; } = () => new IOException("The disk is full.");

    public override void Write(string path, byte[] bytes)
    {
        if (IsRefusing && Path.GetFileName(path).StartsWith(refused, StringComparison.Ordinal))
            throw Refusal();
        base.Write(path, bytes);
    }
}
