using System.Globalization;

namespace Teetotum.Game.Foundation;

/// <summary>
/// The one form in which the game keeps a moment as text: the round-trip form with its offset from UTC, which every culture
/// reads alike and every time zone as the same instant. Texts kept before it, in a culture's own form and in local time, are
/// still read as they were then, leniently and in the culture that wrote them.
/// </summary>
public static class StoredTime
{
    private const string RoundTrip = "o";

    /// <summary>
    /// The round-trip form, offset and all: a text without one, read in that form, would be taken for this machine's time.
    /// </summary>
    private const string WithOffset = "yyyy'-'MM'-'dd'T'HH':'mm':'ss'.'fffffffzzz";

    /// <summary>
    /// How far ahead of the clock a moment may lie and still be taken at its word. Clocks go back: a player winds one back,
    /// a change of zone moves it by hours, and one that lost its power starts again at its maker's epoch, 1970 at the
    /// earliest, some decades back. None of them explains a moment further ahead than this, which only a damaged or edited
    /// file holds, and which would keep a reward or a period waiting for the rest of the player's life; so it is read as no
    /// moment at all.
    /// </summary>
    public static readonly TimeSpan FurthestAhead = TimeSpan.FromDays(80 * 365.25);

    public static string Write(DateTimeOffset moment) => moment.ToString(RoundTrip, CultureInfo.InvariantCulture);

    /// <summary>A time in UTC, marked so, which reads back as a time in UTC.</summary>
    public static string WriteUtc(DateTime utcTime) =>
        DateTime.SpecifyKind(utcTime, DateTimeKind.Utc).ToString(RoundTrip, CultureInfo.InvariantCulture);

    /// <summary>
    /// A reading of the local clock, as the moment at which it reads so here. A reading that names no moment of its own is
    /// kept as it reads: one that the clock skips as it goes forward, and one in the first or the last year of the calendar,
    /// where "never" and "not yet" are kept and an offset could carry it off the calendar elsewhere.
    /// </summary>
    public static string Write(Clock clock, DateTime localTime) =>
        localTime.Year is > 1 and < 9999 && clock.Instant(localTime) is { } moment && clock.Reading(moment) == localTime
            ? Write(moment)
            : Unplaced(localTime);

    /// <summary>
    /// The stored moment as the local clock reads it; none for no text, for a text that is not a moment, and for one too far
    /// ahead.
    /// </summary>
    /// <param name="olderForm">The culture in which this text was written before it had an offset.</param>
    public static DateTime? ReadLocal(Clock clock, string? text, CultureInfo olderForm) =>
        Parse(clock, text, olderForm) is { } moment && moment - clock.UtcNow <= FurthestAhead ? clock.Reading(moment) : null;

    /// <summary>A reading kept as it reads, without an offset, as every reading was before offsets.</summary>
    public static string Unplaced(DateTime reading) =>
        DateTime.SpecifyKind(reading, DateTimeKind.Unspecified).ToString(RoundTrip, CultureInfo.InvariantCulture);

    private static DateTimeOffset? Parse(Clock clock, string? text, CultureInfo olderForm)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;
        if (DateTimeOffset.TryParseExact(text, WithOffset, CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment))
            return moment;
        if (!DateTime.TryParse(text, olderForm, DateTimeStyles.RoundtripKind, out var older))
            return null;

        // A text without an offset is a reading of this machine's clock, as it was when it was written.
        return older.Kind == DateTimeKind.Unspecified ? clock.Instant(older) : new DateTimeOffset(older);
    }
}
