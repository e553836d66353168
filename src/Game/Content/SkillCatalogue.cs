/*
 * Defines the skills as data and expands each into per-level tables when the class is first used.
 * All lists the skills, Skill turns one row into a ScriptableSkillInfo, and Figure computes a
 * value for each level up to SkillManager.maxSkillLevel. The position of a Figure in its row is
 * its effect index, so the order of figures matters as much as their numbers.
 */
namespace Teetotum.Game.Content;

/// <summary>
/// The eight skills. Each figure is its value at level 1 and what a level adds. One below 1 is shown as a percentage, so it
/// must stay below 1 at every level.
/// </summary>
public static class SkillCatalogue
{
    /// <summary>The share of its first charge step that a skill gains with each level.</summary>
    private const float ChargeGrowth = 0.02f;

    public static ScriptableSkill All { get; } = new(
    [
        Skill(SkillTypes.freeze, tier: 2, charge: 0.035f, Art.SkillFreeze, new(0xA6F1FF, 0x38A8F5, 0x1F68C4),
            "Locks every enemy in ice for <X> seconds. Nobody freezes twice.",
            new Figure(1.5f, 0.1f, "Freeze time (s)", Art.Duration)),
        Skill(SkillTypes.heal, tier: 4, charge: 0.03f, Art.SkillHeal, new(0xA5F58A, 0x2FB56A, 0x1A7A48),
            "Patches up all your spinners with a part of their health.",
            new Figure(1, 0.1f, "Healing (%)", Art.Health)),
        Skill(SkillTypes.frenzy, tier: 7, charge: 0.03f, Art.SkillFrenzy, new(0xFF9A8A, 0xE0284A, 0x9A1433),
            "Your spinners go wild: they chase faster and hit harder.",
            new Figure(0.3f, 0.02f, "Extra speed (%)", Art.Speed),
            new Figure(0.25f, 0.02f, "Extra damage (%)", Art.Damage),
            new Figure(3, 0.1f, "Duration (s)", Art.Duration)),

        // An explosion of strength 1 all but destroys an enemy of the spawn tier.
        Skill(SkillTypes.fireball, tier: 10, charge: 0.025f, Art.SkillFireball, new(0xFFD56A, 0xF5701F, 0xB04410),
            "Calls down a fireball that hurts and scatters every enemy.",
            new Figure(0.2f, 0.02f, "Blast power (%)", Art.Damage)),
        Skill(SkillTypes.cloning, tier: 14, charge: 0.025f, Art.SkillCloning, new(0x8CF5E0, 0x17A8B5, 0x0E6B80),
            "Each of your spinners gets a ghost twin that fights until it is hit.",
            new Figure(0.4f, 0.025f, "Clone damage (%)", Art.Damage)),
        Skill(SkillTypes.resurrect, tier: 18, charge: 0.025f, Art.SkillResurrect, new(0xFFC9EC, 0xF062B5, 0xA8327D),
            "Blesses your spinners, to rise again once when they fall.",
            new Figure(1, 0.1f, "Spinners", Art.Targets) { IsWhole = true },
            new Figure(0.25f, 0.02f, "Health on return (%)", Art.Health)),
        Skill(SkillTypes.downgrade, tier: 23, charge: 0.03f, Art.SkillDowngrade, new(0xD2A0FF, 0x8B45F0, 0x5C24B5),
            "Curses every enemy: they slow down and their hits grow weak.",
            new Figure(0.25f, 0.015f, "Damage cut (%)", Art.Damage),
            new Figure(0.3f, 0.015f, "Speed cut (%)", Art.Speed),
            new Figure(0, 0),
            new Figure(3, 0.1f, "Duration (s)", Art.Duration)),
        Skill(SkillTypes.overload, tier: 28, charge: 0.02f, Art.SkillOverload, new(0x8FA2FF, 0x3D3FD0, 0x26248A),
            "Turns your spinners into bombs that go off when they fall.",
            new Figure(1, 0.06f, "Blast power", Art.Damage),
            new Figure(20, 0),
            new Figure(3, 0)),
    ]);

    /// <summary>
    /// The effects are stored in the order given, including those without a header. Downgrade
    /// therefore passes an empty Figure(0, 0) third, which keeps its duration at index 3; removing
    /// it would shift the duration to index 2.
    /// </summary>
    private static ScriptableSkillInfo Skill(
        SkillTypes type, int tier, float charge, Picture icon, Tone tone, string description, params Figure[] effects)
    {
        // Growth is a share of the skill's own first step, not a fixed amount: freeze starts at
        // 0.035 and gains 0.035 * 0.02 = 0.0007 a level.
        var chargeStep = new Figure(charge, charge * ChargeGrowth, "Charge per hit (%)", Art.Charge);
        // Indices are taken before the filter, so a shown row still points at its place among all
        // effects. Downgrade yields 0, 1 and 3, followed by the charge row under its special
        // index.
        List<(int Index, Figure Figure)> shown =
            [.. effects.Index().Where(effect => effect.Item.Header is not null), (SkillHeaders.ChargeStep, chargeStep)];
        // The three header lists run in parallel, one entry per shown row, and must keep the same
        // order. A Figure with a header needs an icon too, since the null check is suppressed
        // here.
        return new()
        {
            skillType = type,
            unlockLevel = tier,
            skillIcon = icon,
            Tone = tone,
            skillDescription = description,
            skillStats = new(chargeStep.ByLevel(), [.. effects.Select(effect => new SkillEffects(effect.ByLevel()))]),
            skillHeaderInfo = new(
                shown.ConvertAll(row => row.Figure.Header!),
                shown.ConvertAll(row => row.Index),
                shown.ConvertAll(row => row.Figure.Icon!)),
        };
    }

    /// <summary>One without a header is not shown to the player.</summary>
    private sealed record Figure(float First, float PerLevel, string? Header = null, Picture? Icon = null)
    {
        /// <summary>
        /// Rounds each level's value down, for effects that count things.
        /// </summary>
        public bool IsWhole { get; init; }

        /// <summary>
        /// Entry 0 is level 1, so level n gains n - 1 steps. Clone damage is the first percentage
        /// to reach 1, after 24 steps (0.4 + 0.025 * 24), so a maximum level above 24 would break
        /// the rule for percentages.
        /// </summary>
        public float[] ByLevel() =>
            [.. Enumerable.Range(0, SkillManager.maxSkillLevel).Select(gained => First + PerLevel * gained).Select(Cut)];

        /// <summary>
        /// Resurrect's count starts at 1 and gains 0.1: after 9 steps 1.9 is cut to 1, and after 10
        /// it becomes 2.
        /// </summary>
        private float Cut(float value) => IsWhole ? MathF.Floor(value) : value;
    }
}
