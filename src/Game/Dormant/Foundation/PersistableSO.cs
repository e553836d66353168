/*
 * Moves data assets to and from files as JSON wrapped by BinaryText. Loading, saving and removal
 * share the pairing of asset and file name that Files makes. A file that cannot be read, decoded
 * or applied is set aside and reported, and its asset keeps the values it had.
 */
namespace Teetotum.Game.Dormant;

/// <summary>Keeps data assets between runs, each in a file of its own: read when enabled, written when disabled.</summary>
public sealed class PersistableSO : Component
{
    /// <summary>The one that started last, if any.</summary>
    public static PersistableSO? instance => App.Current.State<Slot>().Instance is { IsAlive: true } persister ? persister : null;

    public required string persisterName { get; init; }

    public required IReadOnlyList<IDataAsset> objectsToPersist { get; init; }

    /// <summary>
    /// The name holds the asset's position: with the persisterName "save", the third asset lives in
    /// save_2.pso. Reordering the list, or inserting before its end, would pair assets with the
    /// files of others.
    /// </summary>
    private IEnumerable<(IDataAsset Asset, string File)> Files =>
        objectsToPersist.Select((asset, index) => (asset, $"{persisterName}_{index}.pso"));

    public void SaveData()
    {
        Log.Info("Saving persisted assets");
        foreach (var (asset, file) in Files)
            App.Data.WriteBytes(file, BinaryText.Encode(asset.ToJson()));
    }

    public void RemoveData()
    {
        foreach (var (_, file) in Files)
            App.Data.Delete(file);
    }

    protected override void OnStart() => App.State<Slot>().Instance = this;

    protected override void OnEnable()
    {
        Log.Info("Loading persisted assets");
        // On a first run there are no files, and the assets stay as made.
        foreach (var (asset, file) in Files.Where(entry => App.Data.Exists(entry.File)))
        {
            var json = App.Data.ReadBytes(file) is { } bytes ? BinaryText.Decode(bytes) : null;
            if (json is null || !asset.TryOverwrite(json))
                Log.Report(DataFolder.DescribeDamage(file, App.Data.SetAside(file)));
        }
    }

    protected override void OnDisable() => SaveData();

    private sealed class Slot
    {
        public PersistableSO? Instance;
    }
}
