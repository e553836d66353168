namespace Teetotum.Game.Battle;

public enum SkillVFXTypes
{
    none,
    frozen_SFX,
    Heal_SFX,
    Frenzy_SFX,
    Resurrect_SFX,
    Downgrade_SFX,
    Overload_Explosion_SFX,
    onFireSFX,
}

/// <summary>The effect of a skill on a fighter.</summary>
public sealed class SkillPartical(SceneObject look, SkillVFXTypes type) : PooledEffect(look)
{
    public SkillVFXTypes skillVFXType => type;

    /// <summary>Where it sits on a fighter that carries it along.</summary>
    public Vector3 particalOffset { get; init; }

    /// <summary>The fighter that lists it. That ends when it goes back to the pool, from where another may take it.</summary>
    public CharacterBase? Wearer
    {
        get;
        set
        {
            field?.skillParticals.Remove(this);
            field = value;
            value?.skillParticals.Add(this);
        }
    }

    protected override void OnDisable() => Wearer = null;
}
