using Teetotum.Desktop.Hosting;

namespace Teetotum.Desktop.Tests.Hosting;

public sealed class DesktopNotifierTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("teetotum-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Texts_arrive_as_they_are_and_a_missing_or_failing_notifier_is_noticed()
    {
        var program = Path.Combine(_folder.FullName, "notifier");
        Assert.False(new DesktopNotifier(program).Show("title", "body"));
        if (OperatingSystem.IsWindows())
            return;

        File.WriteAllText(program, "#!/bin/sh\nprintf '%s\\n' \"$@\" > \"$0.heard\"\n");
        File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        // A process that another test starts at that moment may still hold the fresh script open for writing, and the system
        // refuses to run a file in that state, so the first tries may fail for a reason of the test's own.
        Patience.Until(() => new DesktopNotifier(program).Show("--help", "a \"b\"; $(c)"), () => "the notifier to run");
        Assert.Equal(["--app-name=Teetotum", "--", "--help", "a \"b\"; $(c)"], File.ReadAllLines(program + ".heard"));
        Assert.False(new DesktopNotifier("false").Show("title", "body"));
    }
}
