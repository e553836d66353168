namespace Teetotum.Game.Telemetry;

/// <summary>The short way to the catalogue: <c>Analytics.Send.KeyClaim()</c>.</summary>
public static class Analytics
{
    public static VelbrookEventManager Send => VelbrookEventManager.instance;
}
