/*
 * Stores a passive ability's count under its slot index and marks the record for writing.
 */
namespace Teetotum.Game.Foundation;

public sealed partial class GameSaveManager
{
    public void SavePassiveAbility(PassiveAbility ability, int count)
    {
        // A negative index changes nothing and asks for no write.
        if (PassiveAbilityManager.instance.GetPassiveAbilityIndex(ability) is >= 0 and var slot)
        {
            Save.Passives[slot] = count;
            SaveSoon();
        }
    }
}
