/*
 * Counts folder creations, writes, renames and deletions with one shared counter and asks the
 * given function whether to fail each number. A test can thus strike any single step of a longer
 * operation, and HasFailed tells whether it got that far.
 */
namespace Teetotum.Engine.Tests.Storage;

/// <summary>Fails the changes whose numbers, counted from 0, are picked. A failing write leaves half its bytes behind.</summary>
internal sealed class FailingDisk(Func<int, bool> fails, bool kills = false) : Disk
{
    private int _steps;

    public bool HasFailed { get; private set; }

    public override void CreateFolder(string path)
    {
        Step();
        base.CreateFolder(path);
    }

    public override void Write(string path, byte[] bytes)
    {
        // Half goes out before the step is counted: of 5 bytes, 2 remain if it fails.
        base.Write(path, bytes[..(bytes.Length / 2)]);
        Step();
        base.Write(path, bytes);
    }

    public override void Rename(string from, string to, bool overwrite)
    {
        Step();
        base.Rename(from, to, overwrite);
    }

    public override void Delete(string path)
    {
        Step();
        base.Delete(path);
    }

    private void Step()
    {
        if (!fails(_steps++))
            return;

        HasFailed = true;
        // A kill is no IOException, so handlers for disk errors do not catch it.
        throw kills ? new OperationCanceledException("Killed") : new IOException("No space left");
    }
}
