/*
 * Pins the exact text of the analytics events that the game sends. Each row of a static table
 * pairs one call on the event manager with the one line it must produce. The test brings a single
 * game into a known state, then runs the rows from top to bottom, clearing the recorded reports
 * before each call and comparing what was sent after it. As the rows share that game and its saved
 * progress, the numbers in the expected lines depend on the set-up in the test: a change there has
 * to be carried through the table.
 */
using static Teetotum.Game.Progression.PackManager.PackType;

namespace Teetotum.Game.Tests.Telemetry;

/// <summary>The wire format: nothing in the game would notice a changed text or a dimension in the wrong place.</summary>
public sealed class CatalogueTests
{
    /// <summary>
    /// A line holds the event name, then category, element, action and up to three custom
    /// dimensions, parted by spaces. A dash marks an empty dimension that has a filled one after
    /// it, and empty ones at the end are dropped: "game_action avatar - close = 1" has no element
    /// and no custom dimension. The value follows the equals sign, with its unit only where that is
    /// not a plain count, as in "= 21 Seconds". The calls are stored as delegates, so building the
    /// table sends nothing.
    /// </summary>
    private static readonly (Action<VelbrookEventManager> Call, string Line)[] Catalogue =
    [
        (e => e.LevelStartWalletSize(), "coin_wallet level_start level_5 = 12.5"),
        (e => e.LevelEndWalletSize(), "coin_wallet level_end level_5 = 12.5"),
        (e => e.SessionStartDiamondWalletSize(), "diamond_wallet session_start - level_5 = 40"),
        (e => e.LevelStartDiamondWalletSize(), "diamond_wallet level_start - level_5 = 40"),
        (e => e.BattleStarted(), "game_action battle_start level_5 start easy 3 4 = 0"),
        (e => e.BattleEnded("lose"), "game_action battle_end level_5 lose easy 3 4 = 0"),
        (e => e.SpinnersMerged("a"), "game_action spinner_merge spinner_a merge level_5"),
        (e => e.SpinnerUnlocked(), "game_action spinner_unlock spinner_9 unlock level_5"),
        (e => e.SpawnSpinnerCoinSpent(21), "coin_outflow spawn_spinner spinner_2 spawn level_5 = 21"),
        (e => e.SpinnerSpawnedWithCoins(21), "game_action spawn_spinner spinner_2 spawn level_5 = 21"),
        (e => e.SpinnerSpawnWithRVClicked(), "game_action spawn_spinner spinner_2 buy_click"),
        (e => e.SpinnerSpawnedWithRV(), "game_action spawn_spinner spinner_2 buy level_5"),
        (e => e.SpinnerShopBuySpinner(21), "diamond_outflow spawn_spinner spinner_8 level_5 = 21"),
        (e => e.SpinnerHitCoinsEarned("a", 21, 22, 23), "coin_inflow hit_earning level_5 a spinner_22 spinner_23 = 21"),
        (e => e.PackEarned(Bronze), "game_action Bronze level_5 open"),
        (e => e.CoinsGainedFromPack(21, Bronze), "coin_inflow pack_reward level_5 Bronze = 21"),
        (e => e.DiamondsGainedFromPack(21, Bronze), "diamond_inflow pack_reward level_5 Bronze = 21"),
        (e => e.PackGainedFromBossLevel(Bronze), "pack_inflow boss_level level_5 = 3"),
        (e => e.PackGainedFromSpinnerUpgrade(Bronze), "pack_inflow spinner_upgrade level_5 = 3"),
        (e => e.SoundsButtonClicked(21), "game_action hud_click sound_toggle click = 21"),
        (e => e.VibrationButtonClicked(21), "game_action hud_click vibrate_toggle click = 21"),
        (e => e.SettingsButtonClicked(), "game_action hud_click settings click"),
        (e => e.MissionsButtonClicked(true), "game_action hud_click missions click = 1"),
        (e => e.CollectionButtonClicked(true), "game_action hud_click collection click = 1"),
        (e => e.IAPStoreButtonClicked(true), "game_action hud_click iap click = 1"),
        (e => e.IAPButtonClicked(), "game_action hud_click remove_ads click"),
        (e => e.LandedOnHomeScreen(), "game_action home level_4 open"),
        (e => e.HomeScreenByPassedCondition(true), "game_action scrap_upgrade level_5 battle spinner_2"),
        (e => e.AvatarScreenOpened(), "game_action avatar - open"),
        (e => e.AvatarSelected("a"), "game_action avatar_skin a open"),
        (e => e.PlayerNameSet("a"), "game_action name - set - - a"),
        (e => e.AvatarScreenClosed(true), "game_action avatar - close = 1"),
        (e => e.TrackDefaultPlayerID("a"), "game_action default_id - - - - a"),
        (e => e.MatchMakingComplete("a", "b"), "game_action matchmaking level_5 complete_a_b"),
        (e => e.RevengeScreenOpened(), "game_action revenge_panel level_5 open"),
        (e => e.RevengeBattleStarted(21), "game_action revenge_battle level_5 start 21"),
        (e => e.AttackReceived(21), "game_action attack level_5 received = 21"),
        (e => e.MissionComplete("a", "b", "c", 21), "game_action a c b = 21"),
        (e => e.DiamondsGainFromMission("a", "b", 21), "diamond_inflow missions a b = 21"),
        (e => e.PackGainedFromMissions("a", "b", Bronze), "pack_inflow missions a b = 3"),
        (e => e.ClaimMissionMilestoneReward(), "game_action missions_milestone level_5 claim"),
        (e => e.ChallangeMissionStart(), "game_action challange_missions_start level_5 start"),
        (e => e.MissionClaimClicked("a"), "game_action mission_complete a claim"),
        (e => e.MissionSkipClicked("a"), "game_action mission_complete a skip_click"),
        (e => e.MissionSkipped("a"), "game_action mission_complete a skip"),
        (e => e.MissionCoinEarned("a", "b", 21), "coin_inflow missions a b = 21"),
        (e => e.DailyRewardClaimed("a", "b"), "game_action daily_rewards a claim level_5 b"),
        (e => e.DailyRewardsCoinEarned(21, 22), "coin_inflow daily_reward 21 earn = 22"),
        (e => e.CoinMultiplierRVClicked(21, "lose"), "game_action coin_multiplier level_5 click lose 21x = 21"),
        (e => e.CoinMultiplierRVEarned(21, "lose"), "game_action coin_multiplier level_5 multiply lose 21x = 21"),
        (e => e.NoThanksClicked("lose"), "game_action coin_multiplier level_5 no_thanks lose"),
        (e => e.CoinMultiplierCoinEarned(21, 22), "coin_inflow multiplier level_5 21x = 22"),
        (e => e.BonusDiamondsGainedFromMultiplier(21, 22), "diamond_inflow multiplier level_5 22x = 21"),
        (e => e.LevelEndCoinEarned(21, "a"), "coin_inflow level level_4 a = 21"),
        (e => e.LevelDiamondInFlow(21), "diamond_inflow level_reward level_4 = 21"),
        (e => e.ScrapEarnFromSpinners(21, "a"), "scraps_inflow level_end level_5 spinner spinner_3 a = 21"),
        (e => e.ScrapEarnFromLevelBase(21), "scraps_inflow level_end level_5 base = 21"),
        (e => e.ScrapSpent(21), "scraps_outflow level_end level_4 - spinner_3 = 21"),
        (e => e.ScrapModeEnterUI(), "game_action scrap_upgrade level_4 enter spinner_3"),
        (e => e.ScrapTapToBuild(), "game_action scrap_upgrade level_4 build spinner_3"),
        (e => e.ScrapBuildComplete(), "game_action scrap_upgrade level_4 complete spinner_3"),
        (e => e.ScrapUpgrade(), "game_action scrap_upgrade level_4 upgrade spinner_3"),
        (e => e.SkillClick("a"), "game_action ability a click level_5"),
        (e => e.SkillUnlock("a"), "game_action ability_unlock a unlock level_5"),
        (e => e.SkillPanelEnabled(), "game_action ability_panel level_5 unlock"),
        (e => e.SkillSwapped("a", "b"), "game_action ability_panel level_5 swap_a_b"),
        (e => e.AbilityUpgraded(21, true, true), "game_action ability_upgrade level_5 21 RV pop_up"),
        (e => e.DiamondSpentToUpgradeAbility(SkillTypes.heal, 21, 22), "diamond_outflow upgrade_ability heal 21 = 22"),
        (e => e.IAPPurchaseClicked("a"), "iap a level_5 click"),
        (e => e.IAPPurchaseSuccessful("a"), "iap a level_5 purchase"),
        (e => e.IAPPurchaseIsSuccessful(), "iap remove_ads - purchase"),
        (e => e.DiamondGainedFromIAP(21, "a"), "diamond_inflow iap a = 21"),
        (e => e.PackGainedFromIAP(Bronze, "a", 21), "pack_inflow iap a Bronze = 21"),
        (e => e.DailyOfferPurchased(SkillTypes.heal, "a", 21), "daily_offer heal level_5 a = 21"),
        (e => e.DiamondSpentInIAP(SkillTypes.heal, 21), "diamond_outflow iap heal = 21"),
        (e => e.DiamondGainedFromLeague(21, "a"), "diamond_inflow leaderboard a = 21"),
        (e => e.CoinGainedFromLeague(21, "a"), "coin_inflow leaderboard a = 21"),
        (e => e.PackGainedFromLeague(Bronze, "a", 21), "pack_inflow leaderboard a Bronze = 21"),
        (e => e.MedalsGained(21, "a"), "medals_inflow leaderboard a = 21"),
        (e => e.EndOfLeagueMedalsReport(21, "a"), "medals_wallet leaderboard a = 21"),
        (e => e.LeaderboardStart(LeagueData.LeagueName.Ruby, 21), "game_action leaderboard Ruby start = 21"),
        (e => e.LeaderboardEnd(LeagueData.LeagueName.Ruby, 21, "a"), "game_action leaderboard Ruby a = 21"),
        (e => e.LevelEndLeaderboardShown(LeagueData.LeagueName.Ruby, 21), "game_action leaderboard Ruby show = 21"),
        (e => e.LeaderboardContinueButton(LeagueData.LeagueName.Ruby, 21), "game_action leaderboard Ruby next = 21"),
        (e => e.LeaderboardRVTriggered(LeagueData.LeagueName.Ruby, 21, "a"), "game_action leaderboard Ruby a = 21"),
        (e => e.KeyClaim(), "game_action key_system level_5 claim"),
        (e => e.ChestUIShow(), "game_action chest_panel level_5 show"),
        (e => e.ChestClaim("a"), "game_action chest_system level_5 claim a"),
        (e => e.RVClick("a", true), "rewarded_video_replacement a level_5 click"),
        (e => e.RVSuccess("a", true), "rewarded_video_replacement a level_5 success"),
        (e => e.RVFail("a", true, "b"), "rewarded_video_replacement a level_5 fail b"),
        (e => e.EndOfLevelInterstitialRequested(), "interstitial level_end level_4 request"),
        (e => e.EndOfLevelInterstitialSucceed(), "interstitial level_end level_4 success"),
        (e => e.EndOfLevelInterstitialFailed("a"), "interstitial level_end level_4 fail a"),
        (e => e.IdleAdRequested(21, "a"), "interstitial idle_ad level_5 request - a = 21 Seconds"),
        (e => e.IdleAdSucceed(21, "a"), "interstitial idle_ad level_5 success - a = 21 Seconds"),
        (e => e.IdleAdFailed("a", 21, "b"), "interstitial idle_ad level_5 fail a b = 21 Seconds"),
        (e => e.AppOpenAdRequested(), "app_open - - request"),
        (e => e.AppOpenAdSucceed(), "app_open - - success"),
        (e => e.AppOpenAdFailed("a"), "app_open - - fail a"),
        (e => e.CloudSaveRequested("a"), "cloud_save a - request"),
        (e => e.CloudSaveSuccessful("a"), "cloud_save a - success"),
        (e => e.CloudLoadSuccessful(), "cloud_load - level_5 success"),
        (e => e.CloudSaveRestored("a"), "cloud_save a - click"),

        // The other branches.
        (e => e.CoinMultiplierRVClicked(3, "win"), "game_action coin_multiplier level_4 click win 3x = 3"),
        (e => e.NoThanksClicked("win"), "game_action coin_multiplier level_4 no_thanks win"),
        (e => e.HomeScreenByPassedCondition(false), "game_action scrap_upgrade level_5 home spinner_2"),
        (e => e.AvatarScreenClosed(false), "game_action avatar - close = 0"),
        (e => e.AbilityUpgraded(2, false, true), "game_action ability_upgrade level_5 2 currency pop_up"),
        (e => e.AbilityUpgraded(2, true, false), "game_action ability_upgrade level_5 2 RV direct"),
        (e => e.PackGainedFromBossLevel(Silver), "pack_inflow boss_level level_5 = 2"),
        (e => e.PackGainedFromBossLevel(Gold), "pack_inflow boss_level level_5 = 1"),
        (e => e.RVFail("a", false, " "), "rewarded_video a level_5 fail"),
    ];

