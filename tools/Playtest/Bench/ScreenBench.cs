using Teetotum.Playtesting.Shots;

namespace Teetotum.Playtesting.Bench;

/// <summary>
/// Times the frames of every screen of the <see cref="Album"/>: those in which it first appears, and the settled ones.
/// </summary>
internal sealed class ScreenBench(Studio studio) : Photographer
{
    /// <summary>Enough for the longest list to paint the pictures that are in sight.</summary>
    private const int FirstFrames = 12;

    private const int SettledFrames = 15;

    private readonly List<(string Name, TimeSpan First, TimeSpan Settled)> _screens = [];

    public IEnumerable<Figure> Figures()
    {
        foreach (var script in Album.Scripts.Where(script => script.IsOfGame))
            script.Play(this);

        var (slowest, latest) = (_screens.MaxBy(screen => screen.Settled), _screens.MaxBy(screen => screen.First));
        var middle = Measure.Median(_screens.Select(screen => screen.Settled));
        yield return new Figure($"frame, the middle of {_screens.Count} screens", middle.TotalMilliseconds, "ms");
        yield return new Figure(
            $"frame, the slowest ({slowest.Name})", slowest.Settled.TotalMilliseconds, "ms", Figure.FrameMilliseconds);
        yield return new Figure(
            $"first frames, the worst ({latest.Name})", latest.First.TotalMilliseconds, "ms", Figure.StallMilliseconds);
    }

    public override void Take(Playtest game, string name)
    {
        void Draw() => studio.Draw(game.App);

        _screens.Add((name, Measure.Times(FirstFrames, Draw).Max(), Measure.Median(SettledFrames, Draw)));
    }
}
