/*
 * Owns the templates of the fight's effects and takes instances of them from the pool. Floor
 * effects such as Poof need only a position and a time. Effects on a fighter go through Place,
 * which positions them and registers them with the wearer. InstantiateSkillVFXOnShot then gives
 * the effect a time limit, while InstantiateSkillDuration leaves it running and stores it in a
 * field of the fighter.
 */
namespace Teetotum.Game.Battle;

/// <summary>Holds the effects of the fight, and puts them on the floor or on a fighter.</summary>
public sealed class ParticalManager : CustomSingleton<ParticalManager>
{
    private const float OneShotSeconds = 1;
    private const float SparkSeconds = 0.5f;
    private const float ResurrectSeconds = 2;

    /// <summary>
    /// Built in the order of the enum's values and read by StateIconOf with the value as index. The
    /// values of SkillGUITypes must therefore run from 0 without gaps.
    /// </summary>
    private static readonly Template<CharacterStateIcon>[] StateIcons =
        [.. Enum.GetValues<SkillGUITypes>().Select(type => new Template<CharacterStateIcon>(() => new(IconOf(type))))];

    private static readonly Template<PooledEffect> poofSFX = new(() => new(FightEffects.Poof()));
    private static readonly Template<PooledEffect> spark = new(() => new(FightEffects.Spark()));
    private static readonly Template<PooledEffect> KnockoutBurst = new(() => new(FightEffects.Knockout()));

    /// <summary>
    /// Names the field of the fighter that is to hold a lasting effect, not the look of the effect,
    /// which comes from the template.
    /// </summary>
    public enum ParticalType
    {
        healPartical,
        resurrectPartical,
        frenzyPartical,
        freezePartical,
        onFirePartical,
    }

    public Template<SkillPartical> healSFX { get; } = Skill(FightEffects.Heal, SkillVFXTypes.Heal_SFX);

    public Template<SkillPartical> resurrectSFX { get; } = Skill(FightEffects.Resurrect, SkillVFXTypes.Resurrect_SFX);

    public Template<SkillPartical> frenzySFX { get; } = Skill(FightEffects.Frenzy, SkillVFXTypes.Frenzy_SFX);

    public Template<SkillPartical> freezeSFX { get; } = Skill(FightEffects.Freeze, SkillVFXTypes.frozen_SFX);

    public Template<SkillPartical> onFireSFX { get; } = Skill(FightEffects.OnFire, SkillVFXTypes.onFireSFX);

    public Template<SkillPartical> downgradeInitialSFX { get; } = Skill(FightEffects.Downgrade, SkillVFXTypes.Downgrade_SFX);

    public Template<SkillPartical> overloadExplosionSFX { get; } =
        Skill(FightEffects.OverloadExplosion, SkillVFXTypes.Overload_Explosion_SFX);

    public Template<SkillPartical> blueBuff { get; } = Skill(FightEffects.BlueBuff, SkillVFXTypes.none);

    public Template<SkillPartical> greenBuff { get; } = Skill(FightEffects.GreenBuff, SkillVFXTypes.none);

    public Template<SkillPartical> redBuff { get; } = Skill(FightEffects.RedBuff, SkillVFXTypes.none);

    public Template<SkillPartical> Blessing { get; } = Skill(FightEffects.Blessing, SkillVFXTypes.none);

    public Template<SkillPartical> OverloadCharge { get; } = Skill(FightEffects.OverloadCharge, SkillVFXTypes.none);

    public Template<FireballSkill> fireballSkill { get; } = new(() => new());

    public Material cloneMaterial { get; } = FightEffects.CloneMaterial();

    public SceneObject confettiSFX { get; } =
        new SceneObject { Position = ArenaLayout.Centre }.Holding(FightEffects.Confetti()).Hidden();

    /// <summary>
    /// The order matters: the player's bar reads index 0 and the enemy's index 2.
    /// </summary>
    public IReadOnlyList<Colour> healthBarColors { get; } = [Palette.Gain, Palette.Highlight, Colour.Hex(0xFF5470)];

