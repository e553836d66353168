namespace Teetotum.Game.Progression;

/// <summary>The queue of card packs, which lives in the save record.</summary>
public sealed partial class PackManager : LastingSingleton<PackManager>
{
    public void AddCardToOpenToQueue(PackData pack) => Save.Packs.Add(pack);

    public void AddCardToOpenToQueue(List<PackData> packs) => Save.Packs.AddRange(packs);

    public bool IsAnyPackRemaining() => Save.Packs.Count > 0;

    public void OpenRemainingPacks()
    {
        if (IsAnyPackRemaining())
            ShowHead();
    }

    /// <summary>The pack goes ahead of those that wait.</summary>
    public void OpenPack(PackData pack)
    {
        Save.Packs.Insert(0, pack);
        ShowHead();
    }

    /// <summary>The first is opened now; the rest wait behind the packs that were already there.</summary>
    public void OpenMultiplePacks(List<PackData> packs)
    {
        AddCardToOpenToQueue(packs[1..]);
        OpenPack(packs[0]);
    }

    /// <summary>The skill must be owned.</summary>
    public void AddCard(SkillTypes skillType, int cardCount) => Save.Skills.cardsAcquired[skillType] += cardCount;

    public Picture GetPackSprite(PackType packType) => packType switch
    {
        PackType.Bronze => Art.PackBronze,
        PackType.Silver => Art.PackSilver,
        PackType.Gold => Art.PackGold,
        _ => throw new ArgumentOutOfRangeException(nameof(packType)),
    };

    /// <summary>Every drawing of the game has its ink outline, so one picture serves both uses.</summary>
    public Picture GetPackSpriteWithOutline(PackType packType) => GetPackSprite(packType);

    private static void ShowHead() => Analytics.Send.PackEarned(Save.Packs[0].packType);
}
