/*
 * Works the debug panel as a developer would, with F1, typed options and button presses, and
 * checks both the effect and that the game can still be played. Opened starts a development build
 * in a known state with the panel open. The table of cheats tells how to read the state each
 * button changes and what it must become. PlayOn closes the panel and lets a bot reach a fight, so
 * the tests that end with it must have the panel open at that point.
 */
namespace Teetotum.Game.Tests.Telemetry;

public sealed class DebugPanelTests
{
    private static readonly Setup Developer = new() { IsDevelopmentBuild = true };

    /// <summary>Each button, what it changes, and to what from <see cref="Opened"/>.</summary>
    private static readonly Dictionary<string, (Func<Playtest, object> Read, object Expected)> Cheats = new()
    {
        ["Complete a mission"] = (game => game.Missions.currentMissions.Count(mission => mission.HasReachedGoal), 1),
        ["Next missions day"] = (game => game.Missions.missionsSetInfo.groupIndex, 1),
        ["Next daily reward"] =
            (_ => DailyRewardsManager.instance.CheckForAvaliableRewards() != DailyRewardsManager.NoReward, true),
        ["Delete the save"] = (game => (File.Exists(game.SavePath), Save.Progress.LevelNoInfinity), (false, 0)),
        ["Clear the board"] = (
            game => (game.BoardTiers.Length, EnvironmentManager.instance.playerGridPositions.TrueForAll(cell => cell.hasPlace)),
            (0, true)),
        ["Spawn tier down"] = (_ => SpawnTier(), (0, 0)),
        ["Spawn tier up"] = (_ => SpawnTier(), (2, 2)),
        ["Add coins"] = (game => (game.Battle.coinCount, HUDManager.instance.hudTop.coinLabel.Text), (1_000_000f, "1B")),
        ["Add gems"] = (_ => (Save.Progress.TreviceTotalGems, HUDManager.instance.hudTop.gemLabel.Text), (1_000_000, "1M")),
        ["Add medals"] = (_ => Save.Progress.TotalMedals, 9999),
        ["Hold two keys"] = (_ => ChestSystemController.instance.GetCurrentKeyCount(), 2),
    };

    /// <summary>
    /// Only the button names go into the theory; the test looks up the delegates by name.
    /// </summary>
    public static TheoryData<string> CheatButtons => [.. Cheats.Keys];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void F1_opens_and_closes_it_in_a_development_build_only(bool isDevelopmentBuild)
    {
        using var game = new Playtest(new Setup { IsDevelopmentBuild = isDevelopmentBuild }).Launch();
        game.WaitUntil(() => GameSaveManager.instanceOrNull is not null, "the managers");
        // This press comes before the level is ready, and even in a development build it must not
        // leave the panel open over the level.
        game.Type(Key.F1);
        game.WaitForLevel();
        Assert.False(game.Shows("DEBUG"));
        Assert.Equal(isDevelopmentBuild, game.App.Scenes.All<DebugPanel>().Any());

        // The first press opens the panel in a development build and does nothing otherwise; the
        // second must leave it closed in both.
        foreach (var isOpen in (bool[])[isDevelopmentBuild, false])
        {
            game.Type(Key.F1);
            game.Pass(0.5f);
            Assert.Equal(isOpen, game.Shows("DEBUG"));
        }
    }

    [Fact]
    public void An_option_takes_effect_when_its_action_is_pressed_and_changes_only_its_own_value()
    {
        using var game = Opened();
        var tuning = TuningManager.instance;
        // Each call reads the values afresh. Their order must match the rows below, because a
        // row's index picks the value it is expected to change.
        float[] InForce() =>
        [
            tuning.spinnerAttackMultiplier, tuning.skillFillMultiplier, tuning.levelDifficultyMultiplier,
            tuning.spinnerMaxSpeedMultiplier, tuning.spinnerAccelerationMultiplier, tuning.earningsPerHitMultiplier,
            Save.Progress.LevelNoInfinity,
        ];
        (string Option, string Button, string Typed, float Value, bool Reloads)[] rows =
        [
            ("SpinnerAttackMultiplier", "Set attack", "0.25", 0.25f, false),
            ("SkillFillMultiplier", "Set skill fill", "2,5", 2.5f, false),
            ("LevelDifficultyMultiplier", "Set difficulty", "3", 3, true),
            ("SpinnerMaxSpeedMultiplier", "Set max speed", "1.75", 1.75f, false),
            ("SpinnerAccelerationMultiplier", "Set acceleration", "2", 2, false),
            ("SpinnerEarningsPerHitMultiplier", "Set earnings", "10", 10, false),
            ("LevelIndex", "Set level index", "23", 23, true),
        ];

        foreach (var (index, row) in rows.Index())
        {
            // The battle is remembered because a reload is recognised by a different battle
            // object.
            var (expected, battle) = (InForce(), game.Battle);
            game.TypeDebugOption(row.Option, row.Typed);
            // Typing alone must change nothing; the value counts from the press on the button.
            Assert.Equal(expected, InForce());

            game.TapInDebugPanel(row.Button);
            game.WaitForLevel();
            // Only this row's entry is updated, so the next comparison also proves that the six
            // others stayed as they were. The typed "2,5" must arrive as 2.5.
            expected[index] = row.Value;
            Assert.Equal(expected, InForce());
            Assert.Equal(row.Reloads, game.Battle != battle);
        }

        // Level index 23 is a boss level. Its empty enemy board and its bosses show that the
        // reload really built that level, beyond storing the number.
        Assert.Empty(EnemySpawnLogic.instance.lastEnemyBoardSetup);
        Assert.All(game.Battle.enemies, enemy => Assert.IsType<Boss>(enemy));
        PlayOn(game);
    }

