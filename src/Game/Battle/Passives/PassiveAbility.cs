namespace Teetotum.Game.Battle;

/// <summary>A bonus that holds until the fight stops, without being cast.</summary>
public abstract class PassiveAbility
{
    /// <summary>Which of the HUD's badges shows it.</summary>
    public int passiveAbilityIndex { get; init; }

    public void ClaimIt() => SaveEffect(1);

    public void ActivateIt()
    {
        SaveEffect(0);
        ApplyEffect();
        DisplayEffect();
    }

    public void DeActivateIt()
    {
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
