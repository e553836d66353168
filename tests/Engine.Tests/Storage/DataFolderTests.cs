/*
 * Checks how the data folder of an app writes, reads, refuses and sets aside files. Trouble comes
 * either from a Disk that throws or from a plain file lying where the folder should be. The tests
 * then compare what Write returns with the files, reports and log that Install exposes.
 */
namespace Teetotum.Engine.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly Install _install = new();

    public void Dispose() => _install.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_write_that_fails_at_any_step_leaves_the_old_file_and_no_litter(int step)
    {
        _install["names.json"] = "old";

        // The failure must come back as false and not as an exception, whichever of the first
        // three disk changes it strikes.
        Assert.False(_install.Start(new FailingDisk(n => n == step)).Data.Write("names.json", "new"));

        Assert.Equal("old", _install["names.json"]);
        // A failing write leaves half its bytes on the disk, so this also shows that the remnant
        // was cleared away.
        Assert.Equal(["names.json"], _install.Files);
        Assert.Contains("names.json", Assert.Single(_install.Reports));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_reported_once_and_used_when_it_can()
    {
        // A file that bears the folder's name keeps the folder from being created.
        File.WriteAllText(_install.Folder, "in the way");
        var data = _install.Start().Data;

        Assert.False(data.Write("names.json", "a"));
        Assert.False(data.Write("names.json", "b"));
        Assert.Null(data.Read("names.json"));
        // Two refused writes and a read with no result make one report between them.
        Assert.Single(_install.Reports);

        File.Delete(_install.Folder);
        // The same data object recovers as soon as the obstacle is gone, with no restart.
        Assert.True(data.Write("names.json", "Zoë"));
        Assert.Equal("Zoë", data.Read("names.json"));
    }

    [Theory]
    [InlineData("no space", DiskRefusal.Full)]
    [InlineData("over quota", DiskRefusal.Full)]
    [InlineData("denied", DiskRefusal.NotAllowed)]
    [InlineData("read-only", DiskRefusal.NotAllowed)]
    [InlineData("broken", DiskRefusal.Other)]
    [InlineData("no folder", DiskRefusal.NoFolder)]
    public void A_refusal_is_known_by_its_cause_until_a_change_works_which_is_logged(string trouble, DiskRefusal cause)
    {
        // RefusingDisk overrides Write alone, so this case needs a real obstacle. The folder fails
        // first, and the cause is NoFolder although the disk would have refused the write too.
        var isFolderInTheWay = trouble == "no folder";
        if (isFolderInTheWay)
            File.WriteAllText(_install.Folder, "in the way");
        // The second argument of IOException is its HResult, here the error number that goes with
        // the message: 28 and 122 must both count as Full, 30 as NotAllowed and 5 as Other.
        var disk = new RefusingDisk(trouble switch
        {
            "no space" => new IOException("No space left on device", 28),
            "over quota" => new IOException("Disk quota exceeded", 122),
            "denied" => new UnauthorizedAccessException("Access to the path is denied."),
            "read-only" => new IOException("Read-only file system", 30),
            _ => new IOException("Input/output error", 5),
        });
        var data = _install.Start(disk).Data;

        Assert.False(data.Write("names.json", "a"));
        Assert.False(data.TryWriting());
        // Refusals are kept by file name. TryWriting files its own under ProbeName, and a name
        // that was never written has none.
        Assert.Equal((cause, cause, DiskRefusal.None), (data.RefusalOf("names.json"), data.RefusalOf(DataFolder.ProbeName),
            data.RefusalOf("other.json")));

        disk.IsRefusing = false;
        if (isFolderInTheWay)
            File.Delete(_install.Folder);
        Assert.True(data.Write("names.json", "b"));
        // One write that works clears the refusal of the probe too, not just that of names.json.
        Assert.Equal((DiskRefusal.None, DiskRefusal.None), (data.RefusalOf("names.json"), data.RefusalOf(DataFolder.ProbeName)));
        // The recovery adds no report: it goes to the log.
        Assert.Equal(2, _install.Reports.Length);
        Assert.Contains("Could write names.json again, after 1 refused try.", _install.Log);
        Assert.True(data.TryWriting());
        Assert.Equal(["names.json"], _install.Files);
    }

    [Fact]
    public void Setting_aside_keeps_every_earlier_file()
    {
        var data = _install.Start().Data;
        foreach (var text in new[] { "first", "second" })
        {
            data.Write("names.json", text);
            data.SetAside("names.json");
        }

        Assert.False(data.Exists("names.json"));
        // Files is sorted by name, so the numbered copies come back in the order in which they
        // were set aside.
        Assert.Equal(["first", "second"], _install.Files.Select(name => _install[name]));
    }

    /// <summary>Refuses every write so while it is told to.</summary>
    private sealed class RefusingDisk(Exception refusal) : Disk
    {
        public bool IsRefusing { get; set; } = true;

        public override void Write(string path, byte[] bytes)
        {
            if (IsRefusing)
                throw refusal;
            base.Write(path, bytes);
        }
    }
}
