namespace Teetotum.Game.Tests.Foundation;

/// <summary>A disk on which the save, and nothing else, cannot be written.</summary>
internal sealed class RefusingDisk : Disk
{
    public bool IsRefusing { get; set; } = true;

    public override void Write(string path, byte[] bytes)
    {
        if (IsRefusing && Path.GetFileName(path).StartsWith("save", StringComparison.Ordinal))
            throw new IOException("The disk is full.");
        base.Write(path, bytes);
    }
}
