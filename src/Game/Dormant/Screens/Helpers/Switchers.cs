/*
 * Holds three independent components that switch scene objects on and off. Two act once, a second
 * after they start; the third steps through a list of arenas at each press.
 */
namespace Teetotum.Game.Dormant;

/// <summary>Hides objects a second after it starts.</summary>
public sealed class DisableObjects : Component
{
    public SceneObject? disableObject { get; init; }

    public IReadOnlyList<SceneObject> disableObjects { get; init; } = [];

    protected override void OnStart() => After(seconds: 1, () =>
    {
        disableObject?.Hide();
        foreach (var other in disableObjects)
            other.Hide();
    });
}

/// <summary>Shows a card a second after it starts.</summary>
public sealed class EnableCard : Component
{
    public required SceneObject cardObject { get; init; }

    protected override void OnStart() => After(seconds: 1, cardObject.Show);
}

/// <summary>Shows one arena of several, in turn.</summary>
public sealed class ArenaController : CustomSingleton<ArenaController>
{
    public required IReadOnlyList<SceneObject> arenaObjects { get; init; }

    /// <summary>
    /// Setting this does not change the view by itself. ShowCurrent applies it at the start, while
    /// a press moves on by one first.
    /// </summary>
    public int currentIndex { get; set; }

    public void ButtonPressed()
    {
        // Wraps after the last arena: with three, index 2 is followed by 0.
        currentIndex = currentIndex + 1 < arenaObjects.Count ? currentIndex + 1 : 0;
        ShowCurrent();
    }

    protected override void OnStart()
    {
        Object.KeepAcrossLoads();
        ShowCurrent();
    }

    private void ShowCurrent()
    {
        // Every arena is set each time, so an index outside the list hides them all.
        foreach (var (index, arena) in arenaObjects.Index())
            arena.IsShown = index == currentIndex;
    }
}
