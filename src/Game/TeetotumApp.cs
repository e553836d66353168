namespace Teetotum.Game;

/// <summary>Starts the game, for the window, the playtest tool and the tests alike.</summary>
public static class TeetotumApp
{
    public const string Title = "Teetotum";

    /// <summary>A new run, standing in its start scene.</summary>
    /// <param name="prepare">Sees the app before its first scene is built.</param>
    public static App Start(AppOptions options, Action<App>? prepare = null)
    {
        var app = new App(options with { Scenes = GameScenes.All });
        prepare?.Invoke(app);
        app.Start();
        TarvelNotifications.Init();
        return app;
    }
}
