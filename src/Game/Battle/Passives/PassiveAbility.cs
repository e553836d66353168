namespace Teetotum.Game.Battle;

/// <summary>A bonus that holds until the fight stops, without being cast.</summary>
public abstract class PassiveAbility
{
    /// <summary>Which of the HUD's badges shows it.</summary>
    public int passiveAbilityIndex { get; init; }

    public void ClaimIt() => SaveEffect(1);

    /// <summary>
    /// The claim stays pending in the record until the fight that it is for is decided: a kill before then fights that fight
    /// again, and the next start puts the claim back in force.
    /// </summary>
    public void ActivateIt()
    {
        ApplyEffect();
        DisplayEffect();
    }

    /// <summary>The fight is decided, so whatever was claimed for it is spent.</summary>
    public void DeActivateIt()
    {
        SaveEffect(0);
        ReverseEffect();
        HideEffect();
    }

    /// <param name="count">How many were claimed and are not yet in force.</param>
    public void SaveEffect(int count) => GameSaveManager.instance.SavePassiveAbility(this, count);

    protected abstract void ApplyEffect();

    protected abstract void DisplayEffect();

    protected abstract void ReverseEffect();

    protected abstract void HideEffect();
}
