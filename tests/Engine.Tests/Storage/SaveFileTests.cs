/*
 * Checks that a save survives damage, refused writes and kills, with a backup to fall back on.
 * Save and Load handle one Progress record under a key, and SavedTwice sets up the usual start:
 * level 2 in the save and level 1 in the backup. The level loaded therefore tells which file
 * served. Tests damage a file or fail the disk, then load again, often through a new app that
 * stands for a restart.
 */
using System.Text.Json.Serialization;

namespace Teetotum.Engine.Tests.Storage;

public sealed partial class SaveFileTests : IDisposable
{
    /// <summary>
    /// The level of the fallback given to Load. No test saves it, so getting it back means that no
    /// record was found.
    /// </summary>
    private const int Fresh = -1;

    private readonly Install _install = new();

    public void Dispose() => _install.Dispose();

    [Fact]
    public void Values_are_kept_by_name_and_deleting_forgets_the_backup_too()
    {
        var file = _install.Start().SaveFile;
        Assert.Equal(Fresh, Load(file));

        Save(file, 1, key: "Other");
        // The file exists and is readable, but a name that is not in it still gives the fallback.
        Assert.Equal(Fresh, Load(file));
        Save(file, 2);
        // Edits the whole file as text, the way a renamed key would be carried over. The record
        // under "Renamed" must keep its level 1, and "Game" its 2.
        file.WriteText(file.ReadText()!.Replace("Other", "Renamed"));
        Assert.Equal((1, 2), (Load(_install.Start().SaveFile, "Renamed"), Load(_install.Start().SaveFile)));

        Assert.True(file.Delete());
        Assert.Empty(_install.Files);
        Assert.Empty(_install.Reports);
    }

    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"Game": {"OldName": 3, "Lev""")]
    [InlineData("""{"Game": {"Level": "three"}}""")]
    [InlineData("""{"Game": null}""")]
    [InlineData("""{"Gme": {"Level": 5}}""")]
    public void A_damaged_save_is_set_aside_and_the_backup_serves(string damaged)
    {
        var file = SavedTwice();
        _install[SaveFile.FileName] = damaged;

        // Edits the text while the save is damaged. The copy set aside must still equal the
        // damaged text, "OldName" included, so this edit may not reach it.
        file.WriteText(file.ReadText()!.Replace("OldName", "NewName"));
        Assert.Equal(1, Load(file));
        Assert.Equal(1, Load(_install.Start().SaveFile));
        Save(file, 3);

        Assert.Equal(damaged, _install["save.damaged-1.json"]);
        Assert.Contains("save.damaged-1.json", Assert.Single(_install.Reports));
        // The order matters: LoadBackup deletes the save, so Load has to come first. The 1 shows
        // that the damaged file never replaced the backup.
        Assert.Equal((3, 1), (Load(file), LoadBackup()));
    }

    [Fact]
    public void With_both_files_damaged_the_game_starts_afresh_and_keeps_them()
    {
        _install[SaveFile.BackupName] = "{";
        // Written as bytes because 0xFF never occurs in valid UTF-8, and the indexer could only
        // write it encoded as text.
        File.WriteAllBytes(Path.Combine(_install.Folder, SaveFile.FileName), [.. "{\"a\":\""u8, 0xFF, .. "\"}"u8]);

        Assert.Equal(Fresh, Load(_install.Start().SaveFile));

        Assert.Equal(["save.backup.damaged-1.json", "save.damaged-1.json"], _install.Files);
        Assert.Single(_install.Reports);
    }

    [Fact]
    public void Only_the_newest_few_copies_are_kept_and_one_of_each_alike()
    {
        var file = SavedTwice();
        // The copies are numbered from 1 to 6. Number 4 pushes out 1, number 5 replaces its equal
        // 4, and number 6 pushes out 2, which leaves 3, 5 and 6.
        string[] damages = ["{1", "{2", "{3", "{4", "{4", "{5"];
        foreach (var damaged in damages)
        {
            _install[SaveFile.FileName] = damaged;
            Assert.Equal(1, Load(file));
        }

        string[] kept = ["save.damaged-3.json", "save.damaged-5.json", "save.damaged-6.json"];
        Assert.Equal([SaveFile.BackupName, .. kept], _install.Files);
        Assert.Equal(["{3", "{4", "{5"], kept.Select(name => _install[name]));
        Assert.Contains("Removed save.damaged-4.json, the same as save.damaged-5.json.", _install.Log);
        Assert.Contains("Removed save.damaged-1.json, an older copy of save.json.", _install.Log);

        // However many there are, no more than one copy is larger than any record.
        foreach (var size in new[] { 1, 2 })
        {
            // The two sizes differ, so the copies 7 and 8 are not alike. Still only 8 stays, as
            // one oversized copy is the limit, with 6 as the newest of the small ones.
            _install[SaveFile.FileName] = new string(' ', (int)DataFolder.LargestFile + size);
            Assert.Equal(1, Load(file));
        }

        Assert.Equal(["save.damaged-6.json", "save.damaged-8.json"], _install.Files.Skip(1));
    }

    [Fact]
    public void A_damaged_save_that_cannot_be_set_aside_is_told_as_a_refused_write()
    {
        SavedTwice();
        _install[SaveFile.FileName] = "{";
        var app = _install.Start(new FailingDisk(_ => true));

        // Loading still works from the backup when no disk change succeeds; the failed move shows
        // only as a refusal under the name of the save.
        Assert.Equal(1, Load(app.SaveFile));
        Assert.NotEqual(DiskRefusal.None, app.Data.RefusalOf(SaveFile.FileName));
        Assert.Equal("{", _install[SaveFile.FileName]);
    }

    [Fact]
    public void Damage_after_the_load_is_neither_written_over_nor_backed_up()
    {
        const string Damaged = """{"Game": 5}""";
        var file = SavedTwice();
        _install[SaveFile.FileName] = Damaged;

        // The first disk change fails, so the damaged file cannot be set aside, and the save has
        // to be refused instead of overwriting it.
        Assert.False(Save(_install.Start(new FailingDisk(step => step == 0)).SaveFile, 3));
        Assert.True(Save(file, 3));

        Assert.Equal(Damaged, _install["save.damaged-1.json"]);
        Assert.Equal((3, 1), (Load(file), LoadBackup()));
    }

    [Fact]
    public void A_value_that_json_cannot_hold_is_reported_and_the_old_save_stays()
    {
        var file = SavedTwice();

        // System.Text.Json refuses to write NaN by default, so this fails before there is any text
        // to store.
        Assert.False(file.Save("Game", Json.Default.Progress, new Progress(3, float.NaN)));

        Assert.Equal(2, Load(file));
        Assert.Single(_install.Reports);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_failure_or_a_kill_at_any_step_leaves_the_old_state_or_the_new(bool kills, bool deletes)
    {
        // Moves the failure one step further each time and stops after the first run that meets
        // none, so every step is covered without knowing how many there are.
        for (var step = 0; ; step++)
        {
            SavedTwice();
            var disk = new FailingDisk(n => n == step, kills);
            var file = _install.Start(disk).SaveFile;
            var isDone = false;

            var death = Record.Exception(() => isDone = deletes ? file.Delete() : Save(file, 3));

            // Only a kill may escape as an exception. A plain failure has to come back as false.
            Assert.Equal(kills && disk.HasFailed, death is not null);
            // An unfinished operation must leave level 2. For a deletion, 1 would mean that the
            // save went before its backup.
            Assert.Equal(!isDone ? 2 : deletes ? Fresh : 3, Load(_install.Start().SaveFile));
            Assert.DoesNotContain(_install.Files, name => name.Contains("damaged"));
            if (!disk.HasFailed)
                break;
        }
    }

    private static bool Save(SaveFile file, int level, string key = "Game") => file.Save(key, Json.Default.Progress, new(level));

    private static int Load(SaveFile file, string key = "Game") => file.Load(key, Json.Default.Progress, new(Fresh)).Level;

    private SaveFile SavedTwice()
    {
        var file = _install.Start().SaveFile;
        Save(file, 1);
        Save(file, 2);
        return file;
    }

    private int LoadBackup()
    {
        // With the save gone, a new app can only load the backup. This spoils the state, so call
        // it last.
        File.Delete(Path.Combine(_install.Folder, SaveFile.FileName));
        return Load(_install.Start().SaveFile);
    }

    private sealed record Progress(int Level, float Coins = 0);

    [JsonSerializable(typeof(Progress))]
    private sealed partial class Json : JsonSerializerContext;
}
