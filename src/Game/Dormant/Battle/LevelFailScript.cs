namespace Teetotum.Game.Dormant;

/// <summary>Reports the level as failed whenever its object is shown.</summary>
public sealed class LevelFailScript : Component
{
    protected override void OnEnable() => TarvelSDK.Tracking.TrackLevelFail(Save.Progress.LevelNoInfinity + 1);
}
