using System.Globalization;
using Microsoft.Extensions.Time.Testing;

namespace Teetotum.Game.Tests.Foundation;

public class StoredTimeTests
{
    /// <summary>Five hours behind UTC, and four from 10 March, when the clocks skip from midnight to one.</summary>
    private static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone(
        "Test", TimeSpan.FromHours(-5), "Test", "Winter", "Summer",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 0, 0, 0), 3, 10),
                TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 2, 0, 0), 11, 3)),
        ]);

    /// <summary>
    /// A reading goes with its offset where it names a moment of its own, and comes back as it went. One that the clocks skip
    /// comes back as the moment at which they skip it, and one too far ahead as none.
    /// </summary>
    [Theory]
    [InlineData("2030-03-12T09:30:00", "2030-03-12T09:30:00.0000000-04:00", "2030-03-12T09:30:00")]
    [InlineData("2030-03-09T23:59:00", "2030-03-09T23:59:00.0000000-05:00", "2030-03-09T23:59:00")]
    [InlineData("2030-03-10T00:00:00", "2030-03-10T00:00:00.0000000", "2030-03-10T01:00:00")]
    [InlineData("0001-01-01T00:00:00", "0001-01-01T00:00:00.0000000", "0001-01-01T00:00:00")]
    [InlineData("9999-12-31T23:59:59", "9999-12-31T23:59:59.0000000", null)]
    public void A_reading_is_written_with_its_offset_where_it_has_one(string reading, string text, string? readBack)
    {
        var wallClock = new FakeTimeProvider(new DateTimeOffset(2030, 3, 12, 14, 0, 0, TimeSpan.Zero));
        wallClock.SetLocalTimeZone(Zone);
        var clock = new Clock(wallClock);

        Assert.Equal(text, StoredTime.Write(clock, Parse(reading)));
        Assert.Equal(readBack is null ? null : Parse(readBack), StoredTime.ReadLocal(clock, text, CultureInfo.InvariantCulture));
    }

    private static DateTime Parse(string reading) => DateTime.Parse(reading, CultureInfo.InvariantCulture);
}
