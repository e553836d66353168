namespace Teetotum.Game.Progression;

public enum SkinItemType
{
    Body,
    Face,
    Hair,
    Cloth,
    Flag,
}

public enum SkinItemRarity
{
    Common,
    Rare,
    Epic,
    Legendary,
}

/// <summary>One part of an avatar.</summary>
/// <param name="skinId">Its kind, a number, and "General" or "Special", as in "Flag_1_General". Saves hold it.</param>
/// <param name="unlockLevel">The spawn tier, counted from 1, that gives it; 0 if none does.</param>
public sealed record SkinItem(string skinId, Picture sprite, SkinItemRarity rarity, SkinItemType type, int unlockLevel);
