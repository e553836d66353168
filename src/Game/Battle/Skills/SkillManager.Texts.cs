/*
 * Turns a skill's numbers into the text shown for it. Descriptions have their placeholders filled
 * for the coming level, while the stat strings pair the current level with the next. Both go
 * through Figure, which prints with the invariant culture, so the decimal sign does not change
 * with the device's language.
 */
using System.Globalization;

namespace Teetotum.Game.Battle;

// A skill's figures as the screens print them.
public sealed partial class SkillManager
{
    private const string MaxText = "<color=#2AFF64>MAX</color>";
    private const float Percent = 100;

    /// <summary>Healing is counted in tenths of full health.</summary>
    private const float PercentPerTenth = 10;

    public static string DisplayName(SkillTypes type) => CultureInfo.InvariantCulture.TextInfo.ToTitleCase(type.ToString());

    /// <summary>With the figures of the level to come, which for a skill that is not owned is the first.</summary>
    public string GetDescription(ScriptableSkillInfo info) => DescriptionAt(info, GetSkillLevel(info.skillType) + 1);

    public static string DescriptionAt(ScriptableSkillInfo info, int level)
    {
        var text = info.skillDescription;
        // <X> takes effect 0 and <Y> effect 1. Take stops at the number of effects the skill has,
        // so a missing one is not looked up.
        foreach (var (effect, placeholder) in ((string[])["<X>", "<Y>"]).Take(info.skillStats.skillEffects.Count).Index())
            text = text.Replace(placeholder, $"<color=#55FF53>{Figure(info.GetSkillEffect(level, effect))}</color>");
        return text;
    }

    public List<string> GetHeaderStrings(SkillHeaders headers, SkillTypes type) =>
        [.. headers.upgradeHeaders.Select(header => GetSkillLevel(type) == maxSkillLevel ? MaxText : header)];

    public List<(string Current, string Next)> GetSkillStatStrings(SkillHeaders headers, SkillTypes type) =>
        [.. headers.parameterIndexes.Select(parameter => StatPair(GetSkillInfo(type)!, GetSkillLevel(type), parameter))];

    public IReadOnlyList<Picture> GetSkillStatIcons(SkillHeaders headers) => headers.statIcons;

    private static (string, string) StatPair(ScriptableSkillInfo info, int level, int parameter)
    {
        // The last level has no next one, so this must return before At(level + 1) is asked.
        if (level == maxSkillLevel)
            return (MaxText, MaxText);

        var isChargeStep = parameter == SkillHeaders.ChargeStep;
        var (current, next) = (At(level), At(level + 1));
        // The scale is chosen from the current value and used for both, so the pair stays in one
        // unit: 0.9 and 1.2 print as 90 and 120. A heal of 3 tenths prints as 30.
        var scale = isChargeStep || current < 1 ? Percent : info.skillType == SkillTypes.heal ? PercentPerTenth : 1;
        return (Figure(current * scale), Figure(next * scale));

        float At(int level) => isChargeStep ? info.GetSkillChargeUpStep(level) : info.GetSkillEffect(level, parameter);
    }

    /// <summary>Cut short, or 0.3 × 100 would read 30.000002.</summary>
    private static string Figure(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);
}
