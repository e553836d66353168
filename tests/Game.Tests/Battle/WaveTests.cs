/*
 * Covers how an enemy wave is sized, drawn, kept after a loss and eased, and how the win rate
 * behind it is computed. Pure calculations are called directly, while the rest starts a game from
 * a prepared save and reads the wave it loaded. Play runs one decided fight and reloads the scene,
 * which is when the next wave appears.
 */
using static Teetotum.Game.Battle.SpinnerSpawnLogic;

namespace Teetotum.Game.Tests.Battle;

public sealed class WaveTests
{
    [Theory]
    [InlineData(new[] { 1, 1, 1 }, new[] { 2, 1 })]
    [InlineData(new[] { 3, 1, 2, 1 }, new[] { 4 })]
    [InlineData(new int[0], new int[0])]
    public void Merging_everything_leaves_no_pair(int[] board, int[] merged) =>
        Assert.Equal(merged, EnemySpawnLogic.PlayerBoardAfterMergingEverything([.. board]));

    [Theory]
    [InlineData(9, 0f, 0, DiffucultyLevel.easy, 1f)]
    [InlineData(10, 0.9f, 0, DiffucultyLevel.medium, 1.1f)]
    [InlineData(10, 0.6f, 1, DiffucultyLevel.easy, 1.1f)]
    [InlineData(10, 0.59f, 0, DiffucultyLevel.easy, 0.8f)]
    [InlineData(10, 0.91f, 5, DiffucultyLevel.hard, 1.9f)]
    public void The_factors_add_up(int levelIndex, float winRate, int league, DiffucultyLevel difficulty, float factor)
    {
        var combined = WaveFactors.Combined(
            WaveFactors.League(league), WaveFactors.WinRatio(levelIndex, winRate), WaveFactors.Difficulty(difficulty));

        Assert.Equal(factor, combined, 1e-5f);
    }

    [Fact]
    public void The_pool_counts_what_the_coins_could_still_buy_and_is_spent_on_the_wave()
    {
        using var game = Playtest.Start(save => save.AtLevel(3).WithBoard(1, 5).WithCoins(45 + 67 + 100));

        Assert.Equal(320 + 40 + 10, EnemySpawnLogic.instance.GetEnemyBaseHPPoll());
        // The wave may miss the pool of 370 by 20 or exceed it up to 1.6 times, so between 350 and
        // 592.
        Assert.InRange(game.Battle.enemies.Sum(enemy => enemy.health), 370 - 20, 370 * 1.6f);
    }

    [Fact]
    public void A_lost_wave_returns_as_it_stood_but_weaker_and_a_win_draws_a_new_one()
    {
        using var game = Playtest.Start(save => save.AtLevel(13).WithBoard(9, 7));
        List<(float, Vector3)> Wave() => game.Battle.enemies.ConvertAll(enemy => (enemy.maxHealth, enemy.Position));
        var first = Wave();

        Play(game, win: false);
        // Only full health and position are compared, because current health is cut to 0.8 of full
        // after the loss.
        Assert.Equal(first, Wave());
        Assert.All(game.Battle.enemies, enemy => Assert.Equal(0.8f * enemy.maxHealth, enemy.health));

        Play(game, win: true);
        Assert.NotEqual(first, Wave());
    }

    [Fact]
    public void Losses_ease_every_level_but_a_boss()
    {
        using var game = Playtest.Start();
        (int Level, int Losses, bool Eases, DiffucultyLevel Expected)[] cases =
        [
            (0, 0, false, DiffucultyLevel.superEasy), (0, 0, true, DiffucultyLevel.easy),
            (28, 1, false, DiffucultyLevel.hard), (28, 1, true, DiffucultyLevel.medium), (28, 5, true, DiffucultyLevel.easy),
            (29, 5, true, DiffucultyLevel.boss),
        ];

        Assert.All(cases, row =>
        {
            Save.Progress.ConsecutiveLose = row.Losses;
            Assert.Equal(row.Expected, SpinnerSpawnLogic.instance.GetDifficultyLevel(row.Level, row.Eases));
        });
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("WLW", 10f / 14)]
    [InlineData("WWWWWWWWWWL", 285f / 385)]
    [InlineData("WLLLLLLLLLLWL", 81f / 385)]
    public void The_win_rate_favours_recent_fights_and_survives_a_restart(string results, float rate)
    {
        using var game = Playtest.Start(save => save.AtLevel(3));
        foreach (var result in results)
        {
            // An attempt counts as a loss until the level is completed.
            LevelProgressTracker.instance.AttemptMade();
            if (result == 'W')
                LevelProgressTracker.instance.CompleteLevel();
        }

        game.Restart();
        Assert.Equal(rate, LevelProgressTracker.instance.GetWinRate(), 1e-5f);
    }

    private static void Play(Playtest game, bool win)
    {
        game.Battle.StartFight();
        game.DecideFight(win);
        game.Pass(1.1f);
        game.Battle.LoadGameScene();
        game.Tick(2);
    }
}
