/*
 * Cross-checks the content tables, so that a bad edit fails here and not in the screen that reads
 * the entry. Most checks walk the static tables directly; only the mission runs need a started
 * game.
 */
namespace Teetotum.Game.Tests.Content;

/// <summary>What one table takes for granted about another, and what their readers take for granted about them.</summary>
public sealed class TablesTests
{
    [Fact]
    public void Whatever_a_tier_brings_names_a_tier_that_exists()
    {
        var parts = Enum.GetValues<SkinItemType>().SelectMany(Skins.General.GetList);
        // A part may have unlock level 0, but a skill must name a tier from 1 upwards.
        Assert.All(parts, part => Assert.InRange(part.unlockLevel, 0, Tiers.Count));
        Assert.All(SkillCatalogue.All.skills, skill => Assert.InRange(skill.unlockLevel, 1, Tiers.Count));
        Assert.All(TierShowcases.Templates.Skip(1), tier => Assert.True(tier.scrapCostSlowProgress > 0));
    }

    [Fact]
    public void Every_id_finds_its_own_entry()
    {
        IAPProductData[] onSale =
            [Products.StarterPack, Products.StarterPackDiscount, Products.NoAds, .. Products.Boosters, .. Products.GemPacks];
        // Comparing instances also catches a shared id, since the lookup could return only one of
        // the two products.
        Assert.All(onSale, product => Assert.Same(product, Products.Catalogue.GetProductData(product.id)));

        var missions = DailyMissions.NormalDays.Concat(DailyMissions.ChallengeDays).SelectMany(day => day.missions);
        // The mission index is a position in the catalogue, so inserting or reordering entries
        // breaks it.
        Assert.All(missions, mission => Assert.Same(mission, DailyMissions.Catalogue[mission.missionIndex]));

        Assert.All(Leagues.All, league => Assert.NotNull(Leagues.Pictures.GetTrophySprite(league.leagueName)));

        var moments = Enum.GetValues<TrainerOnboardingPanel.PanelType>();
        Assert.All(moments, moment => Assert.NotEmpty(TutorialTexts.TrainerLines[moment]));
    }

    [Fact]
    public void Every_list_is_as_long_as_its_readers_need()
    {
        Assert.Equal(PlayerBoardPositionInfo.CellCount, ArenaLayout.PlayerCells.Length);
        // Demotion must begin below the last promoted rank, so that no rank is both.
        Assert.All(Leagues.All, league => Assert.InRange(league.demotionRank, league.promoteRank + 1, league.totalUserCount));

        using var game = Playtest.Start();
        var runs = game.Missions.missionSetsGroup;
        Assert.All([runs.normalRun, runs.challangeRun], run =>
        {
            Assert.Equal(MissionsSetSave.GiftCount, run.rewardGroups.Count(gift => gift.rewards.Count > 0));
            Assert.Equal(MissionsManager.missionSlotCount, run.difficultyList.Count);
            // The highest difficulty is used as an index into the goals, and it is tested against
            // the whole catalogue, so a mission with too few goals fails.
            Assert.All(DailyMissions.Catalogue, mission => Assert.InRange(run.difficultyList.Max(), 0, mission.goals.Count - 1));
        });

        Assert.All(SkillCatalogue.All.skills, skill =>
        {
            // A description that contains <Y> needs a second effect to fill it.
            var effectsNamed = skill.skillDescription.Contains("<Y>") ? 2 : 1;
            Assert.True(skill.skillStats.skillEffects.Count >= effectsNamed);
        });
    }
}
