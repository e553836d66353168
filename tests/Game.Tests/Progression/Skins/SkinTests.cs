/*
 * Checks how skin parts are earned, drawn for rivals and repaired when a save is loaded. The tests
 * compare the owned ids in the save with the catalogue in Skins, either after calling PvPManager
 * directly or after playing a fight to its end. One test needs no game, as picking a flag from a
 * roll depends only on the weights.
 */
namespace Teetotum.Game.Tests.Progression;

public class SkinTests
{
    private static IEnumerable<string> Owned => Save.Inventory.ownedSkins.Select(skin => skin.id);

    [Fact]
    public void Every_part_is_owned_from_the_start_or_given_once_at_its_tier()
    {
        using var game = Playtest.Start();
        var parts = Enum.GetValues<SkinItemType>().SelectMany(Skins.General.GetList).ToList();

        for (var tier = 1; tier <= Tops.Count; tier++)
        {
            // SpawnBlade counts from zero, so tier 1 is stored as 0.
            Save.Progress.SpawnBlade = tier - 1;
            PvPManager.instance.EarnSkinRewards();
            // Comparing sorted lists also catches a part given twice, since a duplicate id would
            // make the owned list longer.
            Assert.Equal(parts.Where(part => part.unlockLevel <= tier).Select(part => part.skinId).Order(), Owned.Order());
        }

        Assert.Equal(parts.Count, Owned.Count());
        // Flags are picked by the index of their weight, so the two lists must stay equally long.
        Assert.Equal(Skins.General.flagItems.Count, Skins.FlagWeights.Count);
        Save.Inventory.ownedSkins.Clear();
        // Starting parts are not rewards, even when the inventory has lost them.
        Assert.DoesNotContain(PvPManager.instance.CheckForSkinRewards(), part => part.unlockLevel == 0);
    }

    [Fact]
    public void A_win_that_raises_the_spawn_tier_gives_its_part()
    {
        // The 500 scrap lets the win buy the next spawn tier, which is what unlocks the part.
        using var game = Playtest.Start(save => save.AtLevel(3).WithBoard(0).WithScrap(500));
        Assert.DoesNotContain("Face_3_General", Owned);
        game.WinFight().LeaveLevelEnd();
        Assert.Contains("Face_3_General", Owned);
    }

    /// <summary>
    /// A weight's upper bound belongs to the next flag: 74.9 picks flag 0 and 75 picks flag 1. A
    /// roll of 170 lies past the last weight and falls back to flag 0.
    /// </summary>
    [Theory]
    [InlineData(74.9f, 0)]
    [InlineData(75, 1)]
    [InlineData(79, 1)]
    [InlineData(169.9f, 13)]
    [InlineData(170, 0)]
    public void A_roll_picks_a_flag_by_weight(float roll, int flag) =>
        Assert.Equal(flag, PvPManager.IndexOfRoll(Skins.FlagWeights, roll));

    [Fact]
    public void Rivals_wear_parts_as_often_as_their_rarity_says()
    {
        using var game = Playtest.Start();
        var looks = Enumerable.Range(0, 6000).Select(_ => PvPManager.instance.GetRandomSkin()).ToList();
        // Averages over the parts of one rarity, so the ratios below do not depend on how many
        // parts each rarity has.
        float Wearers(SkinItemRarity rarity) => (float)Skins.General.hairItems.Where(hair => hair.rarity == rarity)
            .Average(hair => looks.Count(look => look.hairPartId == hair.skinId));

        Assert.InRange(Wearers(SkinItemRarity.Common) / Wearers(SkinItemRarity.Rare), 1.8f, 2.2f);
        Assert.InRange(Wearers(SkinItemRarity.Common) / Wearers(SkinItemRarity.Legendary), 8, 12);
        Assert.Equal(Skins.Backgrounds.Count, looks.DistinctBy(look => look.backgroundIndex).Count());
    }

    [Fact]
    public void A_saved_look_that_the_catalogue_lacks_is_repaired()
    {
        // The body slot names a hair part and the face does not exist, so both fall back to the
        // first part, as does the flag; the valid cloth part is kept.
        using var game = Playtest.Start(save =>
        {
            save.AtLevel(3).playerInfo.flagId = "Flag";
            save.playerInfo.skinInfo = new()
            {
                bodyPartId = "Hair_2_General",
                facePartId = "Face_99_General",
                hairPartId = "",
                clothPartId = "Cloth_2_General",
                backgroundIndex = 99,
            };
            save.inventoryInfo.freshUnlockedSkins = ["_", "Flag_2_General"];
        });

        Assert.Equal(
            "Body_1_GeneralFace_1_GeneralCloth_2_GeneralFlag_1_General", GameSaveManager.instance.GetSelectedItemsString());
        // An index that is too high becomes the last background, not the first.
        Assert.Equal(Skins.Backgrounds.Count - 1, Save.Player.skinInfo.backgroundIndex);
        Assert.Equal(["Flag_2_General"], Save.Inventory.freshUnlockedSkins);
    }
}
