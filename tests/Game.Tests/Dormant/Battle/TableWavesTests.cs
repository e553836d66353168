/*
 * Covers the dormant way of drawing waves from tables, together with the strength and edge case
 * rules that go with it. A started game already has a wave, so Reloaded clears it and calls
 * LoadEnemy to draw another before a test looks at the enemies. Enemy levels count from one and
 * the tiers expected here from zero, hence the subtraction of 1.
 */
using Teetotum.Game.Dormant;

namespace Teetotum.Game.Tests.Dormant;

public sealed class TableWavesTests
{
    [Theory]
    [InlineData(1, new[] { 0 })]
    [InlineData(2, new[] { 0, 1 })]
    public void The_first_two_waves_are_fixed(int level, int[] tiers)
    {
        using var game = Reloaded(save => save.AtLevel(level));

        Assert.Equal(tiers, game.Battle.enemies.Cast<EnemySpinner>().Select(enemy => enemy.level - 1));
    }

    [Fact]
    public void A_wave_is_drawn_around_the_highest_top_on_the_board()
    {
        using var game = Reloaded(save =>
            save.AtLevel(4).WithBoard(9, 2, 2, 2, 2).With(progress => progress.ConsecutiveLose = 3));
        var tiers = game.Battle.enemies.Cast<EnemySpinner>().Select(enemy => enemy.level - 1).ToList();

        Assert.InRange(tiers.Count, 3, 4);
        // The highest top has level 9, so the first enemy has tier index 8 and the rest stay one
        // or two below it.
        Assert.Equal(8, tiers[0]);
        Assert.All(tiers.Skip(1), tier => Assert.InRange(tier, 6, 7));
    }

    [Fact]
    public void An_empty_board_leaves_a_real_tier_in_the_save()
    {
        using var game = Reloaded(save => save.AtLevel(4));

        Assert.Equal(0, Save.Progress.Spinner);
    }

    [Theory]
    [InlineData(SpinnerSpawnLogic.DiffucultyLevel.hard, 0, 1.15f, 1)]
    [InlineData(SpinnerSpawnLogic.DiffucultyLevel.medium, 1, 1.1f * 0.8f, 0.9f * 0.8f)]
    [InlineData(SpinnerSpawnLogic.DiffucultyLevel.easy, 4, 0.64f * 0.81f, 0.8f * 0.64f * 0.81f)]
    [InlineData(SpinnerSpawnLogic.DiffucultyLevel.superEasy, 0, 1, 1)]
    public void Strength_follows_difficulty_and_losses(
        SpinnerSpawnLogic.DiffucultyLevel difficulty, int losses, float health, float damage)
    {
        using var game = Playtest.Start(save => save.AtLevel(4).With(progress => progress.ConsecutiveLose = losses));
        game.ReplaceWave(3);
        // The rate is fixed so that the result does not depend on the save's own history.
        SpinnerSpawnLogic.instance.lastWinRateBeforeLoss = 0.5f;
        SpinnerSpawnLogic.instance.CheckHealthandDamageValues(difficulty);

        var enemy = game.Battle.enemies[0];
        // The divisor must be the tier given to ReplaceWave, so that only the factor remains.
        Assert.Equal(health, enemy.health / Tiers.Enemies[3].health, tolerance: 1e-4f);
        Assert.Equal(damage, enemy.damage / Tiers.Enemies[3].damage, tolerance: 1e-4f);
        Assert.Equal(enemy.health, enemy.maxHealth);
    }

    [Theory]
    [InlineData(11, 0.1f, EdgeCases.none)]
    [InlineData(12, 0.79f, EdgeCases.guaranteedwin)]
    [InlineData(12, 0.8f, EdgeCases.none)]
    [InlineData(12, 1, EdgeCases.guaranteedLoss)]
    public void A_run_of_luck_picks_the_edge_case(int levelIndex, float winRate, EdgeCases expected) =>
        Assert.Equal(expected, TableWaves.EdgeCaseOf(levelIndex, winRate));

    private static Playtest Reloaded(Action<GameSaveInfo> save)
    {
        var game = Playtest.Start(save);
        game.ReplaceWave();
        SpinnerManager.instance.LoadEnemy();
        return game;
    }
}