    [Fact]
    public void A_field_follows_its_option_and_takes_only_plain_numbers()
    {
        using var game = Opened();
        var options = DebugPanel.instance.Options;
        // The change is written to the log only for the check below, so the log is switched on
        // before the option is set.
        game.App.Log.IsOn = true;
        options.SpinnerAttackMultiplier = 7.5f;
        game.WaitFor("7.5");
        Assert.Contains("[Debug] SpinnerAttackMultiplier value changed to 7.5", game.Output.ToString());

        // Not a number, a negative level and a fraction of a level: each must vanish from its
        // field on Enter and leave both options at 1.
        foreach (var (option, text) in new[] { ("SkillFillMultiplier", "NaN"), ("LevelIndex", "-4"), ("LevelIndex", "2.5") })
        {
            game.TypeDebugOption(option, text);
            game.Type(Key.Enter);
            Assert.False(game.Shows(text));
            Assert.Equal((1, 1), (options.SkillFillMultiplier, options.LevelIndex));
        }
    }

    [Theory]
    [MemberData(nameof(CheatButtons))]
    public void A_cheat_has_its_effect_and_leaves_a_playable_game(string button)
    {
        using var game = Opened();
        var (read, expected) = Cheats[button];
        // A claim made just now means that no daily reward is waiting; otherwise that cheat's
        // expected state could hold before the press.
        PlayerActivityManager.instance.SetLastDailyRewardClaim(game.App.Clock.Now);
        // A cheat whose result was already there would prove nothing.
        Assert.NotEqual(expected, read(game));

        game.TapInDebugPanel(button);
        game.Pass(1);
        Assert.Equal(expected, read(game));
        PlayOn(game);
    }

    [Fact]
    public void The_spawn_tier_goes_no_lower_than_the_first()
    {
        using var game = Opened();
        game.TapInDebugPanel("Spawn tier down");
        // The game starts at tier 1, so the first press reaches 0 and the second must stay there.
        game.TapInDebugPanel("Spawn tier down");
        Assert.Equal((0, 0), SpawnTier());
    }

    [Fact]
    public void The_league_cheat_ends_the_period()
    {
        // The 215 medals are enough to move up from Bronze, so the end of the period shows the
        // Silver League.
        using var game = Playtest.StartInLeague(LeagueData.LeagueName.Bronze, medals: 215, setup: Developer);
        game.Type(Key.F1);
        game.TapInDebugPanel("End league period");
        game.WaitFor("Silver League");
        PlayOn(game);
    }

    [Theory]
    [InlineData("Clear the board")]
    [InlineData("Delete the save")]
    [InlineData("Set level index")]
    [InlineData("End league period")]
    public void The_game_goes_on_after_a_press_in_the_middle_of_a_fight(string button)
    {
        using var game = Opened();
        // The number is typed for the row that presses "Set level index"; in the other rows it
        // stays unapplied.
        game.TypeDebugOption("LevelIndex", "99999");
        PlayOn(game);
        var interrupted = game.Battle;
        game.Type(Key.F1);
        game.TapInDebugPanel(button);
        game.Type(Key.F1);

        // A new battle object alone could be a level still loading, so its fight must have started
        // too.
        new Bot(game).PlayUntil(() => game.Battle != interrupted && game.Battle.fightStartedBool, "the next fight");
    }

    [Fact]
    public void A_level_that_is_left_while_frozen_does_not_freeze_the_next()
    {
        using var game = Playtest.Start(save => save.AtLevel(7).WithBoard(1, 2), Developer);
        game.TakeOffer("BONUS");
        game.WaitForAds();
        game.LoseFight().WaitFor("REVIVE?");
        // The offer to revive stops the clock, and the level has to be left in exactly that state.
        game.WaitUntil(() => game.App.Clock.Scale == 0, "the game to freeze");

        game.Type(Key.F1);
        game.TapInDebugPanel("Hold two keys");
        game.WaitForLevel();
        // The clock outlives the level, so a scale still at 0 would hold up the next one.
        Assert.Equal(1, game.App.Clock.Scale);
        PlayOn(game);
    }

    /// <summary>
    /// The starting values differ from what the cheats lead to: tier 1 can go down to 0 or up to 2,
    /// and one coin and one gem are far from a million. The caller disposes the game.
    /// </summary>
    private static Playtest Opened()
    {
        var game = Playtest.Start(save =>
            save.AtLevel(9).WithSpawnTier(1).WithBoard(1, 2).WithCoins(1).WithGems(1).WithMissions(), Developer);
        game.Type(Key.F1);
        return game;
    }

    /// <summary>As saved, and as the spawn button shows it.</summary>
    private static (int, int) SpawnTier() =>
        (Save.Progress.SpawnBlade,
            UIManager.instance.PlayerBladeSprite.ToList().IndexOf(UIManager.instance.SpawnBladeImg.Picture!));

    private static void PlayOn(Playtest game)
    {
        // F1 toggles, so calling this with the panel closed would open it over the fight.
        game.Type(Key.F1);
        new Bot(game).ReachFight();
    }
}
