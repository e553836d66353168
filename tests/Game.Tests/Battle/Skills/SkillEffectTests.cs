/*
 * Casts each skill from its card in a small fight and compares the outcome with the figures in the
 * skill catalogue. Most tests get a two against two game from Fight, cast, let time pass and then
 * read health, damage or flags. Because expectations come from Effect and Blast and not from fixed
 * numbers, rebalancing the catalogue does not break them, but changing the order of a skill's
 * effects does.
 */
using static Teetotum.Game.Battle.SkillTypes;

namespace Teetotum.Game.Tests.Battle;

public sealed class SkillEffectTests
{
    private const int Level = 5;

    [Fact]
    public void Freeze_holds_each_enemy_for_its_time_and_only_once()
    {
        using var game = Fight(freeze);
        var enemy = game.Battle.enemies[0];
        game.Cast(freeze);
        var place = enemy.Position;

        game.Pass(Effect(freeze, 0) - 0.1f);
        Assert.Equal(place, enemy.Position);
        // This ends 0.3 s after the freeze does, which gives the enemy time to move visibly.
        game.Pass(0.4f);
        Assert.NotEqual(place, enemy.Position);

        SpinnerSpawnLogic.instance.SpawnEnemySpinner(3);
        CastAgain(game, freeze);
        // The first two were frozen by the earlier cast and stay free; only the newcomer is
        // caught.
        Assert.Equal([false, false, true], game.Battle.enemies.Select(each => each.frozen));
    }

    [Fact]
    public void Heal_restores_tenths_of_full_health_and_no_more_than_was_lost()
    {
        using var game = Fight(heal);
        var tops = game.Battle.players;
        tops[0].SetHealth(0.5f * tops[0].maxHealth);
        // This top lacks only a hundredth of its health, so the heal must stop at the maximum.
        tops[1].SetHealth(0.99f * tops[1].maxHealth);

        game.Cast(heal);

        Assert.Equal(0.5f + Effect(heal, 0) / 10, tops[0].health / tops[0].maxHealth, 0.001f);
        Assert.Equal(tops[1].maxHealth, tops[1].health);
    }

    [Fact]
    public void Frenzy_and_downgrade_tilt_the_fight_for_their_time()
    {
        // Each row holds the skill, the fighter whose blows it changes, the expected factor and
        // the duration. Frenzy strengthens the player's own top, while downgrade weakens an enemy,
        // and the two keep their damage and time at different effect indexes.
        foreach (var (type, side, blowFactor, seconds) in new (SkillTypes, Func<GameManager, CharacterBase>, float, float)[]
        {
            (frenzy, battle => battle.players[0], 1 + Effect(frenzy, 1), Effect(frenzy, 2)),
            (downgrade, battle => battle.enemies[0], 1 - Effect(downgrade, 0), Effect(downgrade, 3)),
        })
        {
            using var game = Fight(type);
            var fighter = side(game.Battle);
            var plain = BlowOf(game, fighter);

            game.Cast(type);
            game.Pass(seconds - 0.1f);
            // Dividing by the same fighter's plain blow cancels its tier and leaves only the
            // skill's factor.
            Assert.Equal(blowFactor, BlowOf(game, fighter) / plain, 0.01f);
            game.Pass(0.2f);
            Assert.Equal(1, BlowOf(game, fighter) / plain, 0.01f);
        }
    }

    [Fact]
    public void A_fireball_hurts_every_enemy_when_it_lands()
    {
        using var game = Fight(fireball);
        // Without this, collisions would add their own damage to the fireball's.
        HoldStill(game);
        game.Cast(fireball);
        Assert.All(game.Battle.enemies, enemy => Assert.Equal(enemy.maxHealth, enemy.health));

        game.Pass(1);

        Assert.All(game.Battle.enemies, enemy => Assert.Equal(Blast(Effect(fireball, 0)), enemy.maxHealth - enemy.health, 0.01f));
    }

    [Fact]
    public void Cloning_copies_each_top_but_never_a_clone()
    {
        using var game = Fight(cloning);
        var tops = game.Battle.players;
        // Clones have very little health, so enemy hits are barred to keep them alive until the
        // count.
        game.Battle.enemies.ForEach(enemy => enemy.MakeItUnreachable());
        game.Cast(cloning);
        game.Pass(0.2f);
        CastAgain(game, cloning);
        game.Pass(0.2f);

        // Two tops give two clones per cast, so six fighters in all; copying clones as well would
        // make eight.
        Assert.Equal([false, false, true, true, true, true], tops.Select(top => top.clone));
        Assert.Equal(tops[0].damage * Effect(cloning, 0), tops[2].damage);
    }

