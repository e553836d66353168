namespace Teetotum.Game.Monetization;

/// <summary>Takes the ad removal off the shelf once it is owned.</summary>
public sealed class NoAdsPackController : Component
{
    public void CheckIfShouldBeDisabled() => Object.IsShown = Save.Progress.removeads <= 0;
}
