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

        Assert.False(_install.Start(new FailingDisk(n => n == step)).Data.Write("names.json", "new"));

        Assert.Equal("old", _install["names.json"]);
        Assert.Equal(["names.json"], _install.Files);
        Assert.Contains("names.json", Assert.Single(_install.Reports));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_reported_once_and_used_when_it_can()
    {
        File.WriteAllText(_install.Folder, "in the way");
        var data = _install.Start().Data;

        Assert.False(data.Write("names.json", "a"));
        Assert.False(data.Write("names.json", "b"));
        Assert.Null(data.Read("names.json"));
        Assert.Single(_install.Reports);

        File.Delete(_install.Folder);
        Assert.True(data.Write("names.json", "Zoë"));
        Assert.Equal("Zoë", data.Read("names.json"));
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
        Assert.Equal(["first", "second"], _install.Files.Select(name => _install[name]));
    }
}
