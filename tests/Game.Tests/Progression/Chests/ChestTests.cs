/*
 * Plays won boss fights up to the chest screen and checks keys, prizes and what the save holds
 * after a restart. Start builds a save at level 12 with two keys, so the key won there makes three
 * and the chests appear. Opening a chest costs a key, and a video brings three more, at most
 * twice, which covers all nine chests. Wallet reads the saved balances and can therefore be
 * compared across restarts.
 */
namespace Teetotum.Game.Tests.Progression;

public class ChestTests
{
    private const string Video = "+3 KEYS";

    private static (float Coins, int Gems, int Scrap) Wallet =>
        (Save.Progress.TotalCoinsFloat, Save.Progress.TreviceTotalGems, Save.Progress.TotalScraps);

    private static bool HasBonusSpinner => Save.Board.Exists(piece => piece.bonusSpinner);

    [Fact]
    public void Three_boss_levels_lead_to_the_tutorial_chests_whose_last_holds_the_best_prize()
    {
        using var game = Playtest.Start(save => save.AtLevel(6).WithBoard(0));
        // Each pass wins a boss level and then moves the record on to the next, 12 and then 18, so
        // that three wins bring three keys without the levels between being played.
        foreach (var nextBoss in (int[])[12, 18])
        {
            game.WinFight().WaitForLevelEnd();
            Save.Record.AtLevel(nextBoss).WithBoard(Save.Progress.SpawnBlade).cachedMedals = 0;
            game.Restart();
        }

        // Chest 1 is tapped twice, yet one of the three keys is left afterwards: a tap on an
        // opened chest costs nothing.
        game.WinFight().OpenChests(1, 1, 4);
        game.Pass(1);
        Assert.Equal((1, false), (Save.Chests.keyCount, HasBonusSpinner));
        Assert.False(game.Shows("CONTINUE") || game.Shows(Video));

        // The last key goes on chest 8, so chest 0 finds none left and stays closed.
        game.OpenChests(8, 0);
        Assert.Equal(Chest.ChestState.ReadyForOpen, ChestPanel.instance.allChests[0].currentState);
        // The prizes follow the order of opening and not the place of the chest: the last one
        // opened holds the spinner wherever it stands.
        Assert.Equal(
            ((string[])["Gem", "Coin", "BonusSpinner"]).Select(kind =>
                $"game_action chest_system level_19 claim _Game._ChestSystem.Scripts.Data.{kind}Reward"),
            game.Sent("game_action chest_system"));

        game.Tap("CONTINUE");
        game.LeaveLevelEnd();
        Assert.Single(game.Battle.players.OfType<BonusSpinner>());
        Assert.Equal((1, 0, 0), (Save.Progress.ChestSystemTutorial, Save.Chests.collectionIndex, Save.Chests.keyCount));
    }

    [Fact]
    public void Two_videos_open_all_nine_chests_and_each_pays_what_it_shows()
    {
        using var game = Start(collection: 0, spawnTier: 3);
        game.WinFight().WaitForChests();
        // Both are read before a chest is opened, since the payouts are checked as differences and
        // the scrap prizes are 20 and 15 per cent of this cost, rounded down.
        var (before, cost) = (Wallet, ScrapManager.instance.GetCurrentScrapCost());
        game.OpenChests(0, 1, 2);
        game.Tap(Video);
        game.WatchAd();
        game.OpenChests(3, 4, 5);
        game.Tap(Video);
        game.WatchAd();
        game.OpenChests(6, 7, 8);
        game.Pass(2);

        Assert.Equal(
            ["5", "315K", $"{cost * 20 / 100}", "210K", $"{cost * 15 / 100}", "Super Spinner", "x1", "8", "420K"],
            game.Visible.OfType<Label>().Where(IsOnChest).Select(label => label.Text));
        // The balance counts coins in thousands: a chest that shows "315K" adds 315.
        Assert.Equal(
            (before.Coins + 315 + 210 + 420, before.Gems + 5 + 8, before.Scrap + cost * 20 / 100 + cost * 15 / 100), Wallet);
        // The top bar already includes the scrap dropped in the fight, which the saved balance
        // does not yet hold.
        Assert.Equal($"{Wallet.Scrap + ScrapManager.instance.GetTotalScrapReward()}", HUDManager.instance.hudTop.scrapLabel.Text);
        Assert.Equal(PackManager.PackType.Gold, Assert.Single(Save.Packs).packType);
        Assert.True(HasBonusSpinner);
        Assert.False(game.Shows(Video));

        game.Tap("CONTINUE");
        game.WaitForLevelEnd();
        game.Restart();
        Assert.Equal((0, 1), (Save.Chests.keyCount, Save.Chests.collectionIndex));
    }

