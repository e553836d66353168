/*
 * Describes a notification channel. The short constructor leaves the defaults below in place,
 * among them Popup style and vibration, while the long one chains to it and then overwrites them
 * all.
 */
namespace Teetotum.Game.Telemetry;

/// <summary>A kind of notification, and how loudly it asks to be shown.</summary>
public sealed record GameNotificationChannel(string Id, string Name, string Description)
{
    public GameNotificationChannel(
        string id, string name, string description, NotificationStyle style, bool showsBadge, bool showLights, bool vibrates,
        bool highPriority, PrivacyMode privacy, IEnumerable<long>? vibrationPattern) : this(id, name, description)
    {
        (Style, ShowsBadge, ShowLights, Vibrates) = (style, showsBadge, showLights, vibrates);
        (HighPriority, Privacy) = (highPriority, privacy);
        // Saturating keeps a length too big for an int at 2147483647 instead of letting it wrap to
        // a negative one. A null pattern stays null.
        VibrationPattern = vibrationPattern?.Select(int.CreateSaturating).ToArray();
    }

    /// <summary>
    /// AndroidNotificationsPlatform casts these to int for the service, so the numbers must not be
    /// reassigned.
    /// </summary>
    public enum NotificationStyle
    {
        None = 0,
        NoSound = 2,
        Default = 3,
        Popup = 4,
    }

    public enum PrivacyMode
    {
        Secret = -1,
        Private = 0,
        Public = 1,
    }

    public bool ShowsBadge { get; } = true;

    public bool ShowLights { get; }

    public bool Vibrates { get; } = true;

    public bool HighPriority { get; }

    public NotificationStyle Style { get; } = NotificationStyle.Popup;

    public PrivacyMode Privacy { get; } = PrivacyMode.Public;

    public IReadOnlyList<int>? VibrationPattern { get; }
}
