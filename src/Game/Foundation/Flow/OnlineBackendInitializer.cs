/*
 * Hands Completed.Raise to the online start as a callback, while a failure is only logged, so
 * subscribers to Completed get no signal of it.
 */
namespace Teetotum.Game.Foundation;

/// <summary>Starts the online services. Nothing waits for them.</summary>
public sealed class OnlineBackendInitializer : CustomSingleton<OnlineBackendInitializer>
{
    private const string environment = "production";

    public Signal Completed { get; } = new();

    protected override void OnStart() => OutsideServices.Current.Online.Start(
        environment, Completed.Raise, failure => Log.Error($"Initialization failed: {failure}"));
}