    /// <summary>
    /// The arguments differ within a call (21, 22, 23 or a, b, c) so that two swapped dimensions
    /// change the line. The order is not that of the parameters everywhere: MissionComplete("a",
    /// "b", "c", 21) gives "a c b = 21". The two multiplier rewards also differ, since
    /// CoinMultiplierCoinEarned(21, 22) gives "21x = 22" and BonusDiamondsGainedFromMultiplier(21,
    /// 22) gives "22x = 21". Text is compared exactly, case and spelling included, so a renamed
    /// enum member such as Bronze or Ruby would break rows too.
    /// </summary>
    [Fact]
    public void Every_event_goes_out_as_the_dashboards_expect_it()
    {
        // Board tiers count from zero, so 2, 0, 2, 1 stands for spinners of levels 3, 1, 3 and 2.
        // The highest is 3 and there are four of them, which is where "3 4" in the battle rows and
        // spinner_3 in the scrap rows come from. The highest level and the number of spinners
        // differ, so the two cannot be mixed up unseen.
        using var game = Playtest.Start(save => save.AtLevel(5).WithBoard(2, 0, 2, 1));
        // The progress is overwritten after the start so that each source has a number of its own.
        // With LevelNoInfinity at 4, a row shows by level_4 or level_5 which of two level numbers
        // its event reports: LevelEndCoinEarned gives the lower one, LevelStartWalletSize the
        // higher. SpawnBlade 1 appears as spinner_2. Spinner 8 appears as spinner_9 when unlocked
        // but as spinner_8 when bought in the shop. The 12.5 coins and 40 gems are the values in
        // the wallet rows.
        var progress = Save.Progress;
        (progress.LevelNoInfinity, progress.SpawnBlade, progress.Spinner) = (4, 1, 8);
        (progress.TotalCoinsFloat, progress.TreviceTotalGems) = (12.5f, 40);
        // This sums up the board into the level and count strings that the manager keeps between
        // events. It has to run once the board is in place and before the rows, so that the
        // strings describe the four spinners above. Its own report does not matter here, because
        // the first row clears it away.
        Analytics.Send.SpinnerEvent();

        // Assert.All goes through the whole table and gathers the failures, so one run names all
        // the rows that broke instead of stopping at the first. The rows run in table order on the
        // same game, so an event method that changed the progress would show up in the rows after
        // it.
        Assert.All(Catalogue, row =>
        {
            // Without this, the events of the start and of the earlier rows would still be in the
            // list and no comparison could match.
            game.Reports.Clear();
            row.Call(Analytics.Send);
            // The expected value is a list of one, so a call that sends nothing, or a second event
            // besides the right one, fails as well. The table is the only input: a new event
            // method is covered once it has a row, and a method with branches needs a row for
            // each, as the last group does for win and lose.
            Assert.Equal([row.Line], game.Sent());
        });
    }
}
