/*
 * Checks that preferences set in one app are found by the next one on the same folder, and that
 * neither a refusing disk nor a damaged file loses them. Values change in memory and reach the
 * disk with a flush, so another Start on the same Install shows what was really written. Disks
 * that fail or count writes reveal when a flush touches the disk.
 */
using System.Globalization;

namespace Teetotum.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly Install _install = new();

    public void Dispose() => _install.Dispose();

    [Theory]
    [InlineData(1f)]
    [InlineData(-1234.5677f)]
    [InlineData(float.NaN)]
    [InlineData(float.NegativeInfinity)]
    public void Values_keep_their_types_across_a_restart_in_another_culture(float number)
    {
        // With these signs -1234.5677 would be written as "~1234,5677", which the invariant
        // culture below could not read back. The file must not depend on the current culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        var before = _install.Start().Preferences;
        before.SetText("level", "was a text");
        // Replaces the text of the same name, so asking for "level" as text later gives the
        // fallback.
        before.SetInt("level", -7);
        before.SetFloat("coins", number);
        before.SetText("Name", "\"İpek\"\n");
        before.SetInt("gone", 1);
        before.Delete("gone");
        before.Flush();

        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var after = _install.Start().Preferences;
        // Tuples compare floats with Equals, under which NaN equals NaN, so that case can pass.
        Assert.Equal((-7, number, "\"İpek\"\n"), (after.GetInt("level"), after.GetFloat("coins"), after.GetText("Name")));
        // A value read as another type yields the fallback, without conversion: "level" holds an
        // int and "coins" a float.
        Assert.Equal(("none", 9f, 9), (after.GetText("level", "none"), after.GetFloat("level", 9), after.GetInt("coins", 9)));
        Assert.Equal((true, false), (after.Has("coins"), after.Has("gone")));
    }

    [Fact]
    public void Only_a_change_is_written_and_a_failed_flush_is_made_up_for()
    {
        var preferences = _install.Start(new FailingDisk(step => step == 0)).Preferences;
        preferences.SetInt("level", 1);
        Assert.False(preferences.Flush());
        // Nothing was set in between, so the failed flush must have left the change marked as
        // unwritten.
        Assert.True(preferences.Flush());
        Assert.Equal(1, _install.Start().Preferences.GetInt("level"));

        // With the folder gone, any write would have to create it again. Setting an equal value
        // and deleting a missing name are no changes, so it stays away.
        Directory.Delete(_install.Folder, recursive: true);
        preferences.SetInt("level", 1);
        preferences.Delete("missing");
        preferences.Flush();
        Assert.False(Directory.Exists(_install.Folder));
    }

    [Fact]
    public void A_refused_flush_is_tried_again_by_itself_ever_less_often_until_the_disk_takes_it()
    {
        // The flush below uses up the first refusal and the tries at 1, 3 and 7 s the other three;
        // the one at 15 s succeeds. The waits double: 1, 2, 4 and 8 s.
        var disk = new FullDisk(refusals: 4);
        var app = _install.Start(disk);
        app.Preferences.SetInt("level", 1);
        Assert.False(app.Preferences.Flush());

        var tries = new List<double>();
        // Runs well past 15 s, so that a needless try after the success would show up in the list.
        while (app.Clock.RealTime < 40)
        {
            var before = disk.Writes;
            app.Tick();
            if (disk.Writes > before)
                tries.Add(Math.Round(app.Clock.RealTime, 1));
        }

        Assert.Equal([1, 3, 7, 15], tries);
        Assert.Equal(1, _install.Start().Preferences.GetInt("level"));
    }

    [Fact]
    public void What_the_pause_and_destroy_hooks_set_reaches_the_disk()
    {
        var app = _install.Start();
        app.Scenes.Current.Add(new LastWords());

        app.SetPaused(true);
        // The test never flushes by itself: pausing has to do it, and only after the hooks have
        // run. The same holds for quitting and the destroy hooks.
        Assert.Equal("paused", _install.Start().Preferences.GetText("last"));
        app.Quit();
        Assert.Equal("destroyed", _install.Start().Preferences.GetText("last"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"ints": {"level": 3""")]
    [InlineData("""{"ints": {"level": "three"}}""")]
    [InlineData("""{"ints": null}""")]
    [InlineData("""{"texts": {"name": null}}""")]
    [InlineData("""{"level": 3}""")]
    public void An_unreadable_file_is_not_written_over_until_it_is_set_aside(string damaged)
    {
        _install[Preferences.FileName] = damaged;
        // The first two changes fail, so the damaged file cannot be moved out of the way, and the
        // flush has to refuse instead of replacing it.
        var preferences = _install.Start(new FailingDisk(step => step < 2)).Preferences;

        // An unreadable file gives the fallback 10, so 11 is set and waits in memory.
        preferences.SetInt("level", preferences.GetInt("level", 10) + 1);
        Assert.False(preferences.Flush());
        Assert.Equal(damaged, _install[Preferences.FileName]);

        // This app has a working disk and sets the damaged file aside as it reads. Only then can
        // the first app flush its 11.
        Assert.Equal(10, _install.Start().Preferences.GetInt("level", 10));
        Assert.Equal(damaged, _install["preferences.damaged-1.json"]);
        Assert.True(preferences.Flush());
        Assert.Equal(11, _install.Start().Preferences.GetInt("level"));
        Assert.Equal(2, _install.Reports.Length);
    }

    private sealed class LastWords : Component
    {
        protected override void OnPauseChanged(bool isPaused) => App.Preferences.SetText("last", "paused");

        protected override void OnDestroy() => App.Preferences.SetText("last", "destroyed");
    }

    /// <summary>Refuses so many writes, and then takes them.</summary>
    private sealed class FullDisk(int refusals) : Disk
    {
        public int Writes { get; private set; }

        public override void Write(string path, byte[] bytes)
        {
            // Counts refused writes as well, which is how the test notices each try.
            if (++Writes <= refusals)
                throw new IOException("No space left on device", 28);
            base.Write(path, bytes);
        }
    }
}
