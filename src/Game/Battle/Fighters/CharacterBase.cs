namespace Teetotum.Game.Battle;

/// <summary>Any fighter, top or boss: its health, and what a blow does to it. Its subclass says whom it fights.</summary>
public abstract partial class CharacterBase : Component, ITriggerListener
{
    private const float HitRebound = 4;
    private const float ExplosionRebound = 10;
    private const float ReboundScatter = 0.3f;

    /// <summary>An explosion is worth this many times the damage of a newly bought top.</summary>
    private const float ExplosionDamage = 3;

    /// <summary>The heal multiplier that restores everything.</summary>
    private const float FullHeal = 10;

    public CharacterBase? currentTarget;
    public float maxHealth;
    public float health;
    public float damage;

    /// <summary>Out of the fight, though its object may still be on its way out.</summary>
    public bool destroyed { get; protected set; }

    /// <summary>Neither deals nor takes hits.</summary>
    public bool unreachable { get; private set; }

    public abstract Body rb { get; }

    /// <summary>Carries the model, without spinning with it. Effects attach here.</summary>
    public abstract SceneObject modelTop { get; }

    public abstract HealthBar healthBar { get; }

    public Vector3 Position => Object.WorldPosition;

    protected abstract FighterSkin Skin { get; }

    protected abstract SceneObject KeyMount { get; }

    protected bool HasTarget => currentTarget is { IsAlive: true, destroyed: false };

    private SceneObject? keyObject { get; set; }

    public virtual void MakeItUnreachable() => rb.IsKinematic = unreachable = true;

    public virtual void MakeItReachable() => rb.IsKinematic = unreachable = false;

    /// <summary>Keeps the health from falling below 0, and shows it.</summary>
    public void SetHealth(float amount)
    {
        health = MathF.Max(amount, 0);
        healthBar.UpdateHealthBar(health / maxHealth);
    }

    public virtual void GetDamage(float damage)
    {
        SetHealth(health - damage);
        Skin.Flash();
    }

    public virtual void HealIt(float healMultiplier) =>
        SetHealth(MathF.Min(health + maxHealth * healMultiplier / FullHeal, maxHealth));

    public virtual void GetHit(CharacterBase hitter, Contact collision, float damageMultiplier, float reboundForceMultiplier)
    {
        if (!CanBeTouchedBy(hitter))
            return;

        TutorialManager.instance.CheckForCastAbilityTutorial();
        if (!hitter.frozen)
            GetDamage(hitter.Blow(damageMultiplier));
        Rebound(hitter.Object, HitRebound * reboundForceMultiplier);
    }

    /// <summary>An explosion, which reaches even those whom no fighter can.</summary>
    public virtual void GetHitByAExternalForce(SceneObject hitter, float damageMultiplier, bool shouldBurn)
    {
        GetDamage(ExplosionDamage * GameManager.instance.playerTemplates[Save.Progress.SpawnBlade].damage * damageMultiplier);
        Rebound(hitter, ExplosionRebound);
        if (shouldBurn)
            CatchFire();
    }

    public virtual void GetPushed(CharacterBase hitter, float reboundForceMultiplier)
    {
        if (CanBeTouchedBy(hitter))
            Rebound(hitter.Object, HitRebound * reboundForceMultiplier);
    }

    /// <summary>Toward the hitter, and a little astray, so that two tops never bounce along one line for ever.</summary>
    public Vector3 GetReboundDirectionWithDelay(SceneObject hitter) =>
        ((hitter.WorldPosition - Position).Direction() + ReboundScatter * App.Dice.OnSphere()).Flat();

    public void AssignKey()
    {
        if (keyObject is null)
            KeyMount.Add(keyObject = BossLooks.Key());
        keyObject.Show();
        ChestSystemController.instance.SpawnKey();
    }

    public void ClaimKey() => keyObject?.Hide();

    public bool HasKey() => keyObject is { IsShown: true };

    public void OnTrigger(Body other)
    {
        if (other.Tag != BodyTags.Fall)
            return;

        LeaveFight();
        DestroyKeepingIcons();
    }

    /// <summary>Takes it off its side's list, with all that follows from its fall. A second call does nothing.</summary>
    protected abstract void LeaveFight();

    /// <summary>Hands the key that it carries, if any, to the player.</summary>
    protected void DropKey()
    {
        if (!HasKey() || !ChestSystemController.instance.isExperimentEnabled)
            return;

        ChestSystemController.instance.CollectKey(KeyMount.WorldPosition);
        ClaimKey();
    }

    protected bool CanBeTouchedBy(CharacterBase other) => !unreachable && !other.unreachable;

    /// <summary>The health that one of this fighter's hits takes.</summary>
    protected virtual float Blow(float damageMultiplier)
    {
        var plain = damage * damageMultiplier;
        var frenzied = plain + plain * frenzyDamageMultiplier;
        return (frenzied - downGradeDamageMultiplier * frenzied) * TuningManager.instance.spinnerAttackMultiplier;
    }

    private void Rebound(SceneObject hitter, float speed)
    {
        if (health > 0 && !rb.IsKinematic)
            rb.ChangeVelocity(-speed * GetReboundDirectionWithDelay(hitter).Direction());
    }
}
