/*
 * Swaps the reward template of the first mission slot, claims that mission through the screen, and
 * checks the wallet, the pack queue and the analytics line that follow. Claim does the shared
 * setup and hands back the running game with the mission's description, which the expected
 * analytics text contains. The gift test skips Claim and passes its reward group straight to
 * ClaimGift.
 */
using static Teetotum.Game.Progression.PackManager;

namespace Teetotum.Game.Tests.Progression;

/// <summary>The shipped missions all pay coins, so these swap the reward's template for the other kinds.</summary>
public sealed class MissionRewardTests
{
    /// <summary>
    /// The template's 50 must not reach the wallet; the claim pays exactly 1.
    /// </summary>
    [Fact]
    public void A_gem_mission_pays_one_gem_whatever_its_template_holds()
    {
        using var game = Claim(new MissionRewardGem { quantity = 50 }, out var description);
        game.Pass(2);

        Assert.Equal((1, "1"), (BalanceManager.instance.GetGems(), HUDManager.instance.hudTop.gemLabel.Text));
        Assert.Equal([$"diamond_inflow missions {description} earned = 1"], game.Sent("diamond_inflow"));
    }

    [Theory]
    [InlineData(PackType.Bronze, true, 3)]
    [InlineData(PackType.Silver, true, 2)]
    [InlineData(PackType.Gold, false, 1)]
    public void A_mission_s_pack_opens_at_once_unless_it_is_gold(PackType type, bool opens, int reportedValue)
    {
        BaseMissionReward[] templates =
            [new MissionRewardBronzePack(), new MissionRewardSilverPack(), new MissionRewardGoldPack()];
        // The enum value is the index into templates, so the array has to keep the order Bronze,
        // Silver, Gold.
        using var game = Claim(templates[(int)type], out var description);

        // The pack stays in the saved queue even when its screen is already open.
        Assert.Equal([new PackData(type, CollectedCardsPanel.CollectedCardsPanelTypes.missionClaimed, 0)], Save.Packs);
        Assert.Equal(opens, game.PackScreen.IsOpen);
        Assert.Equal([$"pack_inflow missions {description} earned = {reportedValue}"], game.Sent("pack_inflow"));
    }

    /// <summary>
    /// Quantities round up, so 1.5 gives 2 packs, and a negative one gives none.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1.5f, 2)]
    public void A_gift_holds_a_gold_pack_for_each_unit_that_is_begun(float quantity, int packs)
    {
        using var game = Playtest.StartCollecting(skills: 1);
        game.Missions.ClaimGift(new MissionsSet.RewardGroupInfo(new MissionRewardGoldPack { quantity = quantity }));
        Assert.Equal(packs, Save.Packs.Count);
    }

    private static Playtest Claim(BaseMissionReward template, out string description)
    {
        var game = Playtest.StartCollecting(skills: 1);
        game.Missions.baseRewards[0] = template;
        // Missions take their reward from the template when they load, so the swap has to come
        // first.
        game.Missions.LoadMissions();
        description = game.Missions.currentMissions[0].descriptionString;
        game.Tap("Missions tab");
        game.FinishMissions(0);
        return game;
    }
}
