/*
 * Follows the save through its ordinary life: first install, writes at the app's hooks, restart, a
 * failed write, deletion and the pieces on the board. Most tests change the record in memory
 * through Save or Manager, let StepAway or Restart trigger the writes, and then look at the record
 * that the new start loaded. Restart quits the running game first, and that quit writes as well,
 * so the order of changes, disk refusals and restarts decides what each test proves. Veteran and
 * LastingFields serve the comparison of a well-used record before and after a restart.
 */
using System.Text.Json;

namespace Teetotum.Game.Tests.Foundation;

public class GameSaveManagerTests
{
    [Fact]
    public void A_first_install_starts_from_the_defaults_and_writes_nothing_before_a_win()
    {
        using var game = Playtest.Start();
        Assert.Equal(22, Save.Inventory.ownedSkins.Count(skin => Skins.Find(skin.id)!.unlockLevel == 0));
        Assert.Equal("Body_1_GeneralFace_1_GeneralHair_1_GeneralCloth_1_GeneralFlag_1_General", Manager.GetSelectedItemsString());
        Assert.Matches(@"^Player310000\d$", Save.Progress.PvPPlayerID);
        Assert.Equal(game.App.Clock.UtcNow, Save.Store.dailyOfferCountdownStartTime, TimeSpan.FromSeconds(10));

        // The 500 coins are there to be lost: stepping away and quitting would normally write, but
        // without a won level no file may appear, so the next start is again session 1 with 75
        // coins.
        Save.Progress.TotalCoinsFloat = 500;
        game.StepAway();
        game.Restart();

        Assert.False(File.Exists(game.SavePath));
        Assert.Equal((75, 1), (Save.Progress.TotalCoinsFloat, Save.Record.sessionCount));
    }