    [Fact]
    public void A_video_that_is_cut_short_gives_no_keys_and_stays_on_offer()
    {
        using var game = Start(collection: 0);
        game.WinFight().OpenChests(0, 1, 2);
        game.Tap(Video);
        game.CloseAdEarly();
        game.WaitUntil(() => game.Tappable(Video) is not null, "the offer");
        Assert.Equal(0, Save.Chests.keyCount);
    }

    [Fact]
    public void At_the_last_tier_scrap_is_a_share_of_the_last_cost_and_the_last_collection_leads_to_the_first()
    {
        using var game = Start(collection: 1000, spawnTier: Tiers.Count - 1);
        game.WinFight().OpenChests(0, 1, 8);
        var quarter = TierShowcases.Templates[^1].scrapCostSlowProgress / 4;
        game.WaitFor(Extension.FormatFloatWithPrefix(quarter));
        Assert.Equal(quarter, Wallet.Scrap);

        // Even an index as high as 1000 opens chests, and leaving them sets it back to 0.
        game.Tap("CONTINUE");
        Assert.Equal(0, Save.Chests.collectionIndex);
    }

    [Fact]
    public void With_a_full_board_gems_replace_the_bonus_spinner_until_the_program_restarts()
    {
        using var game = Start(collection: 0, tops: PlayerBoardPositionInfo.CellCount);
        game.WinFight().OpenChests(5);
        game.WaitFor("Gold Pack x1");
        Assert.Equal((10, false), (Wallet.Gems, HasBonusSpinner));

        game.OpenChests(0, 1);
        game.Tap("CONTINUE");
        game.LeaveLevelEnd();
        // The gems are written into the current collection itself, so entry 5 still holds them
        // after the level end. Only the restart builds the collection anew, with the spinner in
        // its place.
        Assert.Equal(new GemReward(10), ChestCollections.Current.Regular[0].CollectionData[5]);
        game.Restart();
        Assert.IsType<BonusSpinnerReward>(ChestCollections.Current.Regular[0].CollectionData[5]);
    }

    [Fact]
    public void With_a_full_board_the_tutorial_ends_on_a_gold_pack()
    {
        using var game = Start(collection: null, tops: PlayerBoardPositionInfo.CellCount);
        game.WinFight().OpenChests(0, 1, 2);
        Assert.True(game.Shows("Gold Pack x1"));
        Assert.Single(Save.Packs);
    }

    /// <summary>
    /// The waits end at three points after the win: at once, shortly before the chests appear, and
    /// with the chests open. The level end has not been reached in any of them.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1.5f, false)]
    [InlineData(5, true)]
    public void Closing_the_program_between_a_win_and_its_screen_pays_the_win_once(float seconds, bool isAtChests)
    {
        const int Earned = 100;
        using var game = Start(collection: 0, spawnTier: 3);
        var before = Wallet;
        game.WinFight(Earned).Pass(seconds);
        // Read before the restart, which ends the run that holds this total.
        var dropped = ScrapManager.instance.GetTotalScrapReward();
        Assert.Equal((null, isAtChests), (game.LevelEnd, ChestPanel.instance.IsOpen));

        // The second restart would expose a win that is paid again at each load.
        game.Restart().Restart();
        Assert.Equal((before.Coins + 3 * Earned, before.Gems + 3), (Wallet.Coins, Wallet.Gems));
        Assert.InRange(dropped, 1, ScrapManager.instance.GetCurrentScrapCost());
        // Part of the scrap may already have been invested, so only the balance and the investment
        // together equal what was dropped.
        Assert.Equal(dropped, Wallet.Scrap + ScrapManager.instance.GetInvestedScrapAmount());
        Assert.Equal((12, 3), (Save.Progress.LevelNoInfinity, Save.Chests.keyCount));
    }

    [Fact]
    public void Every_collection_has_a_chest_for_each_key_and_one_bonus_spinner_at_most()
    {
        var collections = new ChestCollections();
        Assert.All([collections.Tutorial, .. collections.Regular], collection =>
        {
            // Three keys at first and three for each of two videos make nine chests.
            Assert.Equal(ChestSystemController.keyCountForPanel * (1 + ChestPanel.maxRVCount), collection.CollectionData.Count);
            Assert.InRange(collection.CollectionData.OfType<BonusSpinnerReward>().Count(), 0, 1);
        });
    }

    /// <summary>
    /// Goes from the label to the control around it and keeps it only if that is a chest's button,
    /// which drops the labels elsewhere on the screen.
    /// </summary>
    private static bool IsOnChest(Label label) =>
        ChestPanel.instance.allChests.Any(chest => Control.Around(label) == chest.chestButton);

    /// <summary>At a boss that holds the third key.</summary>
    private static Playtest Start(int? collection, int spawnTier = 0, int tops = 1) => Playtest.Start(save => save
        .AtLevel(12).WithKeys(2, collection).WithBoard([.. Enumerable.Repeat(spawnTier, tops)]).WithSpawnTier(spawnTier));
}
