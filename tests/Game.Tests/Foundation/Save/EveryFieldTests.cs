/*
 * Proves that no field of the save record gets lost between writing and loading, by filling each
 * with an unusual value through reflection. Fill, FillList and FillFields call each other down the
 * type tree and share the counter _filled, while Leaves flattens a record into pairs of path and
 * value that can be compared. One test sends a filled record through a quit and a new start. The
 * other fills the static GameSettings of an old install and follows them into the record. The
 * names in Renewed are skipped on both sides, since their values change anyway.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Teetotum.Game.Tests.Foundation;

/// <summary>
/// Walks the record's types and not its stored form, so a field that is added later and never stored fails here.
/// </summary>
public class EveryFieldTests
{
    /// <summary>
    /// Private fields count too, which also brings in the backing fields of properties.
    /// </summary>
    private const BindingFlags AnyField = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>What every start or every write renews.</summary>
    private static readonly string[] Renewed =
        ["sessionCount", "secondsPlayed", "lastPlayTime", "PvPPlayerID", "ScrapUpgradeShouldLoad", "keptPreferences"];

    /// <summary>
    /// Raised with each Fill, so that neighbouring fields of one type differ and a mix-up between
    /// them shows.
    /// </summary>
    private int _filled;

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void Every_field_of_the_record_survives_a_restart(string culture)
    {
        // German writes a decimal comma and Turkish has its own upper and lower case of i, so text
        // that depends on the culture would come back changed.
        using var scope = new CultureScope(culture);
        using var game = Playtest.Start();
        var record = (GameSaveInfo)Fill(typeof(GameSaveInfo), new GameSaveInfo(), "");
        // Leaves is lazy, so the list must be made now, before the game goes on with the same
        // object.
        var written = Leaves(record, "").ToList();
        GameSaveManager.instance.gameSave = record;
        game.Quit();

        // The other managers would go on to play with the record.
        game.LaunchScene(scene =>
        {
            scene.Add(new BackCompatibilityManager());
            scene.Add(new GameSaveManager());
        });

        Assert.Equal(written, Leaves(Save.Record, ""));
        // Guards the test itself: a leaf that Fill left at its default would pass the check above
        // even if it were never stored.
        Assert.Empty(written.Intersect(Leaves(new GameSaveInfo(), "")));
        Assert.Empty(game.DamagedFiles);
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void Every_field_of_an_old_install_reaches_the_record_and_survives_a_restart(string culture)
    {
        using var scope = new CultureScope(culture);
        // The empty scene starts the program without its managers, so the settings can be filled
        // before anything takes them over.
        using var game = new Playtest().LaunchScene(_ => { });
        var settings = typeof(GameSettings).GetProperties().Where(setting => !Renewed.Contains(setting.Name)).ToList();
        settings.ForEach(setting => setting.SetValue(null, Fill(setting.PropertyType, setting.GetValue(null), setting.Name)));
        // Read back through the getters and kept here, because the take-over resets the settings.
        var old = settings.ToDictionary(setting => setting.Name, setting => setting.GetValue(null));

        // The first launch moves the settings into a record, and the second loads that record from
        // disk.
        game.Launch().WaitUntil(() => GameSaveManager.instanceOrNull is not null, "the take-over");
        game.Launch().WaitUntil(() => GameSaveManager.instanceOrNull is not null, "the save to load");

        // Fill gives integers from 3 to 13, so 0 shows that the old setting was cleared and the
        // values below come from the record.
        Assert.Equal(0, GameSettings.LevelNoInfinity);
        Assert.All(typeof(IndependentSaveInfo).GetFields().Where(field => old.ContainsKey(field.Name)),
            field => Assert.Equal((field.Name, old[field.Name]), (field.Name, field.GetValue(Save.Progress))));
    }

    /// <summary>
    /// A value other than the usual one, for every field however deep. Those that index a table stay within it, and the pay of
    /// a fight within what a won boss fight notes.
    /// </summary>
    private object Fill(Type type, object? usual, string name)
    {
        // The first matching arm wins, so names with a fixed range come before the general types.
        // A part's name is built from its field: "bodyPartId" loses its last six letters and
        // becomes "Body_2_General". Floats stay between 0 and 1, and a bool is the opposite of its
        // usual value.
        var n = ++_filled;
        return name switch
        {
            "flagId" => "Flag_2_General",
            "bodyPartId" or "facePartId" or "hairPartId" or "clothPartId" =>
                $"{char.ToUpperInvariant(name[0])}{name[1..^6]}_2_General",
            "freshUnlockedSkins" when type == typeof(string) => "Hair_3_General",

            // Only parts that the catalogue has can be owned: the usual ones, each in another place.
            "ownedSkins" => UsualSkinsMoved(),
            "keyCount" or "collectionIndex" or "groupIndex" or "difficultyIndex" or "backgroundIndex" => 1,
            "coinFactor" => UIManager.BossBonus,
            "gems" => 2,
            "medals" or "cachedMedals" => 10,
            "cardsAcquired" => new Dictionary<SkillTypes, int> { [SkillTypes.fireball] = n },
            _ when type == typeof(SkillTypes) => SkillTypes.fireball,
            _ when type == typeof(int) => 3 + n % 11,
            _ when type == typeof(float) => 1f / (2 + n),
            _ when type == typeof(bool) => usual is not true,
            _ when type == typeof(string) => $"Işıl \"İ\" 1,5 🌀 {n}",
            _ when type == typeof(DateTime) => new DateTime(2030, 3, 12, 9, 0, 0, DateTimeKind.Utc).AddTicks(n * 1_234_567),
            _ when type.IsEnum => Enum.GetValues(type).GetValue(1)!,
            _ when type.IsAssignableTo(typeof(IList)) => FillList(type, (usual as IList)?.Count ?? 0, name),
            _ => FillFields(usual ?? Create(type)),
        };
    }

    /// <summary>
    /// Moving the first skin to the end changes the entry at each index as long as the skins
    /// differ.
    /// </summary>
    private static List<PvpInventorySkinSaveInfo> UsualSkinsMoved()
    {
        var owned = new InventorySaveInfo().ownedSkins;
        return [.. owned.Skip(1), owned[0]];
    }

    /// <summary>
    /// A type without a public parameterless constructor is made with its fields unset, which is
    /// enough because FillFields sets them next.
    /// </summary>
    private static object Create(Type type) =>
        type.GetConstructor([])?.Invoke([]) ?? RuntimeHelpers.GetUninitializedObject(type);

    /// <summary>
    /// Makes at least one entry, or an empty list would have no leaves to compare. The entries get
    /// the name of the list, so the rules by name in Fill reach them as well.
    /// </summary>
    private IList FillList(Type type, int usualCount, string name)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        while (list.Count < (name == "currentMissionsSave" ? MissionsManager.missionSlotCount : Math.Max(usualCount, 1)))
            list.Add(Fill(type.GenericTypeArguments[0], null, name));
        return list;
    }

    /// <summary>
    /// Works on the boxed object and returns it, so the changes to a struct are not lost in a copy.
    /// </summary>
    private object FillFields(object owner)
    {
        foreach (var field in owner.GetType().GetFields(AnyField).Where(field => !Renewed.Contains(field.Name)))
            field.SetValue(owner, Fill(field.FieldType, field.GetValue(owner), field.Name));
        return owner;
    }

    /// <summary>
    /// DateTime equality ignores the Kind, so it is compared separately. Text must be caught before
    /// IEnumerable, or it would be split into characters. Dictionary entries fall to the last arm,
    /// which reads their private key and value.
    /// </summary>
    private static IEnumerable<(string Path, object? Value)> Leaves(object? value, string path) => value switch
    {
        DateTime time => [(path, (time, time.Kind))],
        null or string or Enum or int or float or bool => [(path, value)],
        IEnumerable items => items.Cast<object>().SelectMany((item, index) => Leaves(item, $"{path}[{index}]")),
        _ => value.GetType().GetFields(AnyField).Where(field => !Renewed.Contains(field.Name))
            .SelectMany(field => Leaves(field.GetValue(value), $"{path}.{field.Name}")),
    };
}