    [Fact]
    public void A_resurrected_top_comes_back_with_part_of_its_health()
    {
        using var game = Fight(resurrect);
        HoldStill(game);
        game.Cast(resurrect);
        // The skill picks one of the two tops, so the test finds it by its flag and not by its
        // position.
        var blessed = Assert.Single(game.Battle.players, top => top.shouldResurrect);
        var other = game.Battle.players.Single(top => top != blessed);

        blessed.SetHealth(0);
        game.Pass(0.2f);

        var risen = Assert.Single(game.Battle.players.Except([other]));
        Assert.NotSame(blessed, risen);
        Assert.Equal(Effect(resurrect, 1), risen.health / risen.maxHealth, 0.001f);
    }

    [Fact]
    public void An_overloaded_top_explodes_a_second_after_it_falls()
    {
        using var game = Fight(overload);
        HoldStill(game);
        game.Cast(overload);
        var bomb = Assert.Single(game.Battle.players, top => top.overloaded);
        var enemy = game.Battle.enemies[0];
        // At the centre the blast reaches the enemy, whichever top was chosen.
        bomb.Object.Position = ArenaLayout.Centre;

        bomb.SetHealth(0);
        game.Pass(1.2f);

        Assert.Equal(Blast(Effect(overload, 0)), enemy.maxHealth - enemy.health, 0.01f);
    }

    [Fact]
    public void Every_skill_sounds_unlike_the_others_and_works_against_a_boss()
    {
        var sounds = SkillCatalogue.All.skills.Select(skill =>
        {
            using var game = Playtest.Start(save => save.AtLevel(4).WithBoard(3, 4).WithSkill(skill.skillType));
            game.ReplaceBoss(0);
            // With 1000 health the boss outlives the four seconds in which the skill runs its
            // course.
            game.Battle.enemies[0].maxHealth = game.Battle.enemies[0].health = 1000;
            game.Tap("FIGHT!");
            // Earlier sounds are cleared so that the first one recorded next belongs to the cast.
            game.Sounds.Clear();
            game.Cast(skill.skillType);
            var cast = game.Sounds[0];
            game.Pass(4);
            return cast;
        }).ToList();

        Assert.Equal(sounds.Count, sounds.Distinct().Count());
    }

    /// <summary>Two against two, before they have met.</summary>
    private static Playtest Fight(SkillTypes type)
    {
        var game = Playtest.Start(save => save.AtLevel(4).WithBoard(4, 5).WithSkill(type, Level));
        game.ReplaceWave(4, 4);
        game.Tap("FIGHT!");
        return game;
    }

    /// <summary>
    /// Kinematic bodies are not moved by physics, so health changes come from the skill under test.
    /// </summary>
    private static void HoldStill(Playtest game)
    {
        game.Battle.players.ForEach(top => top.rb.IsKinematic = true);
        game.Battle.enemies.ForEach(enemy => enemy.rb.IsKinematic = true);
    }

    private static void CastAgain(Playtest game, SkillTypes type)
    {
        // A cast locks the card again, so it has to be refilled before the next one.
        game.BarCard(type).ChargeFully();
        game.Cast(type);
    }

    /// <summary>
    /// Reads one figure at the level that Fight gives the skill; what an index means differs from
    /// skill to skill.
    /// </summary>
    private static float Effect(SkillTypes type, int index) =>
        SkillCatalogue.All.skills.First(skill => skill.skillType == type).GetSkillEffect(Level, index);

    /// <summary>
    /// Blast damage builds on the first tier's damage, whatever the tier of the top that casts or
    /// explodes.
    /// </summary>
    private static float Blast(float power) => 3 * Tiers.Players[0].damage * power;

    /// <summary>
    /// Strikes the first fighter of the other side and returns the health lost. The zero rebound
    /// keeps the measurement from pushing anyone.
    /// </summary>
    private static float BlowOf(Playtest game, CharacterBase hitter)
    {
        var victim = hitter is PlayerSpinner ? game.Battle.enemies[0] : game.Battle.players[0];
        var before = victim.health;
        victim.GetHit(hitter, default, damageMultiplier: 1, reboundForceMultiplier: 0);
        return before - victim.health;
    }
}
