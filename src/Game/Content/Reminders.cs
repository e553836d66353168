/*
 * Builds the texts and times of the reminders in three sets. AfterLeaving and Daily pair a count
 * in time with a unit, while AtFixedTimes goes through AtNoon, which fills in dateTime with an
 * absolute moment instead.
 */
namespace Teetotum.Game.Content;

/// <summary>The notifications that call a player back. The scheduler writes into entries, so each run gets its own.</summary>
public static class Reminders
{
    public static NotificationsConfig AfterLeaving() => new(
    [
        new("Your tops miss you!", "They are lined up and ready for one more fight.", TimeType.Hours) { time = 4 },
        new("A new day, a new gift", "Fresh missions and your daily reward are waiting.", TimeType.Hours) { time = 24 },
        new("The arena has gone quiet", "Come and give it a spin!", TimeType.Days) { time = 3 },
    ]);

    public static NotificationsConfig Daily() => new(
    [
        new("Time for a spin?", "Your next tier is only a few merges away.", TimeType.Hours) { time = 24 },
        new("Your rivals are climbing", "Win a fight or two and show them who is top.", TimeType.Hours) { time = 48 },
    ]);

    public static NotificationsConfig AtFixedTimes() => new(
    [
        AtNoon(2027, 1, 1, "Happy New Year!", "Start it with a win."),
        AtNoon(2027, 6, 21, "Solstice spin", "The world is tilting. Keep your tops upright!"),
        AtNoon(2028, 1, 1, "Happy New Year!", "Once more around the sun. Once more around the arena?"),
        AtNoon(2028, 2, 29, "A whole extra day", "Why not spend a minute of it in the arena?"),
    ]);

    /// <summary>
    /// Noon is in UTC, so a player nine hours ahead is at 21:00 local time. A day that its month
    /// lacks, such as 29 February outside a leap year, makes the DateTime constructor throw when
    /// the set is built.
    /// </summary>
    private static NotificationData AtNoon(int year, int month, int day, string title, string message) =>
        new(title, message, TimeType.Minutes) { dateTime = new DateTime(year, month, day, 12, 0, 0, DateTimeKind.Utc) };
}
