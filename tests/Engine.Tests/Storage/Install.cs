/*
 * Gives a test a temporary root and starts apps on the data folder inside it. The apps share that
 * folder and both writers, so a second Start acts as a restart, while Reports and Log go on
 * collecting across all of them.
 */
namespace Teetotum.Engine.Tests.Storage;

/// <summary>A data folder, not yet created, on which one app after another is started.</summary>
internal sealed class Install : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("teetotum-");
    private readonly StringWriter _errors = new();
    private readonly StringWriter _log = new();

    public string Folder => Path.Combine(_root.FullName, "data");

    public string[] Reports => _errors.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    public string Log => _log.ToString();

    /// <summary>
    /// Sorted because the file system promises no order. Throws if the folder does not exist.
    /// </summary>
    public string[] Files => [.. Directory.GetFiles(Folder).Select(path => Path.GetFileName(path)).Order(StringComparer.Ordinal)];

    public string this[string name]
    {
        get => File.ReadAllText(Path.Combine(Folder, name));
        // Creates the folder first, so a test can plant a file before any app has run.
        set => File.WriteAllText(Path.Combine(Directory.CreateDirectory(Folder).FullName, name), value);
    }

    public App Start(Disk? disk = null) => new(new AppOptions
    {
        DataFolder = Folder,
        Disk = disk ?? new Disk(),
        Seed = 1,
        WallClock = TimeProvider.System,
        Errors = _errors,
        Output = _log,
    });

    public void Dispose() => _root.Delete(recursive: true);
}
