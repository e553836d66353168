namespace Teetotum.Game.Monetization;

/// <summary>The bubble that doubles the coming fight's damage for a video.</summary>
public sealed class TwoXDamageRV : Component
{
    private const string Placement = "twox_multiplier";

    public void RVButtonClicked()
    {
        Analytics.Send.RVClick(Placement);
        RVExperiment.instance.TryToShowRewardedVideo(Placement, VideoReward.Granting(Claim).Then(this, Activate));
    }

    protected override Element Build() => Ui.Bubble(Art.DoubleDamage, Ui.Label("DAMAGE", 28), RVButtonClicked).Hidden();

    private static TwoXDamagePassive? DoubleDamage => PassiveAbilityManager.instance.GetPassiveAbility<TwoXDamagePassive>();

    /// <summary>Pending in the record for the coming fight, which puts it in force at the next start too.</summary>
    private static string Claim()
    {
        DoubleDamage?.ClaimIt();
        return "double damage for the coming fight";
    }

    private static void Activate()
    {
        HUDManager.instance.hudBubbles.HideDamageMultiplierRVButton();
        DoubleDamage?.ActivateIt();
    }
}
