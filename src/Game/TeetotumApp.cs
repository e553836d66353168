namespace Teetotum.Game;

/// <summary>Starts the game, for the window, the playtest tool and the tests alike.</summary>
public static class TeetotumApp
{
    public const string Title = "Teetotum";

    /// <summary>A new run, standing in its start scene.</summary>
    public static App Start(AppOptions options)
    {
        var app = new App(options with { Scenes = [new ScenePlan("Start", _ => { })] });
        app.Start();
        return app;
    }
}
