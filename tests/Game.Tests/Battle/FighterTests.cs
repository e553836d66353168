/*
 * Checks how one top and one enemy hit, shove, burn, heal, fall and return, mostly by calling
 * their battle methods directly. xUnit builds a new instance for each test, so the constructor
 * starts a new game, swaps the drawn wave for a single known enemy and keeps both fighters, and
 * Dispose ends that game. Expected values are worked out by hand from the two fighters' health and
 * damage, so a change to those tiers breaks them.
 */
namespace Teetotum.Game.Tests.Battle;

/// <summary>A third-tier top of 40 health and 20 damage faces an enemy of 64 and 38.</summary>
public sealed class FighterTests : IDisposable
{
    private readonly Playtest _game = Playtest.Start(save => save.AtLevel(3).WithBoard(2, 2));
    private readonly PlayerSpinner _top;
    private readonly CharacterBase _enemy;

    public FighterTests()
    {
        _game.ReplaceWave(2);
        (_top, _enemy) = (_game.Battle.players[0], _game.Battle.enemies[0]);
    }

    private static SpinnerManager Board => SpinnerManager.instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_top_wedged_among_allies_still_hits_the_enemy_that_it_leans_on()
    {
        var ally = new Contact(_game.Battle.players[1].rb, default);
        _game.Pass(3.1f);

        // Five ally contacts come before the enemy's, so a top that let allies use up its hit
        // would leave the enemy at full health.
        foreach (var contact in Enumerable.Repeat(ally, 5).Append(new Contact(_enemy.rb, default)))
            _top.OnContactStay(contact);

        Assert.True(_enemy.health < _enemy.maxHealth);
    }

    [Fact]
    public void A_hit_counts_frenzy_downgrade_and_the_boost_of_the_players_side()
    {
        _top.Run(_top.FrenzyIt(waitTime: 1, speedMultiplier: 0, damageMultiplier: 0.5f));
        _top.Run(_top.DowngradeIt(damageMultiplier: 0.25f, speedMultiplier: 0, duration: 2));
        _top.OverloadIt(1);
        Board.EnableDamageMultiplier(2);

        // 20 × 1.5 × 0.75 × 0.1 × 2 = 4.5. The board's 2 applies to the player's side alone: the
        // enemy's 38 gives just 3.8.
        Assert.Equal(20 * 1.5f * 0.75f * 0.1f * 2, Hit(_top, _enemy), 1e-4f);
        Assert.Equal(Tiers.Enemies[2].damage * 0.1f, Hit(_enemy, _top), 1e-4f);
        Assert.Equal([-1, 0, 1], _top.stateIcons.Select(icon => icon.Object.Position.X));

        _game.Pass(2.1f);
        // Frenzy and downgrade have run out by 2.1 s, which leaves 20 × 0.1 × 2 = 4. The
        // overload's icon remains and moves to the middle.
        Assert.Equal(4, Hit(_top, _enemy), 1e-4f);
        Assert.Equal([0], _top.stateIcons.Select(icon => icon.Object.Position.X));
    }

    [Fact]
    public void The_first_of_two_overlapping_effects_ends_both()
    {
        // Both rounds start together, so at 1.1 s only the first has run out, yet its end also
        // clears the flags and icons of the 5 s round.
        foreach (var seconds in (float[])[1, 5])
        {
            _top.Run(_top.FrenzyIt(seconds, speedMultiplier: 1, damageMultiplier: 1));
            _top.Run(_top.DowngradeIt(damageMultiplier: 0.25f, speedMultiplier: 0.25f, seconds));
        }

        Assert.Equal(4, _top.stateIcons.Count);
        _game.Pass(1.1f);
        Assert.Equal((false, false, 0), (_top.frenzy, _top.downgraded, _top.stateIcons.Count));
    }

    [Fact]
    public void A_frozen_fighter_only_shoves_and_an_unreachable_one_does_nothing()
    {
        _game.Battle.StartFight();
        _enemy.Run(_enemy.FreezeIt(0.2f));
        var effects = ParticalManager.instance;
        effects.InstantiateSkillDuration(
            _enemy, _enemy.modelTop, effects.freezeSFX, ParticalManager.ParticalType.freezePartical, true);

        // Tuple items are evaluated left to right, so the frozen enemy hits first: it takes no
        // health but sends the top off. The top's answer costs the enemy 20 × 0.1 = 2 without
        // moving it.
        Assert.Equal((0, 2), (Hit(_enemy, _top), Hit(_top, _enemy)));
        Assert.Equal((4, 0), (MathF.Round(_top.rb.Velocity.Length()), _enemy.rb.Velocity.Length()));
        Assert.True(_top.rb.Velocity.Z < 0);

        _game.Pass(0.25f);
        Assert.Equal((false, 0, 0), (_enemy.rb.IsKinematic, _enemy.skillParticals.Count, _enemy.stateIcons.Count));
        _top.MakeItUnreachable();
        Assert.Equal((0, 0), (Hit(_enemy, _top), Hit(_top, _enemy)));
    }

