/*
 * Checks how strong bosses are, how many a stage has, what they pay and how they fight. The
 * strength is tested as plain arithmetic on BossManager.Stats, while the other tests start a game
 * at a boss level, press the fight button and freeze a boss to see that it recovers or falls
 * properly. Bosses are taken from the battle's enemies before the fight begins.
 */
namespace Teetotum.Game.Tests.Battle;

public sealed class BossTests
{
    /// <summary>
    /// Built from the number of templates, so a boss added there is tested too.
    /// </summary>
    public static TheoryData<int> EveryBoss => [.. Enumerable.Range(0, BossTemplates.All.Count)];

    /// <summary>
    /// The board's total health and damage are the same in each row, so the results differ only
    /// through the bosses, tops and win rate.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 1f, 60, 100)]
    [InlineData(2, 4, 0.5f, 40, 50)]
    [InlineData(2, 8, 1f, 56, 30)]
    public void Bosses_are_matched_to_the_board(int bosses, int tops, float winRate, float health, float damage)
    {
        var stats = BossManager.Stats(bosses, tops, totalHealth: 400, totalDamage: 40, winRate);

        Assert.Equal(health, stats.Health, 1e-3f);
        Assert.Equal(damage, stats.Damage, 1e-3f);
    }

    [Theory]
    [InlineData(6, 1)]
    [InlineData(12, 2)]
    [InlineData(24, 3)]
    [InlineData(42, 1)]
    public void The_stage_decides_how_many_bosses_share_the_scrap_and_each_falls_once(int level, int count)
    {
        using var game = Playtest.Start(save => save.AtLevel(level).WithBoard(2, 3));
        // Copied into a list, because fighters that fall leave the battle's own.
        var (bosses, defeats) = (game.Battle.enemies.Cast<Boss>().ToList(), 0);
        GameEventsManager.instance.BossDefeated.Subscribe(game.Battle, _ => defeats++);

        game.Tap("FIGHT!");
        // The 70 scrap is divided in whole numbers: 70, 35 each for two, or 23 each for three,
        // which drops the one left over.
        Assert.Equal(Enumerable.Repeat(70 / count, count), bosses.Select(boss => boss.scrapReward));
        Assert.Equal(count, bosses.DistinctBy(boss => boss.Position).Count());

        // This freeze outlasts the test, so the first boss is still frozen when it falls and must
        // be counted once like the rest.
        bosses[0].Run(bosses[0].FreezeIt(30));
        game.DecideFight(win: true);
        game.Pass(1.3f);
        Assert.Equal(count, defeats);
        Assert.DoesNotContain(bosses, boss => boss.Object.IsAlive);
    }

    [Theory]
    [MemberData(nameof(EveryBoss))]
    public void Every_boss_lands_its_weapon_and_stands_its_ground_even_after_a_freeze(int index)
    {
        using var game = Playtest.Start(save => save.AtLevel(6).WithBoard(2, 2, 2));
        game.ReplaceBoss(index);
        var (boss, tops) = (game.Battle.enemies[0], game.Battle.players.ToList());
        // Taken before the fight and compared exactly at the end, so neither hits nor the freeze
        // may move a boss at all.
        var stand = boss.Position;

        game.Tap("FIGHT!");
        boss.Run(boss.FreezeIt(0.5f));
        game.WaitForFightEnd();

        Assert.Contains(tops, top => top.health < top.maxHealth);
        Assert.True(boss.health < boss.maxHealth);
        Assert.Equal(stand, boss.Position);
    }
}
