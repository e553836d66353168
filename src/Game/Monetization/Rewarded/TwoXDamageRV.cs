namespace Teetotum.Game.Monetization;

/// <summary>The bubble that doubles the coming fight's damage for a video.</summary>
public sealed class TwoXDamageRV : Component
{
    private const string Placement = "twox_multiplier";

    public void RVButtonClicked()
    {
        Analytics.Send.RVClick(Placement);
        RVExperiment.instance.TryToShowRewardedVideo(Placement, Pay);
    }

    protected override Element Build() => Ui.Bubble(Art.DoubleDamage, Ui.Label("DAMAGE", 28), RVButtonClicked).Hidden();

    private static void Pay()
    {
        HUDManager.instance.hudBubbles.HideDamageMultiplierRVButton();
        var passives = PassiveAbilityManager.instance;
        if (passives.GetPassiveAbility<TwoXDamagePassive>() is { } doubleDamage)
            passives.ClaimPassiveAbility(doubleDamage);
    }
}
