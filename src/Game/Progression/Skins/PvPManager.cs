namespace Teetotum.Game.Progression;

/// <summary>Knows the avatar's parts, hands them to the player tier by tier, and dresses generated rivals.</summary>
public sealed partial class PvPManager : LastingSingleton<PvPManager>
{
    private static readonly SkinItemType[] KindsGivenByTier =
        [SkinItemType.Body, SkinItemType.Face, SkinItemType.Cloth, SkinItemType.Hair];

    public SkinSaveData items => Skins.General;

    public IReadOnlyList<Colour> colors => Skins.Backgrounds;

    public IReadOnlyList<float> flagPercentages => Skins.FlagWeights;

    public PlayerSaveInfo? currentEnemy { get; private set; }

    /// <summary>How many lots a part has in the draw for a rival's look.</summary>
    public static int GetItemCountByRarity(SkinItemRarity rarity) => rarity switch
    {
        SkinItemRarity.Common => 10,
        SkinItemRarity.Rare => 5,
        SkinItemRarity.Epic => 3,
        _ => 1,
    };

    /// <summary>The weight within which a roll falls when they are laid end to end; the first, past them all.</summary>
    public static int IndexOfRoll(IReadOnlyList<float> weights, float roll)
    {
        var reach = 0f;
        for (var i = 0; i < weights.Count; i++)
        {
            reach += weights[i];
            if (roll < reach)
                return i;
        }

        return 0;
    }

    public SkinItem? GetItemWithId(string id)
    {
        var item = Skins.Find(id);
        if (item is null)
            Log.Error("error");
        return item;
    }

    public bool CheckIfSkinIsOwned(string id) => Save.Inventory.ownedSkins.Exists(owned => owned.id == id);

    public void UnlockItem(string id) => Save.Inventory.ownedSkins.Add(new PvpInventorySkinSaveInfo { id = id });

    /// <summary>The parts that the spawn tier has earned and the player does not own yet.</summary>
    public List<SkinItem> CheckForSkinRewards()
    {
        var tier = Save.Progress.SpawnBlade + 1;
        return KindsGivenByTier.SelectMany(items.GetList)
            .Where(item => item.unlockLevel != 0 && item.unlockLevel <= tier && !CheckIfSkinIsOwned(item.skinId))
            .ToList();
    }

    public void EarnSkinRewards() => CheckForSkinRewards().ForEach(item => UnlockItem(item.skinId));

    public PvpPlayerSkinSaveInfo GetRandomSkin() => new()
    {
        bodyPartId = DrawFrom(items.bodyItems),
        facePartId = DrawFrom(items.faceItems),
        hairPartId = DrawFrom(items.hairItems),
        clothPartId = DrawFrom(items.clothItems),
        backgroundIndex = App.Dice.Range(0, colors.Count),
    };

    /// <summary>A rival's flag, as an index into the catalogue's flags.</summary>
    public int GetWeightedRandomIndex() => IndexOfRoll(flagPercentages, App.Dice.Range(0f, flagPercentages.Sum()));

    public PvpSkillSaveInfo? GetSkillInfo(SkillTypes type) => SkillManager.instance.Owned(type);

    public void SetCurrentEnemy(PlayerSaveInfo info)
    {
        currentEnemy = info;
        if (GameManager.instance.enemies.Count == 0)
            GameManager.instance.LoadEnemy();
    }

    private string DrawFrom(IReadOnlyList<SkinItem> parts) =>
        App.Dice.Pick([.. parts.SelectMany(part => Enumerable.Repeat(part.skinId, GetItemCountByRarity(part.rarity)))]);
}