    [Fact]
    public void Besides_the_checkpoints_only_leaving_pausing_resuming_and_quitting_write()
    {
        using var game = Playtest.Start(save =>
            save.AtLevel(2).With(progress => progress.ScrapUpgradeShouldLoad = 1).secondsPlayed = 100);
        var loaded = File.ReadAllText(game.SavePath);
        Assert.Equal(1, game.SavedRecord.sessionCount);
        // Writes counts a line of the log, so the log has to be on before the first write that
        // matters.
        game.App.Log.IsOn = true;
        // Splitting at the message gives one part more than there are messages, hence the minus
        // one.
        int Writes() => game.Output.ToString().Split("Saving process...").Length - 1;

        game.Pass(20);
        Assert.Equal((0, loaded), (Writes(), File.ReadAllText(game.SavePath)));
        game.StepAway(TimeSpan.FromHours(5));
        // One write each for leaving, pausing and resuming. The quit inside Restart makes the
        // fourth.
        Assert.Equal(3, Writes());
        game.Restart();

        Assert.Equal(4, Writes());
        // 100 seconds from the file and 20 played make 120. The five hours away do not count, and
        // the margin covers the short steps in between.
        Assert.InRange(Save.Record.secondsPlayed, 120, 125);
        Assert.Equal(2, Save.Record.sessionCount);
        // The test clock starts at 10:00 on this day, and five hours away bring it to 15:00.
        Assert.Matches(@"^2030-03-12T15:00:\d\d\.\d{7}Z$", Save.Record.lastPlayTime);
        Assert.Equal(0, Save.Progress.ScrapUpgradeShouldLoad);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void A_veteran_finds_the_game_as_it_was_left(string culture)
    {
        using var scope = new CultureScope(culture);
        using var game = Playtest.Start();
        Manager.gameSave = Veteran();
        // Earned before the text is taken, so that whatever this adds to the record is part of
        // both sides of the comparison.
        PvPManager.instance.EarnSkinRewards();
        var written = LastingFields(Save.Record);

        game.Restart();

        Assert.Equal(written, LastingFields(Save.Record));
        Assert.Equal((1234.5f, 0.25f), (Save.Progress.TotalCoinsFloat, Save.Packs[0].newSkillUnlockChance));
        Assert.Equal((7, 12), (Save.Skills.ownedSkills[0].skillLevel, Save.Skills.cardsAcquired[SkillTypes.fireball]));
        Assert.Matches(@"^2030-03-12T10:00:\d\d\.\d{7}Z$", Save.Record.lastPlayTime);
        Assert.Equal("", game.Errors.ToString());
    }

    [Fact]
    public void Old_type_names_are_rewritten_but_not_in_the_name_that_the_player_typed()
    {
        using var game = new Playtest();
        // The player's name holds both old type names, one even in escaped quotes, so a plain
        // replacement over the whole file would change it.
        File.WriteAllText(game.SavePath, """
            {"PvPSave": {"type": "PvPManager+PvpPSaveInfo", "playerInfo": {"avatarName" : "\"PvPManager\" PvpPSaveInfo"}}}
            """);
        game.Restart();

        Assert.Equal("\"PvPManager\" PvpPSaveInfo", Save.Player.avatarName);
        Assert.Contains("GameSaveManager+GameSaveInfo", File.ReadAllText(game.SavePath));
    }

    [Fact]
    public void A_failed_write_is_reported_and_the_next_one_catches_up()
    {
        var disk = new RefusingDisk();
        using var game = Playtest.Start(save => save.AtLevel(2), new Setup { Disk = disk });
        Save.Progress.TotalScraps = 9;
        game.StepAway();
        Assert.Contains("Could not write save.json", game.Errors.ToString());

        // The disk must work again before Restart, because it is the quit in there that writes the
        // 9 still held in memory.
        disk.IsRefusing = false;
        game.Restart();
        Assert.Equal(9, Save.Progress.TotalScraps);
    }

    [Fact]
    public void A_deleted_save_does_not_come_back_from_the_backup_or_from_memory()
    {
        using var game = Playtest.Start(save => save.AtLevel(9).WithGems(40));
        // Writes the record again before the deletion, so that there are earlier files it could
        // come back from. The quit inside Restart then tests that the record in memory is not
        // written back either.
        game.StepAway();
        Manager.DeleteSave();
        game.Restart();

        Assert.Equal((0, 0), (Save.Progress.LevelNoInfinity, Save.Progress.TreviceTotalGems));
    }

    [Fact]
    public void Added_pieces_take_the_lowest_free_cell_until_the_board_is_full()
    {
        using var game = Playtest.Start(save => save.AtLevel(2).WithBoard(4, 4, 4));
        // The pieces lie in cells 0, 1 and 2, so this frees cell 1 between two taken ones.
        Save.Board.RemoveAt(1);
        Assert.False(Manager.CheckIfBonusSpinnerIsOwned());

        Manager.AddPlayerSpinnerToTheSave(9, bonusSpinner: true);
        // The bonus piece fills the gap, and has tier 1 although 9 was passed.
        Assert.Equal((1, 1), (Save.Board[^1].spinnerLevel, Save.Board[^1].gridIndex));
        Assert.True(Manager.CheckIfBonusSpinnerIsOwned());

        // The board has 15 cells and three are taken, so 12 of these calls add a piece and the
        // last eight change nothing.
        for (var i = 0; i < 20; i++)
            Manager.AddPlayerSpinnerToTheSave(9, bonusSpinner: false);
        Manager.RemoveBonusSpinnerFromTheSave();
        // Only cell 1, where the bonus piece lay, is empty again. The rest run from 2 to 14, with
        // the added pieces behind the older ones.
        Assert.Equal([0, .. Enumerable.Range(2, 13)], Save.Board.Select(piece => piece.gridIndex));
        Assert.Equal(9, Save.Board[^1].spinnerLevel);
    }

    private static GameSaveManager Manager => GameSaveManager.instance;

    /// <summary>The record as text, less what every start renews.</summary>
    private static string LastingFields(GameSaveInfo save)
    {
        var json = JsonSerializer.SerializeToNode(save, SaveJson.Default.GameSaveInfo)!.AsObject();
        // Set to null in both texts, so that these members cannot make them differ.
        json["secondsPlayed"] = json["lastPlayTime"] = json["sessionCount"] = json["keptPreferences"] = null;
        var progress = json["independentSaveInfo"]!;
        progress["PvPPlayerID"] = progress["SpawnCost"] = progress["SpawnCostFirst"] = null;
        return json.ToJsonString();
    }

    private static GameSaveInfo Veteran()
    {
        // Two seconds before the test clock starts and on the same day, so the daily dates are
        // current. The milliseconds show whether fractions of a second survive.
        var today = new DateTime(2030, 3, 12, 9, 59, 58, 123, DateTimeKind.Utc);
        var save = new GameSaveInfo().AtLevel(40).WithCoins(1234.5f).WithGems(7).WithScrap(8).WithBoard(0, 49);
        save.independentSaveInfo.TotalMedals = -2;
        save.playerInfo.avatarName = "Işıl \"İ\" 🌀";
        save.inventoryInfo.freshUnlockedSkins = ["Hair_3_General"];
        save.skillsInfo.ownedSkills = [new(SkillTypes.fireball, 7, 0.35f)];
        save.skillsInfo.equippedSkills = [SkillTypes.fireball];
        save.skillsInfo.cardsAcquired[SkillTypes.fireball] = 12;
        save.missionsInfo.missionSetsSave[0].dailyMissionsStartTime = today.Date;
        // The fraction would suffer if numbers were written or read by the rules of the culture.
        save.WithMissions(typeof(WinBattlesMission)).missionsInfo.missionSetsSave[0].currentMissionsSave[0].quantitity = 1.5f;
        // Three missions are finished and claimed, beside the first, which is only under way, so
        // both states go through the restart.
        foreach (var mission in save.Daily.currentMissionsSave.Skip(1).Take(3))
            (mission.quantitity, mission.claimed) = (mission.goal, true);
        save.missionsInfo.missionSetsSave[0].currentGiftsSave[1].claimed = true;
        save.iapStoreInfo.dailyOfferCountdownStartTime = save.rVExperimentSave.startTime = today;
        save.iapStoreInfo.dailyOfferCardTypes[2] = SkillTypes.fireball;
        save.remainingPacksToOpenData.remainingPacks =
            [new(PackManager.PackType.Gold, CollectedCardsPanel.CollectedCardsPanelTypes.IAPPurchase, 0.25f)];
        save.passiveAbilities.activePassiveAbilities[4] = 2;
        save.endOfFightChestSystem.keyCount = 2;
        return save;
    }
}
