namespace Teetotum.Playtesting;

/// <summary>
/// A disk that will not take the preferences, and takes everything else as the one it stands for would. The line about a disk
/// that refuses stays up for good over a game on it, while the record is kept as usual, so that a restart finds its progress.
/// </summary>
internal sealed class PreferencesRefusingDisk(Disk disk) : Disk
{
    public const string Refusal = "The preferences may not be written.";

    public override FileKind KindOf(string path) => disk.KindOf(path);

    public override IEnumerable<string> List(string folder, string pattern) => disk.List(folder, pattern);

    public override bool AreSame(string path, string otherPath) => disk.AreSame(path, otherPath);

    public override byte[] Read(string path) => disk.Read(path);

    public override void CreateFolder(string path) => disk.CreateFolder(path);

    public override bool FolderExists(string path) => disk.FolderExists(path);

    public override void Write(string path, byte[] bytes)
    {
        if (Path.GetFileName(path).StartsWith(Preferences.FileName, StringComparison.Ordinal))
            throw new UnauthorizedAccessException(Refusal);
        disk.Write(path, bytes);
    }

    public override long SizeOf(string path) => disk.SizeOf(path);

    public override void AppendLines(string path, ReadOnlySpan<byte> lines) => disk.AppendLines(path, lines);

    public override void Rename(string from, string to, bool overwrite) => disk.Rename(from, to, overwrite);

    public override void MoveFolder(string from, string to) => disk.MoveFolder(from, to);

    public override void Delete(string path) => disk.Delete(path);

    public override void DeleteFolder(string path) => disk.DeleteFolder(path);
}
