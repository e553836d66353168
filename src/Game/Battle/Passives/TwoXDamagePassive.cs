/*
 * Sets the damage multiplier that SpinnerManager holds to 2 while the ability is in force and back
 * to 1 afterwards, with a HUD badge switched alongside.
 */
namespace Teetotum.Game.Battle;

/// <summary>The player's tops hit twice as hard.</summary>
public sealed class TwoXDamagePassive : PassiveAbility
{
    private const float Multiplier = 2;

    /// <summary>
    /// Read from the multiplier itself, so no separate flag can disagree with it.
    /// </summary>
    public static bool IsInForce => SpinnerManager.instance.GetDamageMultiplier() == Multiplier;

    protected override void ApplyEffect() => SpinnerManager.instance.EnableDamageMultiplier(Multiplier);

    protected override void DisplayEffect() => HUDManager.instance.hudBubbles.EnableBadge(passiveAbilityIndex);

    protected override void ReverseEffect() => SpinnerManager.instance.EnableDamageMultiplier(1);

    protected override void HideEffect() => HUDManager.instance.hudBubbles.DisableBadge(passiveAbilityIndex);
}
