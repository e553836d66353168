namespace Teetotum.Game.Progression;

/// <summary>What came out of a pack.</summary>
public sealed record PackHaul(IReadOnlyList<(SkillTypes Skill, int Count)> Cards, float Coins, int Gems);

// Drawing a pack's contents and crediting them.
public sealed partial class PackManager
{
    /// <summary>The skill must be owned.</summary>
    public void AddCard(SkillTypes skillType, int cardCount)
    {
        Save.Skills.cardsAcquired[skillType] += cardCount;
        Save.WriteSoon();
    }

    public int GetSkillTypeCountToUnpack(PackType packType) =>
        Math.Min(SkillManager.instance.GetOwnedSkillCount(), PackContents.Skills(packType));

    /// <summary>Different owned skills at random, after the new one if there is one.</summary>
    public List<SkillTypes> TypeListToUnpack(PackType packType)
    {
        var owned = Save.Skills.ownedSkills.ConvertAll(skill => skill.skillType);
        Extension.ShuffleList(owned);
        return [.. owned.OrderBy(skill => skill != skillToUnlock).Take(GetSkillTypeCountToUnpack(packType))];
    }

    /// <summary>
    /// Swaps the pack on screen for its contents in one step, so that no save can hold both or neither. A sale can open a pack
    /// over a fight, which is never kept half-way: the cards are kept without it.
    /// </summary>
    internal PackHaul UnpackHead()
    {
        PackHaul? haul = null;
        Save.GrantOutsideTheFight(() => haul = Unpack());
        return haul!;
    }

    private PackHaul Unpack()
    {
        var type = Save.Packs[0].packType;
        Save.Packs.RemoveAt(0);
        Save.WriteSoon();
        var skills = TypeListToUnpack(type);
        var haul = new PackHaul(
            [.. skills.Zip(GetCardCountList(skills.Count))],
            PackContents.Coins(type, Save.Progress.LevelNoInfinity),
            PackContents.Gems(type));

        foreach (var (skill, count) in haul.Cards)
        {
            AddCard(skill, count);
            if (SkillManager.instance.HasCardsToUpgrade(skill) && !Save.Skills.freshUpgradableSkills.Contains(skill))
                Save.Skills.freshUpgradableSkills.Add(skill);
        }

        SetCoinAndGemReward(type, haul);
        var cards = haul.Cards.Select(card => $"{card.Count} {card.Skill} cards");
        Ledger.Granted(string.Join(", ", [.. cards, Ledger.Coins(haul.Coins), Ledger.Gems(haul.Gems)]), $"a {type} pack");
        return haul;
    }

    private static void SetCoinAndGemReward(PackType type, PackHaul haul)
    {
        BalanceManager.instance.GainCoins(haul.Coins, setCoinText: true);
        Analytics.Send.CoinsGainedFromPack(haul.Coins, type);
        BalanceManager.instance.GainGems(haul.Gems, setGemText: true);
        Analytics.Send.DiamondsGainedFromPack(haul.Gems, type);
    }

    private List<int> GetCardCountList(int skillCount) =>
        [.. Enumerable.Range(0, skillCount).Select(_ => App.Dice.Range(PackContents.FewestCards, PackContents.MostCards + 1))];
}
