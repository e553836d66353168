/*
 * Puts something unfit in place of the save or the preferences, beside a good backup, and starts
 * the game on it. The single theory plays and quits once to get real files, copies the save to the
 * backup name, lets Damage spoil one file, and restarts. Damage works on the files directly, or
 * through Edit, Swell, WriteKeys and MakePipe. The test then checks the allocation of the start,
 * the progress, the kept-aside entry, and that a later spawn is saved in files of modest size.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;
using Teetotum.Playtesting.Bench;

namespace Teetotum.Game.Tests.Foundation;

/// <summary>
/// What a data folder can hold before a start, beside a good backup: a file too large to be a record, one that is no file at
/// all, a record whose lists were swelled far past play, or one whose wallet no play can fill. Each start costs no more than a
/// real one can, plays on the player's progress, keeps the bad file aside, and writes a record of the usual size.
/// </summary>
public class UnfitFilesTests
{
    private const int Level = 15;

    /// <summary>2.47M coins, as the wallet counts them in thousands.</summary>
    private const float Coins = 2470;

    private const int Swelled = 100_000;

    /// <summary>A record of this install is a few kilobytes; one with a swelled list kept, megabytes.</summary>
    private const long UsualBytes = 64 * 1024;

    /// <summary>
    /// One character past the largest file size. An x is one byte in UTF-8, so a file that holds
    /// this text is over the limit whatever else is in it.
    /// </summary>
    private static readonly string Huge = new('x', (int)Engine.Storage.DataFolder.LargestFile + 1);

    public static TheoryData<string> Damages =>
    [
        "a huge text", "a huge array", "a pipe", "a folder", "a link to a device", "a link to a folder",
        "NaN coins", "infinite coins", "1e308 coins",
        "packs", "mission sets", "offers", "owned skins", "fresh skins", "fresh skills", "passives", "attackers", "board",
        "leaderboard text",
        "huge preferences", "preferences as a pipe", "preferences as a folder", "ten million preferences",
        "many preferences",
    ];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_start_beside_an_unfit_file_costs_what_a_record_can_and_plays_on_the_progress(string damage)
    {
        using var game = Playtest.Start(save => save.AtLevel(Level).WithCoins(Coins).WithBoard(2, 2));
        game.Quit();
        // The backup has to be copied after Quit, when the save is complete, and before Damage
        // spoils it.
        File.Copy(game.SavePath, Path.Combine(game.DataFolder, SaveFile.BackupName), overwrite: true);
        Damage(game, damage);

        // Read after Damage, because building the huge texts allocates on this thread too and
        // would be charged to the start.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        game.Restart();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Assert.InRange(allocated / BenchVerb.BytesPerMegabyte, 0, BenchVerb.ResidentMegabytesLimit);
        // LevelNoInfinity counts from 0, so level 15 is stored as 14.
        Assert.Equal((Level - 1, Coins), (Save.Progress.LevelNoInfinity, Save.Progress.TotalCoinsFloat));
        Assert.True(game.Shows($"Level {Level}") && game.Shows("2.47M"), string.Join(" | ", game.Texts));
        Assert.Null(game.DiskLine);
        // Looks for file system entries and not just files, since what was set aside can be a
        // folder.
        Assert.NotEmpty(Directory.GetFileSystemEntries(game.DataFolder, "*.damaged-*"));

        // The third piece proves that play can still be written where the pipe, link or folder
        // stood. The lengths below show that no swelled content was written back.
        game.Tap("SPAWN");
        game.Quit();
        Assert.Equal(3, game.SavedRecord.playerBoardPositionSaveData.spinnerBoardPositionInfos.Count);
        Assert.All([game.SavePath, Path.Combine(game.DataFolder, Preferences.FileName)],
            path => Assert.InRange(new FileInfo(path).Length, 1, UsualBytes));
    }

    private static void Damage(Playtest game, string damage)
    {
        var preferences = Path.Combine(game.DataFolder, Preferences.FileName);
        switch (damage)
        {
            case "a huge text":
                Edit(game, record => record["playerInfo"]!["avatarName"] = Huge);
                break;
            case "a huge array":
                // Half as many zeros as Huge has characters, with a comma between them, come to
                // about its length, and the wrapping takes the file over the limit. The range
                // [1..] drops the save's opening brace, so the text stays one valid JSON object
                // with an extra member.
                var zeros = string.Join(',', Enumerable.Repeat('0', Huge.Length / 2));
                File.WriteAllText(game.SavePath, $"{{\"junk\": [{zeros}], " + File.ReadAllText(game.SavePath)[1..]);
                break;
            case "a pipe":
                // Opening a named pipe to read waits until someone opens it to write, and nobody
                // here does, so a start that simply read the path would hang.
                MakePipe(game.SavePath);
                break;
            case "a folder":
                File.Delete(game.SavePath);
                // The inner folder makes it non-empty, so a delete that isn't recursive fails on
                // it.
                Directory.CreateDirectory(Path.Combine(game.SavePath, "inside"));
                break;
            case "a link to a device":
                File.Delete(game.SavePath);
                // This device yields zero bytes without end, so reading to the end of the file
                // would never finish.
                File.CreateSymbolicLink(game.SavePath, "/dev/zero");
                break;
            case "a link to a folder":
                File.Delete(game.SavePath);
                var elsewhere = Directory.CreateDirectory(Path.Combine(game.DataFolder, "elsewhere"));
                File.CreateSymbolicLink(game.SavePath, elsewhere.FullName);
                break;
            case "NaN coins" or "infinite coins" or "1e308 coins":
                Edit(game, record =>
                {
                    // JSON has no literal for NaN or infinity, so these are written as texts.
                    // 1e308 is a valid JSON number, but far beyond the largest float, about
                    // 3.4e38.
                    record["independentSaveInfo"]!["TotalCoinsFloat"] = damage switch
                    {
                        "NaN coins" => "NaN",
                        "infinite coins" => "Infinity",
                        _ => JsonValue.Create(1e308),
                    };
                    // Sets the spoiled record apart from the backup: the test expects 14, so a
                    // start that mended the coins alone and kept this record's level would fail.
                    record["independentSaveInfo"]!["LevelNoInfinity"] = 2;
                });
                break;
            case "huge preferences":
                File.WriteAllText(preferences, "{\"texts\": {\"a\": \"" + Huge + "\"}}");
                break;
            case "preferences as a pipe":
                File.Delete(preferences);
                MakePipe(preferences);
                break;
            case "preferences as a folder":
                File.Delete(preferences);
                Directory.CreateDirectory(preferences);
                break;
            case "ten million preferences" or "many preferences":
                WriteKeys(preferences, damage == "many preferences" ? Swelled : 10_000_000);
                break;
            default:
                Edit(game, record => Swell(record, damage));
                break;
        }
    }

    /// <summary>Each list with a hundred thousand entries, written as shortly as a hand could.</summary>
    private static void Swell(JsonNode record, string list)
    {
        var (owner, name, entry) = list switch
        {
            "packs" => (record["remainingPacksToOpenData"], "remainingPacks", """{"packType": 2}"""),
            "mission sets" => (record["missionsInfo"], "missionSetsSave", "{}"),
            "offers" => (record["iapStoreInfo"], "dailyOfferCardIsClaimed", "true"),
            "owned skins" => (record["inventoryInfo"], "ownedSkins", """{"id": "x"}"""),
            "fresh skins" => (record["inventoryInfo"], "freshUnlockedSkins", "\"Hair_3_General\""),
            "fresh skills" => (record["skillsInfo"], "freshUnlockedSkills", "1"),
            "passives" => (record["passiveAbilities"], "activePassiveAbilities", "1"),
            "attackers" => (record["attackersSaveData"] = new JsonObject(), "attackers", "{}"),
            "board" => (record["playerBoardPositionSaveData"], "spinnerBoardPositionInfos", """{"gridIndex": 1}"""),
            _ => (record["independentSaveInfo"], "LeaderboardEntries", null),
        };
        // Entries already in the list stay in front and the copies follow. They are taken as JSON
        // text because the list is built as one text and parsed again.
        var kept = owner![name] is JsonArray items ? items.Select(item => item!.ToJsonString()) : [];
        // A null entry marks the one case that is a text and not a list; it becomes a string of
        // 100,000 characters.
        owner[name] = entry is null
            ? new string('x', Swelled)
            : JsonNode.Parse($"[{string.Join(',', kept.Concat(Enumerable.Repeat(entry, Swelled)))}]");
    }

    private static void Edit(Playtest game, Action<JsonNode> edit)
    {
        var file = JsonNode.Parse(File.ReadAllText(game.SavePath))!;
        edit(file[GameSaveManager.PVPSaveKey]!);
        File.WriteAllText(game.SavePath, file.ToJsonString());
    }

    /// <summary>
    /// Writes the keys k0, k1 and so on straight to the file, so that ten million of them need not
    /// be held in memory as one text. The comma goes before all but the first.
    /// </summary>
    private static void WriteKeys(string path, int count)
    {
        using var file = new StreamWriter(path, append: false, Encoding.UTF8);
        file.Write("""{"ints": {""");
        for (var key = 0; key < count; key++)
            file.Write(key == 0 ? $"\"k{key}\": 1" : $", \"k{key}\": 1");
        file.Write("}}");
    }

    private static void MakePipe(string path)
    {
        // The path must be free, since mkfifo fails on one that exists. The exit code is checked
        // so that a pipe that wasn't made fails here and not later as a missing file.
        File.Delete(path);
        using var maker = Process.Start("mkfifo", [path]);
        maker.WaitForExit();
        Assert.Equal(0, maker.ExitCode);
    }
}
