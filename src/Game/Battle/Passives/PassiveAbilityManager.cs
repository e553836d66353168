namespace Teetotum.Game.Battle;

/// <summary>Switches the passive abilities on and off.</summary>
public sealed class PassiveAbilityManager : LastingSingleton<PassiveAbilityManager>
{
    /// <summary>An ability's position here is its slot in the save.</summary>
    public required List<PassiveAbility> passiveAbilities { get; init; }

    public T? GetPassiveAbility<T>() where T : PassiveAbility => passiveAbilities.OfType<T>().FirstOrDefault();

    /// <summary>-1 for a kind that is not listed.</summary>
    public int GetPassiveAbilityIndex(PassiveAbility ability) =>
        passiveAbilities.FindIndex(other => other.GetType() == ability.GetType());

    public void ClaimPassiveAbility(PassiveAbility ability)
    {
        ability.ClaimIt();
        ability.ActivateIt();
    }

    public void DeActivateAllAbilities() => passiveAbilities.ForEach(ability => ability.DeActivateIt());

    /// <summary>A level whose fight was claimed for before the last run ended has those claims in force again.</summary>
    public void ActivateClaimedAbilities() => CheckForAvaliablePassiveAbilities().ForEach(ability => ability.ActivateIt());

    public List<PassiveAbility> CheckForAvaliablePassiveAbilities() =>
        [.. passiveAbilities.Where((_, slot) => Save.Passives.ElementAtOrDefault(slot) > 0)];
}
