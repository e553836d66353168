/*
 * Tests how RecordChange.Carry repeats in a second, held record a change made to the live
 * GameSaveInfo. Record builds both, and the live one is serialized before and after a grant, so
 * that Carry gets the change as two JSON snapshots. One test runs the named grants of Cases
 * through Grant and puts the carried part into words with Describe. A wider one uses Play and
 * GrantBesideEverything, then compares the two halves that HeldRecordWatch.Split gives. The last
 * asks RecordChange for parts that have no rule.
 */
using System.Text.Json;

namespace Teetotum.Game.Tests.Foundation;

/// <summary>
/// A grant during a fight changes the live record, and the carry-over gives the record that the fight started from the same
/// change. The two records differ where the fight played, so each case has the held record differ from the live one.
/// </summary>
public sealed class RecordChangeTests
{
    /// <summary>
    /// The first text picks the branch in Grant and the first word of the second picks the entry in
    /// Describe, so a new row must match both. The expected figures are the held record's after the
    /// carry: 7 gems and a grant of 40 give 47.
    /// </summary>
    public static TheoryData<string, string> Cases => new()
    {
        { "a spend larger than the held balance", "coins 0" },
        { "a piece moved to another cell", "board 5@1 3@3" },
        { "the missions put in another order", "missions 0 0 0 0 0" },
        { "a number set, not added to", "spawn cost 500" },
        { "gems, a card, a video and a mission counted", "gems 47, cards 9, videos 3, missions 0 0 0 0 1" },
        { "a skill claimed while another charges", "skills freeze 1/1 heal 1/0.5" },
        { "packs queued and a flag set", "packs Gold Gold, ads 1" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_grant_reaches_the_held_record_as_its_rule_says(string grant, string expected)
    {
        var (live, held) = (Record(), Record());
        // The spend takes the live wallet from 150 to 50, a change of -100. The held wallet has
        // 50, so the plain sum would be -50, and the row expects 0.
        live.independentSaveInfo.TotalCoinsFloat = 150;
        // The grant takes this from 100 to 500 while the held cost is 0. Adding the difference
        // would give 400; the row expects the new value itself, 500.
        live.independentSaveInfo.SpawnCost = 100;
        (held.independentSaveInfo.TotalCoinsFloat, held.independentSaveInfo.SpawnCost) = (50, 0);
        // Progress that the held record lacks and must not receive. The counting row lifts it from
        // 864 to 865 and the held mission from 0 to 1; the reordering row leaves five zeros.
        live.missionsInfo.missionSetsSave[0].currentMissionsSave[4].quantitity = 864;
        live.skillsInfo.ownedSkills[0].skillLockPercentage = 0.2f;
        // The pieces now lie in opposite order in the two lists. Matching them by position would
        // move the tier 5 piece and give 3@0 5@3, not 5@1 3@3.
        held.playerBoardPositionSaveData.spinnerBoardPositionInfos.Reverse();

        // Grant changes the live record in place, so the state before it must be turned into JSON
        // nodes first; a second reference to the record would show the new values.
        var before = JsonSerializer.SerializeToNode(live, SaveJson.Default.GameSaveInfo);
        Grant(live, grant);
        var after = JsonSerializer.SerializeToNode(live, SaveJson.Default.GameSaveInfo);

        Assert.Equal(expected, Describe(RecordChange.Carry(before, after, held), expected));
    }

    /// <summary>
    /// A grant that changes the parts beside the fight's play, in the same records as the fight's own parts, reaches the held
    /// record whole and takes none of what the fight played with it: the rules agree with the playtests' watch on what is whose.
    /// </summary>
    [Fact]
    public void A_grant_carries_all_that_it_changed_and_nothing_that_the_fight_played()
    {
        var (live, held) = (Record(), Record());
        Play(live);
        // Taken after Play, so that the two snapshots differ by the grant alone. Taken earlier,
        // what was played would count as granted.
        var before = JsonSerializer.SerializeToNode(live, SaveJson.Default.GameSaveInfo);
        GrantBesideEverything(live);
        var after = JsonSerializer.SerializeToNode(live, SaveJson.Default.GameSaveInfo);

        var carried = HeldRecordWatch.Split(RecordChange.Carry(before, after, held));
        // The fight's half must match the held record, on which Play was not run, and the other
        // half the live record, which has the whole grant. JSON text is compared, so the order of
        // list entries counts too.
        Assert.Equal(HeldRecordWatch.Split(held).OfTheFight.ToJsonString(), carried.OfTheFight.ToJsonString());
        Assert.Equal(HeldRecordWatch.Split(live).Beside!.ToJsonString(), carried.Beside!.ToJsonString());
    }

    [Fact]
    public void Every_part_of_the_record_has_a_rule()
    {
        var record = Record();
        (record.attackersSaveData, record.unpaidLevelEnd) = (new() { attackers = [new()] }, new());
        record.keptPreferences = new() { keys = ["a"], ints = { ["a"] = 1 } };
        record.remainingPacksToOpenData.remainingPacks.Add(default);
        record.inventoryInfo.freshUnlockedSkins.Add("Body_2_General");

        Assert.Empty(RecordChange.PartsWithoutARule(record));
    }

    /// <summary>What a fight changes as it is played.</summary>
    private static void Play(GameSaveInfo record)
    {
        var progress = record.independentSaveInfo;
        (progress.TotalCoinsFloat, progress.TempCoinsFloat, progress.FTUEEventTriggeredCount) = (150, 99, 4);
        progress.CastAbilityTutorialShowed = 1;
        record.playerInfo.shieldCount = 12;
        record.missionsInfo.missionSetsSave[0].currentMissionsSave.ForEach(mission => mission.quantitity = 30);
        record.skillsInfo.ownedSkills[0].skillLockPercentage = 0.3f;
        (record.endOfFightChestSystem.keyCount, record.limitedTimeRewards.scrapMultiplierDurationInSecond) = (2, 500);
        (record.secondsPlayed, record.lastPlayTime) = (77, "04/01/2027 17:00");
    }

    /// <summary>Changes something beside each part that the fight plays, and more, but adds no skill nor mission.</summary>
    private static void GrantBesideEverything(GameSaveInfo record)
    {
        var progress = record.independentSaveInfo;
        (progress.TreviceTotalGems, progress.TotalScraps, progress.TotalMedals) = (47, 5, 10);
        (progress.removeads, progress.Sound, progress.SpawnCost, progress.FTUEFirstAd) = (1, "False", 500, 1);
        (record.playerInfo.avatarName, record.playerInfo.skinInfo.hairPartId) = ("Ada", "Hair_2_General");
        record.inventoryInfo.ownedSkins.Add(new() { id = "Hair_9_Special" });
        // One list entry holds both kinds of change: the grant sets the freeze skill's level to 2,
        // while Play set its lock percentage to 0.3. The carry has to bring the level and leave
        // the held percentage at 1.
        var skills = record.skillsInfo;
        (skills.ownedSkills[0].skillLevel, skills.cardsAcquired[SkillTypes.freeze]) = (2, 11);
        skills.freshUpgradableSkills.Add(SkillTypes.freeze);
        var set = record.missionsInfo.missionSetsSave[0];
        (set.currentMissionsSave[2].claimed, set.currentGiftsSave[0].claimed) = (true, true);
        record.missionsInfo.totalCompletedMissions++;
        record.iapStoreInfo.dailyOfferCardIsClaimed[1] = true;
        record.remainingPacksToOpenData.remainingPacks.Add(new(PackManager.PackType.Silver, default, 0));
        record.playerBoardPositionSaveData.spinnerBoardPositionInfos.Add(new() { spinnerLevel = 1, gridIndex = 4 });
        record.passiveAbilities.activePassiveAbilities[1] = 1;
        record.endOfFightChestSystem.collectionIndex = 1;
        record.rVExperimentSave.RVWatched();
        record.cachedMedals = 10;
    }

    /// <summary>
    /// Applies the named grant to the record in place. The row with the packs has no label and
    /// arrives through default, where a name without a label of its own would land too.
    /// </summary>
    private static void Grant(GameSaveInfo record, string grant)
    {
        var progress = record.independentSaveInfo;
        var missions = record.missionsInfo.missionSetsSave[0].currentMissionsSave;
        var skills = record.skillsInfo;
        switch (grant)
        {
            case "a spend larger than the held balance":
                progress.TotalCoinsFloat -= 100;
                break;
            case "a piece moved to another cell":
                record.playerBoardPositionSaveData.spinnerBoardPositionInfos[0].gridIndex = 3;
                break;
            case "the missions put in another order":
                // The last mission is copied to the front before the end is cut: the list briefly
                // holds six, and index 5 is the old last one. The order becomes 4, 0, 1, 2, 3.
                missions.Insert(0, missions[^1]);
                missions.RemoveAt(missions.Count - 1);
                break;
            case "a number set, not added to":
                progress.SpawnCost = 500;
                break;
            case "gems, a card, a video and a mission counted":
                progress.TreviceTotalGems += 40;
                skills.cardsAcquired[SkillTypes.freeze] += 1;
                record.rVExperimentSave.RVWatched();
                missions[4].quantitity += 1;
                break;
            case "a skill claimed while another charges":
                // Inserted in front, which shifts freeze from index 0 to 1, so a comparison by
                // index would set heal against freeze.
                skills.ownedSkills.Insert(0, new(SkillTypes.heal, 1, 0.5f));
                skills.cardsAcquired[SkillTypes.heal] = 0;
                break;
            default:
                record.remainingPacksToOpenData.remainingPacks.AddRange(
                    [new(PackManager.PackType.Gold, default, 0), new(PackManager.PackType.Gold, default, 0)]);
                progress.removeads = 1;
                break;
        }
    }

    /// <summary>
    /// The held record of every case: 50 coins, 7 gems, a piece of tier 3 at cell 0 and one of tier 5 at cell 1, five
    /// missions, a freeze skill with 8 cards fully charged and two videos.
    /// </summary>
    private static GameSaveInfo Record()
    {
        var record = new GameSaveInfo();
        record.independentSaveInfo.TreviceTotalGems = 7;
        record.playerBoardPositionSaveData.spinnerBoardPositionInfos =
            [new() { spinnerLevel = 3, gridIndex = 0 }, new() { spinnerLevel = 5, gridIndex = 1 }];
        record.missionsInfo.missionSetsSave[0].currentMissionsSave =
            [.. Enumerable.Range(0, 5).Select(index => new MissionSave { missionIndex = index, goal = 1000 })];
        record.skillsInfo.ownedSkills.Add(new(SkillTypes.freeze, 1, 1));
        record.skillsInfo.cardsAcquired[SkillTypes.freeze] = 8;
        (record.rVExperimentSave.watchedRVToday, record.rVExperimentSave.watchedRVTotal) = (2, 2);
        return record;
    }

    /// <summary>The parts of the record that the expected line names, in its words.</summary>
    private static string Describe(GameSaveInfo record, string expected)
    {
        var progress = record.independentSaveInfo;
        var skills = record.skillsInfo;
        var missions = record.missionsInfo.missionSetsSave[0].currentMissionsSave;
        // All entries are built whichever one is asked for, so what one row reads must exist in
        // the others too, such as the freeze cards.
        var parts = new Dictionary<string, string>
        {
            ["coins"] = $"coins {progress.TotalCoinsFloat}",
            ["board"] = "board " + string.Join(' ', record.playerBoardPositionSaveData.spinnerBoardPositionInfos
                .OrderBy(piece => piece.gridIndex).Select(piece => $"{piece.spinnerLevel}@{piece.gridIndex}")),
            ["missions"] = "missions " + string.Join(' ', missions.Select(mission => mission.quantitity)),
            ["spawn"] = $"spawn cost {progress.SpawnCost}",
            ["gems"] = $"gems {progress.TreviceTotalGems}, cards {skills.cardsAcquired[SkillTypes.freeze]}, "
                + $"videos {record.rVExperimentSave.watchedRVTotal}, "
                + "missions " + string.Join(' ', missions.OrderBy(mission => mission.missionIndex).Select(m => m.quantitity)),
            ["skills"] = "skills " + string.Join(' ', skills.ownedSkills.OrderBy(skill => skill.skillType)
                .Select(skill => $"{skill.skillType} {skill.skillLevel}/{skill.skillLockPercentage}")),
            ["packs"] = "packs " + string.Join(' ', record.remainingPacksToOpenData.remainingPacks.Select(pack => pack.packType))
                + $", ads {progress.removeads}",
        };
        // The key is the text before the first space: "spawn cost 500" looks up spawn. A word with
        // no entry throws and so fails the test.
        return parts[expected.Split(' ')[0]];
    }
}
