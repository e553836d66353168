/*
 * Checks the general helpers for text, numbers, time, chance, vibration and null fields, mostly at
 * the edges where a plausible rewrite would differ. Most cases call a static helper and compare
 * its result directly. Shuffling and vibration need a running game, so those tests launch one
 * first.
 */
namespace Teetotum.Game.Tests.Foundation;

public class ExtensionTests
{
    /// <summary>
    /// The suffix is chosen before rounding, so 999,999 reads "1000K" and not "1M". Precision adds
    /// a second decimal only below ten units: 1.23K, but 12.3K. Coins are counted in thousands,
    /// which moves the suffix one step up: 75.4 is "75K" and 1000 is "1M".
    /// </summary>
    [Theory]
    [InlineData(950, false, false, "950")]
    [InlineData(2.5f, false, false, "2")]
    [InlineData(-0.4f, false, false, "0")]
    [InlineData(1234, false, false, "1.2K")]
    [InlineData(1234, false, true, "1.23K")]
    [InlineData(1100, false, true, "1.1K")]
    [InlineData(12_345, false, true, "12.3K")]
    [InlineData(123_456, false, false, "123K")]
    [InlineData(999_999, false, false, "1000K")]
    [InlineData(75.4f, true, false, "75K")]
    [InlineData(1000, true, false, "1M")]
    [InlineData(2.5e18f, true, false, "2.5Sx")]
    [InlineData(12_345, false, false, "12,3K", "de-DE")]
    public void Amounts_are_abbreviated(float value, bool isCoins, bool isPrecise, string text, string culture = "en-US")
    {
        using var scope = new CultureScope(culture);
        Assert.Equal(text, Extension.FormatFloatWithPrefix(value, isCoins, isPrecise));

        // A balance on show keeps its text while it reads the same, and gets the right one as soon as it does not.
        var shown = new string(text);
        // `new string` makes an object of its own, so Same proves that the passed text itself
        // comes back and not an equal one.
        Assert.Same(shown, Extension.FormatFloatWithPrefix(value, isCoins, isPrecise, shown));
        // One text is too long, one differs in its last character, one lacks its first and one is
        // empty, so comparing only lengths or beginnings would fail.
        foreach (var stale in new[] { text + "0", text[..^1] + "?", text[1..], "" })
            Assert.Equal(text, Extension.FormatFloatWithPrefix(value, isCoins, isPrecise, stale));
    }

    /// <summary>
    /// 90,005 seconds are 25 hours and 5 seconds. The words leave out the zero minutes, the clock
    /// lets hours pass 24, the third form counts 1500 minutes, and the last drops the whole day and
    /// shows one hour.
    /// </summary>
    [Theory]
    [InlineData(0, "0sec", "00:00", "00:00", "00:00:00")]
    [InlineData(600, "10min", "10:00", "10:00", "00:10:00")]
    [InlineData(3725, "1h 2min 5sec", "01:02:05", "62:05", "01:02:05")]
    [InlineData(90_005, "25h 5sec", "25:00:05", "1500:05", "01:00:05")]
    public void Durations_are_written(int seconds, string words, string clock, string minutes, string withoutDays)
    {
        Assert.Equal(words, GenericHelper.FormatSeconds(seconds));
        Assert.Equal(clock, GenericHelper.FormatTime(seconds));
        Assert.Equal(minutes, Extension.ConvertSecondsToMMSS(seconds));
        Assert.Equal(withoutDays, Extension.ConvertTimeSpanToString(TimeSpan.FromSeconds(seconds)));
    }

    [Fact]
    public void Numbers_and_periods_are_right_at_their_edges()
    {
        // Numbers outside 1 to 3999 come back in ordinary digits.
        Assert.Equal(["0", "MCMXCIV", "MMMCMXCIX", "4000"], new[] { 0, 1994, 3999, 4000 }.Select(Extension.NumberToRoman));
        // A half goes up, so 2.5 gives 3 where Math.Round would give 2, and -0.7 gives 0, not -1.
        Assert.Equal([0, 2, 3], new[] { -0.7f, 2.49f, 2.5f }.Select(Extension.CustomRoundToInt));
        // Values beyond the range of int stop at its ends; others lose their fraction towards
        // zero.
        Assert.Equal([int.MinValue, -1, int.MaxValue],
            new[] { -3e9f, -1.9f, 3e9f }.Select(Extension.FloatToIntWithOverflowHandling));
        // The input may lie outside its range and is not clamped: 4 is three spans above 1, which
        // gives 10 + 3 * 10.
        Assert.Equal(40, Extension.ReMap(4, 1, 2, 10, 20));

        var noon = new DateTime(2030, 1, 2, 12, 0, 0);
        // Noon belongs to the period it opens; one second earlier still belongs to the one from
        // midnight.
        Assert.Equal(noon, Extension.GetLatest12HourPeriod(noon));
        Assert.Equal(noon.Date, Extension.GetLatest12HourPeriod(noon.AddSeconds(-1)));
    }

    [Fact]
    public void Shuffles_and_draws_reach_every_order()
    {
        using var game = new Playtest().LaunchScene(_ => { });
        HashSet<string> shuffled = [], drawn = [];
        // With six equally likely orders, 100 rounds miss one of them less than once in ten
        // million runs.
        for (var i = 0; i < 100; i++)
        {
            string[] letters = ["a", "b", "c"];
            drawn.Add(string.Concat(Extension.GetRandomStrings(letters, 3)));
            Extension.ShuffleList(letters);
            shuffled.Add(string.Concat(letters));
        }

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], shuffled.Order());
        Assert.Equal(shuffled.Order(), drawn.Order());
        // Asking for more strings than there are gives none, not a shorter or repeated draw.
        Assert.Empty(Extension.GetRandomStrings(["a"], 2));
    }

    [Theory]
    [InlineData("True", 1)]
    [InlineData("false", 1)]
    [InlineData("False", 0)]
    public void Only_the_exact_setting_stops_vibration(string setting, int plays)
    {
        using var game = Playtest.Start(save => save.With(progress => progress.Vibration = setting));
        var motor = new Motor();
        OutsideServices.Current.Haptics = motor;
        Extension.VibrateIt(HapticPreset.SoftImpact);
        Assert.Equal(plays, motor.Plays);
    }

    [Fact]
    public void Null_fields_are_filled_where_they_can_be()
    {
        var gaps = new Gaps();
        Extension.InitializeNullFields(gaps);
        // Text has no attribute and stays null, while List gets an instance without one.
        Assert.Equal(("given", "kept", null), (gaps.Marked, gaps.Set, gaps.Text));
        Assert.NotNull(gaps.List);
    }

    private sealed class Motor : IHaptics
    {
        public int Plays { get; private set; }

        public void Play(HapticPreset preset) => Plays++;
    }

    public sealed class Gaps
    {
        /// <summary>
        /// The attribute applies to both names, so Set shows that a field which already has a value
        /// is left alone.
        /// </summary>
        [Extension.InitializeWith("given")]
        public string? Marked, Set = "kept";
        public string? Text;
        public List<int>? List;
    }
}
