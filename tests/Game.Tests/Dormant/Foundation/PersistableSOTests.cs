/*
 * Checks that an asset's saved fields are read back from its file, that changes last across
 * launches and that a damaged file is set aside. Restart stands for a new launch: it makes a new
 * asset with the built-in values and a scene whose persister loads the file over them. Tests write
 * the file beforehand and compare whole notes, which are equal by value.
 */
using System.Formats.Nrbf;
using System.Text.Json.Serialization;
using Teetotum.Game.Dormant;

namespace Teetotum.Game.Tests.Dormant;

public sealed partial class PersistableSOTests : IDisposable
{
    private static readonly Note AsMade = new("as made", 1);
    private static readonly byte[] Sound = BinaryText.Encode("""{"Count":5}""");

    /// <summary>
    /// The keys name the damage and serve as test cases. The last three entries are soundly encoded
    /// texts whose JSON is bad; the final one has a good Text before the wrong Count, so a
    /// half-applied file would show up as changed.
    /// </summary>
    private static readonly Dictionary<string, byte[]> Damaged = new()
    {
        ["empty"] = [],
        ["cut short"] = Sound[..^4],
        ["bytes after the end"] = [.. Sound, 0],
        ["a second string"] = [.. Sound[..^1], 6, 2, 0, 0, 0, 1, 65, 11],
        ["an array"] = [.. Sound[..17], 15, 1, 0, 0, 0, 1, 0, 0, 0, 2, 65, 11],
        ["a root that is not there"] = [0, 9, .. Sound[2..]],
        ["an endless length"] = [.. Sound[..22], 255, 255, 255, 255, 255, 255],
        ["not UTF-8"] = [.. Sound[..22], 1, 255, 11],
        ["not JSON"] = BinaryText.Encode("{"),
        ["a repeated field"] = BinaryText.Encode("""{"Count":5,"Count":6}"""),
        ["a field of another type"] = BinaryText.Encode("""{"Text":"changed","Count":"many"}"""),
    };

    private readonly Playtest _game = new();

    public static TheoryData<string> Damages => [.. Damaged.Keys];

    private string FilePath => Path.Combine(_game.DataFolder, "notes_0.pso");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_library_reads_back_a_long_text_that_is_not_ascii()
    {
        // The length exceeds what one byte can hold, and the text mixes characters of one to four
        // UTF-8 bytes.
        var text = string.Concat(Enumerable.Repeat("Kreisel ü 独楽 🌀", 2000));
        var root = NrbfDecoder.Decode(new MemoryStream(BinaryText.Encode(text)));

        Assert.Equal(text, Assert.IsAssignableFrom<PrimitiveTypeRecord<string>>(root).Value);
    }

    [Fact]
    public void A_file_overwrites_the_fields_that_it_has_and_changes_survive_until_removed()
    {
        File.WriteAllBytes(FilePath, Sound);
        var note = Restart().Value;
        // The file holds only Count, so Text keeps its built-in value.
        Assert.Equal(new Note("as made", 5), note);

        note.Text = "独楽";
        // Nothing saves explicitly here; the new launch has to find the change already written.
        Assert.Equal(new Note("独楽", 5), Restart().Value);

        _game.Tick();
        PersistableSO.instance!.RemoveData();
        Assert.False(File.Exists(FilePath));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_set_aside_and_leaves_the_asset_as_made(string damage)
    {
        File.WriteAllBytes(FilePath, Damaged[damage]);

        Assert.Equal(AsMade, Restart().Value);
        // The bytes must survive unchanged under the new name, so that the player's data is not
        // lost.
        Assert.Equal(Damaged[damage], File.ReadAllBytes(Path.Combine(_game.DataFolder, "notes_0.damaged-1.pso")));
    }

    private DataAsset<Note> Restart()
    {
        // The copy protects the shared AsMade, because loading and the tests change the note in
        // place.
        var asset = new DataAsset<Note>(AsMade with { }, NoteJson.Default.Note);
        _game.LaunchScene(scene => scene.Add(new PersistableSO { persisterName = "notes", objectsToPersist = [asset] }));
        return asset;
    }

    private sealed record Note(string Text, int Count)
    {
        /// <summary>
        /// Redeclared with a setter because a positional record property can otherwise be set only
        /// during initialisation.
        /// </summary>
        public string Text { get; set; } = Text;
    }

    [JsonSerializable(typeof(Note))]
    private sealed partial class NoteJson : JsonSerializerContext;
}
