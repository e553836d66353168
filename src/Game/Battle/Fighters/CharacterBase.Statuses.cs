namespace Teetotum.Game.Battle;

// What skills do to a fighter. The timed ones are run on the fighter itself, so that they end with it.
public abstract partial class CharacterBase
{
    public float burningDuration = 3;

    /// <summary>Each second of a burn takes the full health divided by this.</summary>
    public float burningDPS = 20;

    /// <summary>Made by the cloning skill.</summary>
    public bool clone;

    public float frenzyDamageMultiplier { get; private set; }

    public float frenzySpeedMultiplier { get; private set; }

    public float downGradeDamageMultiplier { get; private set; }

    public float downGradeSpeedMultiplier { get; private set; }

    public float resurrectedSpinnerHealthMultiplier { get; protected set; } = 1;

    public bool frozen { get; private set; }

    public bool frenzy { get; private set; }

    public bool burning { get; private set; }

    public bool downgraded { get; private set; }

    public bool overloaded { get; private set; }

    public bool shouldResurrect { get; protected set; }

    /// <summary>Never cleared: it marks a fighter that has been frozen once.</summary>
    public Routine? freezeRoutine { get; private set; }

    public Routine? downgradeRoutine { get; private set; }

    public Routine? burnRoutine { get; private set; }

    /// <summary>The effects that are playing on this fighter.</summary>
    public List<SkillPartical> skillParticals { get; } = [];

    public SkillPartical? onFirePartical { get; set => Replace(ref field, value); }

    public SkillPartical? freezePartical { get; set => Replace(ref field, value); }

    public SkillPartical? frenzyPartical { get; set => Replace(ref field, value); }

    protected float OverloadDamageMultiplier { get; private set; }

    public virtual IEnumerator<Wait> FreezeIt(float freezeTime)
    {
        if (frozen)
            yield break;

        freezeRoutine = ShowStateIcon(SkillGUITypes.freezeGUI);
        rb.IsKinematic = frozen = true;
        yield return Wait.Seconds(freezeTime);
        UnFreezeIt();
    }

    public virtual void UnFreezeIt()
    {
        rb.IsKinematic = frozen = false;
        DisableStateIcon(SkillGUITypes.freezeGUI);
        freezePartical = null;
    }

    /// <summary>Of two that overlap, the first to end ends both.</summary>
    public virtual IEnumerator<Wait> FrenzyIt(float waitTime, float speedMultiplier, float damageMultiplier)
    {
        (frenzy, frenzySpeedMultiplier, frenzyDamageMultiplier) = (true, speedMultiplier, damageMultiplier);
        ShowStateIcon(SkillGUITypes.frenzyGUI);
        yield return Wait.Seconds(waitTime);
        DisableStateIcon(SkillGUITypes.frenzyGUI);
        frenzyPartical = null;
        (frenzy, frenzySpeedMultiplier, frenzyDamageMultiplier) = (false, 0, 0);
    }

    /// <inheritdoc cref="FrenzyIt"/>
    public virtual IEnumerator<Wait> DowngradeIt(float damageMultiplier, float speedMultiplier, float duration)
    {
        (downgraded, downGradeDamageMultiplier, downGradeSpeedMultiplier) = (true, damageMultiplier, speedMultiplier);
        downgradeRoutine = ShowStateIcon(SkillGUITypes.downgradeGUI);
        yield return Wait.Seconds(duration);
        DisableDowngrade();
    }

    public virtual void DisableDowngrade()
    {
        DisableStateIcon(SkillGUITypes.downgradeGUI);
        (downgraded, downGradeDamageMultiplier, downGradeSpeedMultiplier) = (false, 0, 0);
    }

    public virtual IEnumerator<Wait> BurnIt(float burnTime)
    {
        if (burning)
            yield break;

        burning = true;
        for (; burnTime >= 1; burnTime--)
        {
            yield return Wait.Seconds(1);
            GetDamage(maxHealth / burningDPS);
        }

        yield return Wait.Seconds(burnTime);
        UnBurnIt();
    }

    public virtual void UnBurnIt()
    {
        burning = false;
        onFirePartical = null;
    }

    /// <summary>Makes a top explode when it falls.</summary>
    /// <param name="damageMultiplier">The strength of that explosion.</param>
    public virtual void OverloadIt(float damageMultiplier)
    {
        if (overloaded)
            return;

        (overloaded, OverloadDamageMultiplier) = (true, damageMultiplier);
        ShowStateIcon(SkillGUITypes.overloadGUI);
    }

    /// <summary>Starts the burn afresh, keeping the flames of one that is running.</summary>
    private void CatchFire()
    {
        burnRoutine?.Stop();
        burning = false;
        var (effects, slot) = (ParticalManager.instance, ParticalManager.ParticalType.onFirePartical);
        if (onFirePartical is null)
            effects.InstantiateSkillDuration(this, modelTop, effects.onFireSFX, slot, inPlace: true);
        burnRoutine = Run(BurnIt(burningDuration));
    }

    /// <summary>An effect that has lost its slot would never be ended, so it goes back to the pool.</summary>
    private void Replace(ref SkillPartical? slot, SkillPartical? effect)
    {
        if (slot != effect && slot?.Wearer == this)
            App.Pool.Return(slot);
        slot = effect;
    }
}
