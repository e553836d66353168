using System.Net.Sockets;
using Teetotum.Desktop.Hosting;

namespace Teetotum.Desktop.Tests.Hosting;

/// <summary>The lock in this process, each take of it standing for a copy of the game.</summary>
public sealed class FolderLockTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("teetotum-lock-");

    private string LockPath => Path.Combine(_folder.FullName, FolderLock.FileName);

    /// <summary>Where a link in the lock's place leads.</summary>
    private string Elsewhere => Path.Combine(_folder.FullName, "elsewhere");

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData("nothing")]
    [InlineData("an empty lock")]
    [InlineData("a folder")]
    [InlineData("a pipe")]
    [InlineData("a socket")]
    [InlineData("a link to a folder")]
    [InlineData("a link to nowhere")]
    public void One_take_at_a_time_holds_the_folder_whatever_sat_in_the_lock_s_place(string inThePlace)
    {
        using var socket = Put(inThePlace);

        using (var first = FolderLock.Take(_folder.FullName))
        {
            Assert.NotNull(first);
            Assert.Null(FolderLock.Take(_folder.FullName));
        }

        // A program that another test starts meanwhile shares the closed descriptor until it has begun, and so the lock.
        FolderLock? next = null;
        Patience.Until(() => (next = FolderLock.Take(_folder.FullName)) is not null, () => "the lock to be let go");
        using var taken = next;
        // What sat there is kept beside the lock, not thrown away.
        var isOdd = inThePlace is not ("nothing" or "an empty lock");
        Assert.Equal(isOdd, Directory.GetFileSystemEntries(_folder.FullName, $"{FolderLock.FileName}.damaged-1").Length == 1);
        if (inThePlace == "a link to a folder")
            Assert.True(Directory.Exists(Elsewhere));
    }

    [Theory]
    [InlineData("removed")]
    [InlineData("replaced by a folder")]
    public void A_lock_that_goes_from_under_a_running_copy_lets_no_second_copy_in(string whatBefalls)
    {
        using var first = FolderLock.Take(_folder.FullName);
        Assert.NotNull(first);

        File.Delete(LockPath);
        if (whatBefalls == "replaced by a folder")
            Directory.CreateDirectory(LockPath);

        Assert.Null(FolderLock.Take(_folder.FullName));
    }

    [Fact]
    public void What_cannot_be_set_aside_leaves_the_folder_itself_locked()
    {
        Directory.CreateDirectory(LockPath);
        // Every name that a set-aside lock could take is taken already.
        for (var number = 1; number <= FolderLock.MostSetAside; number++)
            File.WriteAllText(Path.ChangeExtension(LockPath, $"damaged-{number}"), "");

        using var first = FolderLock.Take(_folder.FullName);

        Assert.NotNull(first);
        Assert.Null(FolderLock.Take(_folder.FullName));
        Assert.True(Directory.Exists(LockPath));
    }

    /// <returns>A socket that must stay open for as long as its file should answer.</returns>
    private Socket? Put(string thing)
    {
        switch (thing)
        {
            case "an empty lock":
                File.WriteAllText(LockPath, "");
                break;
            case "a folder":
                Directory.CreateDirectory(LockPath);
                break;
            case "a pipe":
                using (var mkfifo = new Child(Tools.Command(null, "mkfifo", LockPath)))
                    Assert.Equal(0, mkfifo.WaitForExit());
                break;
            case "a socket":
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                socket.Bind(new UnixDomainSocketEndPoint(LockPath));
                return socket;
            case "a link to a folder":
                File.CreateSymbolicLink(LockPath, Directory.CreateDirectory(Elsewhere).FullName);
                break;
            case "a link to nowhere":
                File.CreateSymbolicLink(LockPath, Path.Combine(Elsewhere, "nothing"));
                break;
        }

        return null;
    }
}
