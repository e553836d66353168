/*
 * Passes tagged messages to the app's log while a switch held in the app's state is on; it starts
 * off, and Log goes through LogWithTag to reach it.
 */
namespace Teetotum.Game.Monetization;

/// <summary>The ad layer's log, silent unless the publisher settings ask for it.</summary>
public static class AdLogger
{
    private const string _tagName = "TarvelSDK Monetization";

    public static void SetLoggingEnabled(bool enabled) => App.Current.State<Switch>()._isLoggingEnabled = enabled;

    public static void Log(string providerName, string message) => LogWithTag(_tagName, providerName, message);

    public static void LogWithTag(string tag, string providerName, string message)
    {
        // Callers have built their message by now, so the switch spares only the tagged line.
        if (App.Current.State<Switch>()._isLoggingEnabled)
            App.Current.Log.Info($"[{tag}] {providerName} : {message}");
    }

    private sealed class Switch
    {
        public bool _isLoggingEnabled;
    }
}
