/*
 * Drives the analytics journal through a running game and reads its files back from the game's
 * data folder. Add hands over a line under the service name "test", and the journal writes it
 * after some time, at a pause, at a quit or at a flush. Written then parses the file and returns
 * the names in file order, leaving out the lines of other services that the game itself may log.
 */
using System.Globalization;
using System.Text.Json;

namespace Teetotum.Game.Tests.Services;

public sealed class AnalyticsJournalTests
{
    private static AnalyticsJournal Journal => AnalyticsJournal.Current;

    [Fact]
    public void Lines_reach_the_disk_in_time_at_a_pause_and_at_a_quit()
    {
        using var game = new Playtest().Launch();

        Add("timed");
        Assert.Empty(Written(game));
        game.Pass(5);
        Assert.Equal(["timed"], Written(game));

        Add("before the pause");
        game.App.SetPaused(true);
        Assert.Equal(2, Written(game).Length);
        // While the game is paused a line must reach the file at once, with no time passing in
        // between.
        Add("in the pause");
        Assert.Equal(3, Written(game).Length);

        game.App.SetPaused(false);
        Add("last");
        game.Quit();
        Assert.Equal(["timed", "before the pause", "in the pause", "last"], Written(game));
    }

    [Fact]
    public void An_event_is_one_line_of_JSON_whatever_the_culture_and_its_content()
    {
        // Swedish number formatting uses a minus sign that JSON does not accept, so -1.5 shows
        // whether the culture leaks in.
        CultureInfo.CurrentCulture = new CultureInfo("sv-SE");
        using var game = new Playtest().LaunchScene(_ => { });

        OutsideServices.Current.Attribution.Publish(new UserEvent("a", [("b", "two\nlines")]) { Value = -1.5 });
        OutsideServices.Current.AppAnalytics.Send("c", ("d", 7), ("e", double.NegativeInfinity), ("f", null));
        game.Quit();

        const string Start = """{"time":"2030-03-12T10:00:00Z","service":""";
        // A raw string cannot start with a quote right after its delimiter, hence the leading
        // space that [1..] cuts off again.
        Assert.Equal(
        [
            Start + """ "attribution","kind":"event","name":"a","fields":{"b":"two\nlines"},"value":-1.5,"unit":"Count"}"""[1..],
            Start + """ "app_analytics","kind":"event","name":"c","fields":{"d":7,"e":"-Infinity","f":null}}"""[1..],
        ], File.ReadAllLines(PathOf(game)));
    }

    [Fact]
    public void The_files_stay_bounded_and_keep_the_newest_lines()
    {
        const int Count = 700;
        using var game = new Playtest().LaunchScene(_ => { });
        // Each line takes at least 1/200 of a file's limit, so 700 lines come to 3.5 files or more
        // and the oldest must go.
        var padding = new string('x', AnalyticsJournal.MaxFileBytes / 200);

        for (var i = 0; i < Count; i++)
            Journal.Add("test", "event", $"{i}", ("padding", padding));
        game.Quit();

        var files = new DirectoryInfo(game.DataFolder).GetFiles("analytics*");
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, AnalyticsJournal.MaxFileBytes));
        string[] kept = [.. Written(game, AnalyticsJournal.OlderFileName), .. Written(game)];
        // The survivors must be the unbroken tail: if 300 lines are kept, they are 400 to 699.
        Assert.Equal(Enumerable.Range(Count - kept.Length, kept.Length).Select(i => $"{i}"), kept);
    }

    [Fact]
    public void A_failing_disk_is_reported_once_and_its_torn_line_spoils_no_other()
    {
        var disk = new FullDisk();
        using var game = new Playtest(new Setup { Disk = disk }).LaunchScene(_ => { });

        // Two failures in a row show that the error is reported once, and the third round that
        // writing resumes.
        foreach (var isFull in new[] { true, true, false })
        {
            disk.IsFull = isFull;
            Add(isFull ? "lost" : "kept");
            Journal.Flush();
        }

        Assert.Equal("Could not write analytics.jsonl: No space.", game.Errors.ToString().Trim());
        // Only the last line is parsed, because the torn pieces before it are not valid JSON.
        Assert.Equal("kept", Field(File.ReadLines(PathOf(game)).Last(), "name"));
    }

    private static void Add(string name) => Journal.Add("test", "event", name);

    private static string PathOf(Playtest game, string file = AnalyticsJournal.FileName) => Path.Combine(game.DataFolder, file);

    private static string[] Written(Playtest game, string file = AnalyticsJournal.FileName) =>
        File.Exists(PathOf(game, file))
            ? [.. File.ReadLines(PathOf(game, file))
                .Where(line => Field(line, "service") == "test")
                .Select(line => Field(line, "name"))]
            : [];

    private static string Field(string line, string name) => JsonElement.Parse(line).GetProperty(name).GetString()!;

    private sealed class FullDisk : Disk
    {
        public bool IsFull { get; set; }

        public override void AppendLines(string path, ReadOnlySpan<byte> lines)
        {
            // Ten bytes reach the disk before the exception, which leaves a real torn line behind.
            base.AppendLines(path, IsFull ? lines[..10] : lines);
            if (IsFull)
                throw new IOException("No space.");
        }
    }
}
