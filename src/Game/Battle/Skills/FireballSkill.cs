/*
 * Flies a fireball to a randomly picked enemy and hurts every enemy in the list when it lands.
 * ThrowTheFireball starts the flight, whose end calls Explode; that swaps the ball for the blast,
 * deals the damage and leaves a routine to clear the smoke.
 */
namespace Teetotum.Game.Battle;

/// <summary>One fireball, from where it is made to the enemy that it was aimed at. Its blast reaches them all.</summary>
public sealed class FireballSkill : Component
{
    private const float fallingDuration = 0.55f;
    private const float AimHeight = 0.5f;
    private const float SmokeSeconds = 1;

    private readonly SceneObject fireballObject = FightEffects.Fireball();
    private readonly SceneObject smokeObject = FightEffects.FireballTrail();
    /// <summary>
    /// Lowered by as much as the aim is raised: the ball ends 0.5 above the enemy's position, and
    /// the blast, at -0.5 from it, sits level with that position.
    /// </summary>
    private readonly SceneObject explosion = FightEffects.FireballExplosion().Placed(0, -AimHeight, 0).Hidden();

    public void ThrowTheFireball(float damageMultiplier)
    {
        // The aim is taken once, so the ball does not follow an enemy that moves during the
        // flight.
        var aim = App.Dice.Pick(GameManager.instance.enemies).Position + AimHeight * Vector3.UnitY;
        SoundManager.instance.PvpFireballShootSound();
        fireballObject.MoveTo(aim - Object.WorldPosition, fallingDuration).Eased(Ease.Linear)
            .OnDone(() => Explode(damageMultiplier));
    }

    public void Explode(float damageMultiplier)
    {
        SoundManager.instance.PvpFireballExplosionSound();
        // Blast and smoke are children of the ball until now, and would vanish with it when it is
        // hidden below.
        explosion.MoveUnder(Object);
        smokeObject.MoveUnder(Object);
        smokeObject.Get<Emitter>()!.Stop();
        Run(ClearSmoke());
        fireballObject.Hide();
        explosion.Show();
        HitAllEnemySpinners(damageMultiplier);
    }

    public void HitAllEnemySpinners(float damageMultiplier)
    {
        foreach (var enemy in GameManager.instance.enemies)
            enemy.GetHitByAExternalForce(fireballObject, damageMultiplier, shouldBurn: false);
    }

    protected override SceneObject Build() => base.Build().Holding(fireballObject.Holding(smokeObject, explosion));

    private IEnumerator<Wait> ClearSmoke()
    {
        // The emitter has stopped by now; the wait lets the smoke already in the air fade before
        // its object goes.
        yield return Wait.RealSeconds(SmokeSeconds);
        smokeObject.Destroy();
    }
}
