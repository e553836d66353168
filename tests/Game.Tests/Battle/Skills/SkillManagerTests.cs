/*
 * Checks which skills a save claims at the start, what upgrades cost, how figures are written and
 * whether the catalogue is consistent. The first tests start a game from a prepared save and ask
 * the managers, while the last reads the catalogue alone.
 */
using static Teetotum.Game.Battle.SkillTypes;

namespace Teetotum.Game.Tests.Battle;

public sealed class SkillManagerTests
{
    [Fact]
    public void Skills_that_are_due_at_the_start_are_claimed_in_order_and_avatar_parts_with_them()
    {
        // One below the fourth skill's unlock level already makes that skill due, so SpawnBlade
        // counts from zero.
        using var game = Playtest.Start(save =>
            save.With(progress => progress.SpawnBlade = SkillCatalogue.All.skills[3].unlockLevel - 1));

        Assert.Equal([freeze, heal, frenzy], Save.Skills.equippedSkills);
        // Three skills fill the equipped list, so the fourth waits here.
        Assert.Equal([fireball], Save.Skills.freshEquipableSkills);
        // Freeze alone starts without charge; the others can be used at once.
        Assert.Equal([1, 0, 0, 0], Save.Skills.ownedSkills.Select(skill => skill.skillLockPercentage));
        Assert.False(SkillUnlockPanel.instance.IsOpen);
        Assert.True(PvPManager.instance.CheckIfSkinIsOwned("Face_3_General"));
    }

    [Theory]
    [InlineData(1, 2, 10)]
    [InlineData(4, 5, 27)]
    [InlineData(19, 20, 138)]
    public void An_upgrade_costs_more_with_each_level(int level, int cards, int gems)
    {
        using var game = Playtest.Start(save => save.WithSkill(freeze, level));
        var info = SkillManager.instance.GetSkillInfo(freeze)!;
        Assert.Equal((cards, gems), (info.GetCurrentRequiredCardCount(), info.GetCurrentRequiredDiamonds()));
    }

    [Theory]
    [InlineData(freeze, 1, "1.5", "1.6")]
    [InlineData(heal, 1, "10", "11")]
    [InlineData(frenzy, 1, "30", "32")]
    [InlineData(frenzy, 20, "<color=#2AFF64>MAX</color>", "<color=#2AFF64>MAX</color>")]
    public void A_figure_is_shown_in_its_unit(SkillTypes type, int level, string current, string next)
    {
        using var game = Playtest.Start(save => save.WithSkill(type, level));
        var skills = SkillManager.instance;
        // Only the first figure is compared. At level 20 there is no next one, so both sides read
        // MAX.
        Assert.Equal((current, next), skills.GetSkillStatStrings(skills.GetSkillUpgradeHeader(type), type)[0]);
    }

    [Fact]
    public void The_catalogue_has_every_skill_and_no_figure_changes_its_unit_on_the_way_up()
    {
        var skills = SkillCatalogue.All.skills;
        // The first enum value is skipped because it has no catalogue entry.
        Assert.Equal(Enum.GetValues<SkillTypes>().Skip(1), skills.Select(skill => skill.skillType).Order());
        Assert.Equal(skills.OrderBy(skill => skill.unlockLevel), skills);
        Assert.All(skills.SelectMany(skill => skill.skillStats.skillEffects), effect =>
            Assert.Equal(effect.effectStats[0] < 1, effect.effectStats[SkillManager.maxSkillLevel - 1] < 1));
    }
}
