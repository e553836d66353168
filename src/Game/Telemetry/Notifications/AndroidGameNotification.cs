/*
 * Implements the notification interface over a single NotificationContent, which is what the
 * platform sends. Setters swap Content for a changed copy rather than altering it in place. Id,
 * DeliveredChannel and Scheduled stay outside Content because they concern the sending, not what
 * is shown.
 */
namespace Teetotum.Game.Telemetry;

/// <summary>A notification that is kept as the service's own record.</summary>
public sealed class AndroidGameNotification : IGameNotification
{
    public required string DeliveredChannel { get; set; }

    public int? Id { get; set; }

    public string Title { get => Content.Title; set => Content = Content with { Title = value }; }

    public string Body { get => Content.Body; set => Content = Content with { Body = value }; }

    public string Subtitle { get => Content.Subtitle; set => Content = Content with { Subtitle = value }; }

    public string Group { get => Content.Group; set => Content = Content with { Group = value }; }

    /// <summary>
    /// Translates between null, which callers use for no badge, and the NoBadge value that Content
    /// stores.
    /// </summary>
    public int? BadgeNumber
    {
        get => Content.Badge == NotificationContent.NoBadge ? null : Content.Badge;
        set => Content = Content with { Badge = value ?? NotificationContent.NoBadge };
    }

    public DateTime? DeliveryTime
    {
        get => Content.DeliveryTime;
        // The interface allows null, but a delivery time cannot be cleared here: null throws and
        // leaves Content as it was.
        set => Content = Content with { DeliveryTime = value ?? throw new ArgumentNullException(nameof(value)) };
    }

    public bool Scheduled { get; internal set; }

    public string SmallIcon { get => Content.SmallIcon; set => Content = Content with { SmallIcon = value }; }

    public string LargeIcon { get => Content.LargeIcon; set => Content = Content with { LargeIcon = value }; }

    internal NotificationContent Content { get; set; } = new();
}
