using System.Runtime.InteropServices;

namespace Teetotum.Game;

/// <summary>Starts the game, for the window, the playtest tool and the tests alike.</summary>
public static class TeetotumApp
{
    public const string Title = "Teetotum";

    /// <summary>A new run, standing in its start scene.</summary>
    /// <param name="prepare">Sees the app before its first scene is built.</param>
    /// <param name="isHeaded">The host has logged the <see cref="Header"/> already, before anything that could fail.</param>
    public static App Start(AppOptions options, Action<App>? prepare = null, bool isHeaded = false)
    {
        var app = new App(options with { Scenes = GameScenes.All });
        if (!isHeaded)
            app.Log.Record(Header(options));
        prepare?.Invoke(app);
        app.Start();
        TarvelNotifications.Init();
        return app;
    }

    /// <summary>The log's first line: what runs, since when, and where.</summary>
    public static string Header(AppOptions options) => FormattableString.Invariant(
        $"{Title} {Extension.GetVersionNumber()} starts at {options.WallClock.GetLocalNow():yyyy-MM-dd HH:mm:ss zzz} on ")
        + $"{RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}.";
}
