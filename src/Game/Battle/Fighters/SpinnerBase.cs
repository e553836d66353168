/*
 * Moves tops and takes them out of the fight. A subclass's update calls MakeSpinnerMove to push
 * toward the target, and MakeSpinnerFlyOutAndDestroy once health is gone. That tumble and
 * DestroySpinnerImmediately both go through the virtual RemoveSpinner, which ends the top's part
 * in the fight; destroying the object is a separate step. A player's overloaded top goes through
 * OverloadExplosionRoutine instead, which waits out a fuse and hits the enemies in reach.
 */
namespace Teetotum.Game.Battle;

/// <summary>A top of either side: it chases its target, and tumbles out of the arena when it is beaten.</summary>
public abstract partial class SpinnerBase : CharacterBase
{
    private const float ChaseForce = 1.75f;
    private const float TopSpeed = 4;
    private const float SlowDownDivisor = 3;

    private const float FlyOutSeconds = 1.5f;
    private const float FlyOutForce = 50;
    /// <summary>
    /// Shorter than FlyOutSeconds, so that the blast comes before a fly-out destroys the object.
    /// </summary>
    private const float OverloadFuseSeconds = 1;
    private const float OverloadReach = 10;

    // A fly-out's tumble, lift and throw, each a whole number of times its force; the upper end is never drawn.
    private static readonly (int Least, int Beyond) Tumble = (2, 4), Lift = (10, 16), Throw = (8, 12);

    public float moveSpeed;
    public float hitReward;

    /// <summary>The tier, from 1.</summary>
    public int level { get; }

    /// <summary>Along z: toward its own end of the arena.</summary>
    protected abstract float FlyOutDirection { get; }

    public void TakeStats(SpinnerTemplate template)
    {
        // Taking stats also heals to full, whatever health was left.
        maxHealth = health = template.health;
        (damage, moveSpeed, hitReward) = (template.damage, template.moveSpeed, template.hitReward);
    }

    public Vector3 GetTargetDirection() =>
        currentTarget is null ? Vector3.Zero : (currentTarget.Position - Position).Direction().Flat();

    public void MakeSpinnerMove(Vector3 targetDirection, bool slowDown)
    {
        var tuning = TuningManager.instance;
        var divisor = slowDown ? SlowDownDivisor : 1;
        // With moveSpeed 2 and a frenzy bonus of 0.5 this is 2 * 1.75 * 1.5 = 5.25, or 1.75 when
        // slowed down.
        var force = moveSpeed * ChaseForce * (1 + frenzySpeedMultiplier - downGradeSpeedMultiplier) / divisor;
        rb.Accelerate(targetDirection.Direction() * force * tuning.spinnerAccelerationMultiplier);

        var cap = tuning.spinnerMaxSpeedMultiplier * TopSpeed / divisor;
        // Over the cap, only the speed is cut and the heading stays. With a tuning multiplier of 1
        // the cap is 4, or about 1.33 when slowed down.
        if (rb.Velocity.LengthSquared() > cap * cap)
            rb.Velocity = rb.Velocity.Direction() * cap;
    }

    /// <summary>Marks it to come back once, with this share of its health.</summary>
    public void ApplyResurrectSkill(float resurrectedSpinnerHealthMultiplier)
    {
        // The first mark holds: a later call changes neither the share nor the icon.
        if (shouldResurrect)
            return;

        this.resurrectedSpinnerHealthMultiplier = resurrectedSpinnerHealthMultiplier;
        SoundManager.instance.TreviceXpCollectSound();
        shouldResurrect = true;
        ShowStateIcon(SkillGUITypes.resurrectGUI);
    }

    public virtual void MakeSpinnerFlyOutAndDestroy()
    {
        var dice = App.EffectDice;
        (rb.Layer, rb.IsKinematic, rb.LockedPosition, rb.LockedRotation) = (BodyLayers.Fallen, false, Axes.None, Axes.None);
        // The body has to be non-kinematic and unlocked by now; with Y still locked the lift would
        // not raise it.
        rb.AccelerateAngular(dice.InSphere() * Force(Tumble));
        rb.Accelerate(new Vector3(0, Force(Lift), FlyOutDirection * Force(Throw)));
        ShowKnockout();
        RemoveSpinner();
        // The top is already out of the fight here, and its object stays only to show the tumble.
        Object.After(FlyOutSeconds, DestroyKeepingIcons);

        // Lift, for example, draws 10 to 15 and so gives 500 to 750.
        float Force((int Least, int Beyond) times) => dice.Range(times.Least, times.Beyond) * FlyOutForce;
    }

    public virtual void DestroySpinnerImmediately()
    {
        RemoveSpinner();
        DestroyKeepingIcons();
    }

    /// <summary>Ends its part in the fight. The object is left to whoever called.</summary>
    public virtual void RemoveSpinner()
    {
        (health, destroyed) = (0, true);
        DropKey();
        // Clears the target's own target, so that a top that was fighting this one picks another
        // in its update.
        if (HasTarget)
            currentTarget!.currentTarget = null;
        Remove();
        DisableAllStateIcons();
        DeSpawnSkillParticals();
        ResurrectIfMarked();
    }

    public virtual void OverloadExplosion() => Run(OverloadExplosionRoutine());

    public void DeSpawnSkillParticals()
    {
        // Counting down keeps the remaining indexes valid if a returned effect leaves the list.
        for (var i = skillParticals.Count - 1; i >= 0; i--)
        {
            // The explosion effect is spared because the overload routine starts it just before
            // calling this.
            if (skillParticals[i].skillVFXType != SkillVFXTypes.Overload_Explosion_SFX)
                App.Pool.Return(skillParticals[i]);
        }
    }

    protected override void LeaveFight() => RemoveSpinner();

    protected virtual IEnumerator<Wait> OverloadExplosionRoutine()
    {
        MakeItUnreachable();
        foreach (var icon in stateIcons)
        {
            if (icon.skillGUIPartical is { skillGUIType: SkillGUITypes.overloadGUI } fuse)
                fuse.actionToTrigger();
        }

        yield return Wait.Seconds(OverloadFuseSeconds);

        SoundManager.instance.PvpBombSound();
        DisableAllStateIcons();
        var effects = ParticalManager.instance;
        effects.InstantiateSkillVFXOnShot(this, modelTop, effects.overloadExplosionSFX, inPlace: false);
        DeSpawnSkillParticals();
        // A player's overloaded top is marked destroyed before the fuse starts, so its
        // RemoveSpinner returns early at the end of this routine. Icons, effects and the
        // resurrection are therefore dealt with here.
        ResurrectIfMarked();
        foreach (var enemy in SpinnerManager.instance.GetEnemiesInThatRange(Object, OverloadReach))
            enemy.GetHitByAExternalForce(Object, OverloadDamageMultiplier, shouldBurn: false);
        DestroySpinnerImmediately();
    }

    private void ResurrectIfMarked()
    {
        var board = SpinnerManager.instance;
        // Runs on the board, since this top's own object is about to be destroyed.
        if (shouldResurrect)
            board.Run(board.SpawnPlayerSpinnerDuringFight(this, resurrectedSpinnerHealthMultiplier));
    }
}
