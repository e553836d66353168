/*
 * Makes a player profile from separate draws of a flag, by weighted index, a nickname and a skin,
 * while the rank is the same for everyone.
 */
namespace Teetotum.Game.Dormant;

/// <summary>Makes up the players who attack and duel.</summary>
public static class Strangers
{
    public const int Rank = 1;

    public static PlayerSaveInfo Draw()
    {
        var catalogue = PvPManager.instance;
        return new PlayerSaveInfo
        {
            flagId = catalogue.items.flagItems[catalogue.GetWeightedRandomIndex()].skinId,
            avatarName = App.Current.Dice.Pick(PvPManager.englishNickNames),
            avatarRank = Rank,
            skinInfo = catalogue.GetRandomSkin(),
        };
    }
}