    [Fact]
    public void A_burn_bites_once_a_second_and_a_heal_stops_at_full_health()
    {
        (_enemy.burningDuration, _enemy.burningDPS) = (2.5f, 8);
        _enemy.GetHitByAExternalForce(_top, damageMultiplier: 1, shouldBurn: true);
        _game.Pass(2.4f);
        // The hit costs 15 and two bites cost 8 each, which leaves 33. The burn ends at 2.5 s,
        // before a third bite.
        Assert.Equal((true, 64 - 15 - 2 * 8), (_enemy.burning, _enemy.health));
        _game.Pass(0.2f);
        Assert.Equal((false, 0), (_enemy.burning, _enemy.skillParticals.Count));

        _enemy.HealIt(2.5f);
        // HealIt counts in tenths of full health: 2.5 × 6.4 = 16 lifts 33 to 49.
        Assert.Equal(49f / 64, _enemy.healthBar.Fill);
        _enemy.HealIt(10);
        Assert.Equal(64, _enemy.health);
    }

    [Fact]
    public void An_overloaded_top_leaves_at_once_explodes_a_second_later_and_may_still_come_back()
    {
        StartWithOthersHeld();
        _top.OverloadIt(damageMultiplier: 2);
        _top.ApplyResurrectSkill(0.5f);
        _top.ApplyResurrectSkill(1);
        _top.SetHealth(0);

        _game.Pass(0.9f);
        Assert.Equal((1, 64), (_game.Battle.players.Count, _enemy.health));
        _game.Pass(0.2f);
        // The blast costs the enemy 30 although it is unreachable, which bars contact hits but not
        // this.
        Assert.Equal((false, 2, 64 - 3 * 5 * 2), (_top.Object.IsAlive, _game.Battle.players.Count, _enemy.health));

        var risen = _game.Battle.players[^1];
        // Health 20 is half of 40, so the first resurrect call counts and the second does not
        // replace it.
        Assert.Equal((true, 20, 3), (risen.unreachable, risen.health, risen.level));
        _game.Pass(1);
        Assert.False(risen.unreachable);
    }

    [Fact]
    public void A_clone_is_frail_and_never_stands_in_the_wall()
    {
        StartWithOthersHeld();
        _top.Object.Position = new Vector3(3.3f, 0, 4);

        Board.Run(Board.SpawnPlayerClone(_top, cloneDamageMultiplier: 0.5f));
        var ghost = _game.Battle.players[^1];
        Assert.InRange(ghost.Position.X, 3.4f, ArenaLayout.HalfWidth - SpinnerBase.Radius);
        _game.Pass(0.15f);

        // Damage follows the multiplier, 20 × 0.5 = 10, but health is a hundredth of the top's 40.
        Assert.Equal((true, 10, false), (ghost.clone, ghost.damage, ghost.rb.IsKinematic));
        Assert.Equal(0.4f, ghost.health, 1e-4f);
    }

    [Fact]
    public void A_revive_brings_the_saved_board_back_in_reverse_and_out_of_reach()
    {
        // Only the save is changed, so a 5 among the revived tops proves that they are built from
        // it.
        Save.Board[1].spinnerLevel = 5;
        _game.Battle.DestroyAlllayerSpinners();

        var revive = Board.Run(Board.RevivePlayerSpinners());
        _game.WaitUntil(() => !revive.IsRunning, "the revive to end", seconds: 1.7f);

        Assert.Equal([5, 2], _game.BoardTiers);
        Assert.All(_game.Battle.players, top => Assert.Equal((true, Vector3.Zero), (top.unreachable, top.modelTop.Position)));
    }

    [Fact]
    public void A_fallen_fighter_leaves_alone_the_effect_that_another_took_from_the_pool()
    {
        var effects = ParticalManager.instance;
        effects.InstantiateSkillVFXOnShot(_top, _top.modelTop, effects.healSFX, inPlace: true);
        // The effect must be back in the pool by now, or the enemy would not receive the object
        // that the top had used.
        _game.Pass(1.1f);
        effects.InstantiateSkillVFXOnShot(_enemy, _enemy.modelTop, effects.healSFX, inPlace: true);

        _top.DestroySpinnerImmediately();

        Assert.True(Assert.Single(_enemy.skillParticals).Object.IsActive);
    }

    /// <summary>
    /// Lands one contact hit with both multipliers at 1 and returns the health lost, so a refused
    /// hit gives 0.
    /// </summary>
    private static float Hit(CharacterBase hitter, CharacterBase victim)
    {
        var before = victim.health;
        victim.GetHit(hitter, new Contact(hitter.rb, victim.Position), 1, 1);
        return before - victim.health;
    }

    private void StartWithOthersHeld()
    {
        _game.Battle.StartFight();
        _enemy.MakeItUnreachable();
        _game.Battle.players[1].MakeItUnreachable();
    }
}
