using Microsoft.Extensions.Time.Testing;

namespace Teetotum.Engine.Tests;

/// <summary>
/// An app with a data folder of its own. A fault that the test has not taken out of <see cref="Faults"/> fails it.
/// </summary>
public sealed class TestRun : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("teetotum-");

    public TestRun(int seed = 1, params ScenePlan[] scenes)
    {
        App = new App(new AppOptions
        {
            DataFolder = _folder.FullName,
            Seed = seed,
            WallClock = new FakeTimeProvider(),
            Scenes = scenes,
            Output = Output,
            Errors = Errors,
        });
        App.Log.Faulted += Faults.Add;
        if (scenes.Length > 0)
            App.Start();
    }

    public App App { get; }

    public Scene Scene => App.Scenes.Current;

    public StringWriter Output { get; } = new();

    public StringWriter Errors { get; } = new();

    public List<Exception> Faults { get; } = [];

    /// <summary>Puts a component into the scene on an object of its own.</summary>
    public T Add<T>(T component) where T : Component
    {
        Scene.Add(component);
        return component;
    }

    public void Tick(int ticks = 1)
    {
        for (var i = 0; i < ticks; i++)
            App.Tick();
    }

    public void Pass(float seconds) => Tick((int)MathF.Round(seconds * Clock.TicksPerSecond));

    public void Dispose()
    {
        App.Dispose();
        _folder.Delete(recursive: true);
        Assert.Empty(Faults);
    }
}
