/*
 * Carries out a cast skill by turning its type and level into changes to the fighters.
 * ApplyEffectEasyToUse is the way in: it reads the figures of the skill's current level by index
 * and passes them to the method for that skill. That method chooses the fighters, then starts a
 * routine on them, calls them directly or, for the fireball, throws a new projectile. Flash and
 * Wrap put the pictures on the fighters through ParticalManager. No state is held here, so a
 * repeated cast is judged by what the fighters already carry.
 */
namespace Teetotum.Game.Battle;

// What a cast does to the fight. Whatever lasts is kept by the fighters, and ends with them.
public sealed partial class SkillCaster
{
    private static GameManager Fight => GameManager.instance;

    private static ParticalManager Effects => ParticalManager.instance;

    private static SoundManager Sounds => SoundManager.instance;

    public void ApplyEffectEasyToUse(SkillTypes type)
    {
        Extension.VibrateIt(HapticPreset.RigidImpact);
        switch (type)
        {
            case SkillTypes.freeze:
                Freeze(seconds: Effect(0));
                break;
            case SkillTypes.heal:
                Heal(tenths: Effect(0));
                break;
            case SkillTypes.frenzy:
                Frenzy(speed: Effect(0), damage: Effect(1), seconds: Effect(2));
                break;
            case SkillTypes.fireball:
                SpawnMeteor(damageMultiplier: Effect(0));
                break;
            case SkillTypes.cloning:
                ClonePlayerSpinners(cloneDamageMultiplier: Effect(0));
                break;
            case SkillTypes.resurrect:
                Bless(count: (int)Effect(0), healthShare: Effect(1));
                break;
            case SkillTypes.downgrade:
                // The duration is the figure at index 3. The order of the figures in the catalogue
                // must agree with these indexes.
                Downgrade(damage: Effect(0), speed: Effect(1), seconds: Effect(3));
                break;
            case SkillTypes.overload:
                Overload(power: Effect(0), burnDivisor: Effect(1), burnSeconds: Effect(2));
                break;
        }

        // Only the cases above call this, so SkillTypes.none, which matches none of them, never
        // reaches the null-forgiving lookup. A skill given a case here must also be in the
        // catalogue.
        float Effect(int index) => Skills.GetSkillInfo(type)!.GetSkillEffect(Skills.GetSkillLevel(type), index);
    }

    public void SpawnMeteor(float damageMultiplier)
    {
        if (Fight.enemies.Count > 0)
            Effects.fireballSkill.Create(position: GetRandomSpawnPoint()).ThrowTheFireball(damageMultiplier);
    }

    public Vector3 GetRandomSpawnPoint() => App.Dice.Pick(EnvironmentManager.instance.fireballPositions);

    public void ClonePlayerSpinners(float cloneDamageMultiplier)
    {
        var board = SpinnerManager.instance;
        // FindAll copies the matches into a new list, so the loop holds even if a spawned clone
        // joins Fight.players. Leaving clones out keeps a second cast from cloning the clones.
        foreach (var spinner in Fight.players.FindAll(spinner => spinner is { destroyed: false, clone: false }))
            board.Run(board.SpawnPlayerClone(spinner, cloneDamageMultiplier));
    }

    private static void Freeze(float seconds)
    {
        Sounds.TreviceFreezeEffectSound();
        // An enemy whose freezeRoutine is still set is passed over, so a second cast neither
        // restarts its freeze nor puts another effect in its slot.
        foreach (var enemy in Fight.enemies.Where(enemy => enemy is { destroyed: false, freezeRoutine: null }))
        {
            Flash(enemy, Effects.blueBuff);
            Wrap(enemy, Effects.freezeSFX, ParticalManager.ParticalType.freezePartical);
            enemy.Run(enemy.FreezeIt(seconds));
        }
    }

    private static void Heal(float tenths)
    {
        Sounds.TreviceHealEffectSound();
        foreach (var spinner in Fight.players)
        {
            Flash(spinner, Effects.greenBuff);
            Flash(spinner, Effects.healSFX);
            spinner.HealIt(tenths);
        }
    }

    private static void Frenzy(float speed, float damage, float seconds)
    {
        Sounds.TreviceFrenzyEffectSound();
        foreach (var spinner in Fight.players)
        {
            Flash(spinner, Effects.redBuff);
            Wrap(spinner, Effects.frenzySFX, ParticalManager.ParticalType.frenzyPartical);
            spinner.Run(spinner.FrenzyIt(seconds, speed, damage));
        }
    }

    private static void Bless(int count, float healthShare)
    {
        foreach (var spinner in SpinnerManager.instance.GetRandomPlayerSpinners(count))
        {
            Flash(spinner, Effects.Blessing);
            spinner.ApplyResurrectSkill(healthShare);
        }
    }

    private static void Downgrade(float damage, float speed, float seconds)
    {
        Sounds.TreviceBloodThirstSound();
        foreach (var enemy in Fight.enemies)
        {
            // Only the flash depends on this test; DowngradeIt is run on the enemy either way. The
            // test comes before the run because it asks whether the enemy was downgraded before
            // this cast.
            if (enemy is { destroyed: false, downgradeRoutine: null })
                Flash(enemy, Effects.downgradeInitialSFX);
            enemy.Run(enemy.DowngradeIt(damage, speed, seconds));
        }
    }

    /// <param name="power">Both the strength of each explosion and, in whole numbers, how many tops are charged.</param>
    private static void Overload(float power, float burnDivisor, float burnSeconds)
    {
        Sounds.TreviceZapSound();
        // The cast drops the fraction: a power of 2.5 asks for two tops, while OverloadIt still
        // gets 2.5.
        foreach (var spinner in SpinnerManager.instance.GetRandomPlayerSpinners((int)power))
        {
            Flash(spinner, Effects.OverloadCharge);
            (spinner.burningDPS, spinner.burningDuration) = (burnDivisor, burnSeconds);
            // The burn figures are set first, so they are in place when OverloadIt starts. Note
            // that burningDPS is given the divisor itself, not a computed damage.
            spinner.OverloadIt(power);
        }
    }

    /// <summary>
    /// For effects that nobody has to end: the manager sends them back to the pool after its
    /// one-shot time.
    /// </summary>
    private static void Flash(CharacterBase fighter, Template<SkillPartical> effect) =>
        Effects.InstantiateSkillVFXOnShot(fighter, fighter.modelTop, effect, inPlace: true);

    /// <summary>
    /// Sets no time limit. The effect is stored in the fighter's field for the slot, through which
    /// it can be ended later.
    /// </summary>
    private static void Wrap(CharacterBase fighter, Template<SkillPartical> effect, ParticalManager.ParticalType slot) =>
        Effects.InstantiateSkillDuration(fighter, fighter.modelTop, effect, slot, inPlace: true);
}
