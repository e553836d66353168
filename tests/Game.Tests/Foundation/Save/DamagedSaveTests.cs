/*
 * Feeds the game save files that are broken, incomplete, out of range or far too long, and checks
 * what it makes of them as it loads. Most tests write a file by hand through StartFrom, which
 * wraps the given members with FileWith and starts the game on the result, then compare the loaded
 * record through Save. A file that cannot be read gives way to the backup, while one that can be
 * read is repaired in place. game.DamagedFiles lists the copies set aside, and a copy is expected
 * only where loading loses something.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Teetotum.Game.Tests.Foundation;

public class DamagedSaveTests
{
    /// <summary>
    /// The cases run from files that are no JSON, through a wrong root and wrong value types, to
    /// lone surrogates, which are valid escapes in JSON but no valid text, in a value, a member
    /// name and the outer name.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"PvPSave": {"type": "PvPManager", "independentSaveInfo": {"LevelNo""")]
    [InlineData("[1, 2]")]
    [InlineData("""{"PvPSave": null}""")]
    [InlineData("""{"PvPSave": {"independentSaveInfo": {"LevelNoInfinity": "seven"}}}""")]
    [InlineData("""{"PvPSave": {"skillsInfo": {"equippedSkills": [true]}}}""")]
    [InlineData("""{"PvPSave": {"skillsInfo": {"equippedSkills": [1.5]}}}""")]
    [InlineData("""{"PvPSave": {"rVExperimentSave": {"startTime": "yesterday"}}}""")]
    [InlineData("""{"PvPSave": {"type": "\ud800"}}""")]
    [InlineData("""{"PvPSave": {"playerInfo": {"avatar\ud800": ""}}}""")]
    [InlineData("""{"Pv\ud800PSave": {}}""")]
    public void An_unreadable_save_is_set_aside_and_the_backup_loaded(string damaged)
    {
        using var game = Playtest.Start(save => save.AtLevel(5));
        game.Quit();
        File.WriteAllText(game.SavePath, damaged);
        game.Restart();
        // Stepping away makes the game write again, so the checks below also show that a later
        // write leaves the copy alone.
        game.StepAway();

        // AtLevel(5) stores 4, so this value can only have come from the backup.
        Assert.Equal(4, Save.Progress.LevelNoInfinity);
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(game.DamagedFiles)));
        Assert.Single(game.Errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>Sweeps the whole tree, so a member that is added later and not completed fails here.</summary>
    [Fact]
    public void A_null_in_any_place_is_completed()
    {
        // Members that may be null are given a value for two reasons: Nodes skips nulls and would
        // not visit what lies below them, and a null left here would put the very word into the
        // text that is searched after each pass.
        var sample = new GameSaveInfo
        {
            attackersSaveData = new(),
            lastPlayTime = "",
            unpaidLevelEnd = new(),
            keptPreferences = new() { texts = { ["BronzeLeague Start Time"] = "" } },
        }.WithBoard(0);
        // One entry is enough to reach the members of a skin, and each further one would add
        // passes to the sweep.
        sample.inventoryInfo.ownedSkins.RemoveRange(1, sample.inventoryInfo.ownedSkins.Count - 1);
        sample.inventoryInfo.freshUnlockedSkins = ["Hair_3_General"];
        sample.skillsInfo.ownedSkills = [new(SkillTypes.heal, 1, 0)];
        sample.missionsInfo.missionSetsSave[0].currentMissionsSave = [new()];
        using var game = Playtest.Start();

        // The paths come from a tree of their own, because each pass changes the tree that it
        // works on. A pass nulls one node, loads the result as the current record and has it
        // completed.
        foreach (var path in Nodes(ToJson(sample)).Where(MayNotStayNull).Select(node => node.GetPath()))
        {
            var json = ToJson(sample);
            Nodes(json).First(node => node.GetPath() == path).ReplaceWith<JsonNode?>(null);
            GameSaveManager.instance.gameSave = json.Deserialize(SaveJson.Default.GameSaveInfo)!;
            BackCompatibilityManager.instance.InitializeBackCompatibility();

            // The whole record is searched and not just the nulled place. The path is the failure
            // message, and names the member that was not completed.
            Assert.False(ToJson(Save.Record).ToJsonString().Contains("null", StringComparison.Ordinal), path);
        }

        // Numbers and booleans are passed over. Names that end in Time may stay null, but the
        // preference "BronzeLeague Start Time" is still swept: it has spaces, so its path ends in
        // a bracket and a quote.
        static bool MayNotStayNull(JsonNode node) =>
            node.GetValueKind() is JsonValueKind.Object or JsonValueKind.Array or JsonValueKind.String
            && !node.GetPath().EndsWith("Time", StringComparison.Ordinal)
            && !node.GetPath().Contains("attackers", StringComparison.Ordinal)
            && node.GetPath() is not ("$.keptPreferences" or "$.unpaidLevelEnd");
    }

    [Fact]
    public void Short_lists_are_filled_up_and_owned_skills_get_a_card()
    {
        using var game = StartFrom("""
            "missionsInfo": {"missionSetsSave": []},
            "passiveAbilities": {"activePassiveAbilities": [2]},
            "iapStoreInfo": {"dailyOfferCardTypes": [], "dailyOfferCardIsClaimed": [true]},
            "skillsInfo": {"ownedSkills": [{"skillType": 2, "skillLevel": 3}]}
            """);

        Assert.Equal(3, Assert.Single(Save.Missions.missionSetsSave).currentGiftsSave.Count);
        // A short list keeps its entries and is padded at the end: [2] becomes five passives, and
        // [true] below becomes three flags.
        Assert.Equal([2, 0, 0, 0, 0], Save.Passives);
        Assert.Equal([true, false, false], Save.Store.dailyOfferCardIsClaimed);
        Assert.Equal(3, Save.Store.dailyOfferCardTypes.Count);
        // The file owns the skill but has no card count for it, so it gets one card.
        Assert.Equal(1, Save.Skills.cardsAcquired[SkillTypes.heal]);
        Assert.Null(Save.Record.attackersSaveData);
    }

    [Fact]
    public void Values_that_no_table_has_are_clamped_or_dropped_and_the_rest_is_kept()
    {
        using var game = StartFrom("""
            "secondsPlayed": "Infinity",
            "independentSaveInfo": {"LevelNoInfinity": -4, "SpawnBlade": 50, "Spinner": -1, "TotalCoinsFloat": "NaN",
                "ScrapUpgradePercentage": 7, "TreviceTotalGems": 31, "TotalScraps": -5},
            "playerBoardPositionSaveData": {"spinnerBoardPositionInfos": [
                {"spinnerLevel": 80, "gridIndex": 14}, {"gridIndex": 15}, {"gridIndex": -1}, {"spinnerLevel": 3}]},
            "skillsInfo": {
                "ownedSkills": [{"skillType": 1, "skillLevel": 21, "skillLockPercentage": "NaN"}, {"skillType": 1},
                    {"skillType": 9},
                    {"skillType": 0}, {"skillType": 2}, {"skillType": 3, "skillLevel": 4}, {"skillType": 4, "skillLevel": 5}],
                "equippedSkills": [9, 8, 4, 4, 3, 2, 1],
                "cardsAcquired": {"freeze": 6, "heal": -1, "laser": 2, "99": 2}},
            "remainingPacksToOpenData": {"remainingPacks": [{"packType": 3}, {"packType": 1, "newSkillUnlockChance": 2}]},
            "iapStoreInfo": {"dailyOfferCardTypes": [44, 1, 0]}
            """);

        // Figures are moved to the nearest bound: level -4 to 0, spawn tier 50 to 49, percentage 7
        // to 1. NaN coins have no nearest bound and become 75, the sum that a first install starts
        // with.
        var progress = Save.Progress;
        Assert.Equal((0, 49, 0), (progress.LevelNoInfinity, progress.SpawnBlade, progress.Spinner));
        Assert.Equal((75, 1), (progress.TotalCoinsFloat, progress.ScrapUpgradePercentage));
        Assert.Equal((31, 0, 0), (progress.TreviceTotalGems, progress.TotalScraps, Save.Record.secondsPlayed));
        // Tier 80 is lowered to 49 and keeps cell 14. Cells 15 and -1 are off the board, so those
        // pieces are dropped, and the piece without a cell lands in cell 0.
        Assert.Equal([(49, 14), (3, 0)], Save.Board.Select(piece => (piece.spinnerLevel, piece.gridIndex)));

        // The last four skills come with the spawn tier.
        Assert.Equal([20, 1, 4, 5, 1, 1, 1, 1], Save.Skills.ownedSkills.Select(skill => skill.skillLevel));
        // Of the two entries for skill 1 the first is kept, with its level cut from 21 to 20 and
        // its NaN made 0. Skills 9 and 0 are dropped.
        Assert.Equal(0, Save.Skills.ownedSkills[0].skillLockPercentage);
        // From 9, 8, 4, 4, 3, 2, 1 the unknown 9, the 8 that the file does not own and the second
        // 4 drop out. The first three left are equipped, so 1 finds no slot.
        Assert.Equal([SkillTypes.fireball, SkillTypes.frenzy, SkillTypes.heal], Save.Skills.equippedSkills);
        // In key order: freeze keeps 6, heal goes from -1 to 0, and the two owned skills without a
        // count get 1 each.
        Assert.Equal([6, 0, 1, 1, 0, 0, 0, 0],
            Save.Skills.cardsAcquired.OrderBy(cards => cards.Key).Select(cards => cards.Value));
        // The pack of type 3 is dropped, and the chance of 2 on the other is lowered to 1.
        Assert.Equal([(PackManager.PackType.Silver, 1f)], Save.Packs.Select(pack => (pack.packType, pack.newSkillUnlockChance)));
        Assert.Equal(SkillTypes.none, Save.Store.dailyOfferCardTypes[0]);
        Assert.Equal("", game.Errors.ToString());
    }

    [Theory]
    [InlineData("""  "independentSaveInfo": {"LevelNoInfinity": 5}, "skillsInfo": null  """, false)]
    [InlineData("""  "independentSaveSaveInfo": {"LevelNoInfinity": 5}  """, true)]
    [InlineData("""  "independentSaveInfo": {"LevelNoInfinity": 5, "TotalCoinsFloat": 3e38}  """, true)]
    [InlineData(
        """  "independentSaveInfo": {"LevelNoInfinity": 5}, "skillsInfo": {"ownedSkills": [{"skillType": 99}]}  """, true)]
    public void A_save_that_loses_something_as_it_loads_is_copied_once_and_plays(string members, bool isCopied)
    {
        // A null section loses nothing and makes no copy. An unknown member, a sum too large to
        // keep and an unknown skill each lose something. The two further starts show that the
        // repaired save is not copied again.
        using var game = StartFrom(members);
        Invariants.Check(game);
        game.Restart().Restart();

        Assert.Equal(isCopied ? [FileWith(members)] : [], game.DamagedFiles.Select(File.ReadAllText));
    }

    /// <summary>Each list far longer than play makes it, within what a record may hold: the first entries are kept.</summary>
    [Fact]
    public void Lists_longer_than_play_can_fill_are_cut_and_the_rest_of_the_record_plays()
    {
        static string Many(string entry) => $"[{string.Join(',', Enumerable.Repeat(entry, 2000))}]";
        var (packs, skins, board) = (Many("{\"packType\": 2}"), Many("{\"id\": \"Face_2_General\"}"), Many("{\"gridIndex\": 3}"));
        using var game = StartFrom($$"""
            "independentSaveInfo": {"LevelNoInfinity": 5, "LeaderboardEntries": "{{new string('x', 5000)}}"},
            "remainingPacksToOpenData": {"remainingPacks": {{packs}}},
            "missionsInfo": {"missionSetsSave": {{Many("{}")}}},
            "iapStoreInfo": {"dailyOfferCardTypes": {{Many("0")}}, "dailyOfferCardIsClaimed": {{Many("true")}}},
            "inventoryInfo": {"ownedSkins": {{skins}}, "freshUnlockedSkins": {{Many("\"Hair_3_General\"")}}},
            "skillsInfo": {"freshUnlockedSkills": {{Many("1")}}, "freshEquipableSkills": {{Many("2")}},
                "freshUpgradableSkills": {{Many("3")}}},
            "passiveAbilities": {"activePassiveAbilities": {{Many("1")}}},
            "attackersSaveData": {"attackers": {{Many("{}")}}},
            "playerBoardPositionSaveData": {"spinnerBoardPositionInfos": {{board}}}
            """);

        // Packs stop at 100, mission sets at 4, passives at 5 and attackers at 10. The 2000 equal
        // skins, fresh skills and pieces on cell 3 come down to one of each.
        Assert.Equal(5, Save.Progress.LevelNoInfinity);
        Assert.Equal(
            [100, 4, 3, 3, 1, 1, 1, 1, 1, 5, 10, 1],
            [Save.Packs.Count, Save.Missions.missionSetsSave.Count, Save.Store.dailyOfferCardTypes.Count,
                Save.Store.dailyOfferCardIsClaimed.Count, Save.Inventory.ownedSkins.Count(skin => skin.id == "Face_2_General"),
                Save.Inventory.freshUnlockedSkins.Count, Save.Skills.freshUnlockedSkills.Count,
                Save.Skills.freshEquipableSkills.Count, Save.Skills.freshUpgradableSkills.Count, Save.Passives.Count,
                Save.Record.attackersSaveData!.attackers.Count, Save.Board.Count]);
        // The text of 5000 characters is not cut but replaced as a whole.
        Assert.Equal("LeaderboardEntries", Save.Progress.LeaderboardEntries);
        Assert.Single(game.DamagedFiles);
    }

    [Theory]
    [InlineData(-3e38f, 5)]
    [InlineData(1, 3e38f)]
    public void A_mission_with_figures_beyond_writing_is_repaired(float count, float goal)
    {
        using var game = Playtest.Start(save =>
        {
            // Each case pairs one huge figure with an ordinary one, so the count and the goal are
            // tested apart.
            var mission = save.AtLevel(9).WithMissions(typeof(WinBattlesMission)).Daily.currentMissionsSave[0];
            (mission.quantitity, mission.goal) = (count, goal);
        });

        Assert.Single(game.DamagedFiles);
    }

    /// <summary>
    /// Joined as plain text and not serialised, so that a test can pass members that the record's
    /// types could not produce.
    /// </summary>
    private static string FileWith(string members) => "{\"PvPSave\": {" + members + "}}";

    private static Playtest StartFrom(string members)
    {
        // The new Playtest provides the data folder without starting the game, so the file is in
        // place before the first load. The caller disposes of the game.
        var game = new Playtest();
        File.WriteAllText(game.SavePath, FileWith(members));
        return game.Restart();
    }

    private static JsonNode ToJson(GameSaveInfo save) => JsonSerializer.SerializeToNode(save, SaveJson.Default.GameSaveInfo)!;

    /// <summary>
    /// Yields each parent before its children, without the root. OfType drops nulls, and a plain
    /// value has no children, which ends the recursion.
    /// </summary>
    private static IEnumerable<JsonNode> Nodes(JsonNode parent)
    {
        var children = parent is JsonObject members ? members.Select(member => member.Value) : parent as JsonArray ?? [];
        return children.OfType<JsonNode>().SelectMany(child => Nodes(child).Prepend(child));
    }
}