    public Colour PlayerBarColour => healthBarColors[0];

    public Colour EnemyBarColour => healthBarColors[2];

    /// <summary>A status without a picture gets an empty icon.</summary>
    public Template<CharacterStateIcon> StateIconOf(SkillGUITypes type) => StateIcons[(int)type];

    private static SkillGUIPartical? IconOf(SkillGUITypes type) => type switch
    {
        SkillGUITypes.downgradeGUI => new(type, Art.Downgrade),
        SkillGUITypes.freezeGUI => new(type, Art.Freeze),
        SkillGUITypes.frenzyGUI => new(type, Art.Frenzy),
        SkillGUITypes.overloadGUI => new(type, Art.Overload),
        SkillGUITypes.resurrectGUI => new(type, Art.Resurrect),
        _ => null,
    };

    /// <summary>
    /// ReturnAfter has to come after Take. PooledEffect sets its time to infinity when it is
    /// enabled, so an effect that gets no time stays until something else returns it.
    /// </summary>
    public void Poof(Vector3 position) => App.Pool.Take(poofSFX, position).ReturnAfter(OneShotSeconds);

    public void Spark(Vector3 position) => App.Pool.Take(spark, position).ReturnAfter(SparkSeconds);

    public void Knockout(Vector3 position) => App.Pool.Take(KnockoutBurst, position).ReturnAfter(OneShotSeconds);

    /// <summary>
    /// Taken straight from the pool without Place, so this effect has no Wearer and is not in a
    /// fighter's skillParticals.
    /// </summary>
    public void Resurrect(Vector3 position) => App.Pool.Take(resurrectSFX, position).ReturnAfter(ResurrectSeconds);

    /// <param name="inPlace">The effect moves with its target, instead of staying where the target is now.</param>
    public void InstantiateSkillVFXOnShot(
        CharacterBase character, SceneObject target, Template<SkillPartical>? objectToSpawn, bool inPlace) =>
        Place(character, target, objectToSpawn, inPlace)?.ReturnAfter(OneShotSeconds);

    /// <summary>The effect lasts until the fighter's status ends, or the fighter does.</summary>
    public void InstantiateSkillDuration(
        CharacterBase character, SceneObject target, Template<SkillPartical>? objectToSpawn, ParticalType skillType, bool inPlace)
    {
        // With no template there is nothing to store, and the fighter's fields stay as they were.
        if (Place(character, target, objectToSpawn, inPlace) is not { } effect)
            return;

        // The field is what lets the effect be found again when the status ends. healPartical and
        // resurrectPartical match no branch: such an effect is placed and listed with its wearer,
        // but no field points to it.
        if (skillType == ParticalType.onFirePartical)
            character.onFirePartical = effect;
        else if (skillType == ParticalType.freezePartical)
            character.freezePartical = effect;
        else if (skillType == ParticalType.frenzyPartical)
            character.frenzyPartical = effect;
    }

    protected override SceneObject Build() => new SceneObject().Holding(confettiSFX);

    /// <summary>
    /// The look is a function, called once for each instance that the template builds, so two
    /// fighters can wear the same effect without sharing a scene object.
    /// </summary>
    private static Template<SkillPartical> Skill(Func<SceneObject> look, SkillVFXTypes type) => new(() => new(look(), type));

    private SkillPartical? Place(CharacterBase character, SceneObject target, Template<SkillPartical>? template, bool inPlace)
    {
        if (template is null)
            return null;

        var effect = App.Pool.Take(template, parent: inPlace ? target : null);
        // With a parent the position is relative to it, so the offset is used; without one it is
        // the target's place in the world. Skill sets no particalOffset, so its effects sit at the
        // target's own origin.
        effect.Object.Position = inPlace ? effect.particalOffset : target.WorldPosition;
        // Setting the wearer also adds the effect to the fighter's skillParticals. SkillPartical
        // clears it on being disabled, so a reused effect has to be given its wearer again here.
        effect.Wearer = character;
        return effect;
    }
}
