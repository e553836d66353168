/*
 * Runs the album's scripts one after another against a single studio and reports the result as an
 * exit code. Each script gets its own photographer, which writes to the folder and counts its
 * pictures. A script that stops with a PlaytestException is counted as unreached, and the run goes
 * on with the next.
 */
namespace Teetotum.Playtesting.Shots;

/// <summary>Plays every script of the <see cref="Album"/> and saves the pictures that it takes.</summary>
internal static class ShotsVerb
{
    public static int Run(string folder, Arguments arguments)
    {
        var (width, height) = (arguments.Number("width", 540), arguments.Number("height", 960));
        var only = arguments.Text("only") ?? "";
        using var studio = new Studio(width, height);
        using var window = Playtest.InWindow(width, height);
        using var line = arguments.Has("disk-line") ? Playtest.WithDiskLine() : null;
        var (taken, unreached) = (0, 0);
        // The filter matches any part of a name and is case-sensitive.
        foreach (var script in Album.Scripts.Where(script => script.Name.Contains(only, StringComparison.Ordinal)))
        {
            using var photographer = new FilePhotographer(studio, folder, script.Name, width, height);
            unreached += TryPlay(script, photographer) ? 0 : 1;
            // Done for a failed script too, so the pictures taken before it stopped still reach
            // the sheets and the total.
            photographer.SaveContactSheets();
            taken += photographer.Count;
            Console.WriteLine($"{script.Name}: {photographer.Count}");
        }

        Console.WriteLine(
            $"shots: {taken} pictures at {width}x{height} in {folder}, {unreached} scripts did not reach their end");
        // A run without pictures also returns 1, for instance when the filter matches no script.
        return unreached == 0 && taken > 0 ? 0 : 1;
    }

    /// <summary>
    /// Only a PlaytestException becomes false; any other exception leaves Run and ends the whole
    /// verb.
    /// </summary>
    private static bool TryPlay(Script script, Photographer photographer)
    {
        try
        {
            script.Play(photographer);
            return true;
        }
        catch (PlaytestException exception)
        {
            Console.Error.WriteLine($"{script.Name}: {exception}");
            return false;
        }
    }
}
