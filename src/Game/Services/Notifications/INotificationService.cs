namespace Teetotum.Game.Services;

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>What a notification says, and when.</summary>
public readonly record struct NotificationContent()
{
    public const int NoBadge = -1;

    public string Title { get; init; } = "";

    public string Body { get; init; } = "";

    public string Subtitle { get; init; } = "";

    public string Group { get; init; } = "";

    public int Badge { get; init; } = NoBadge;

    /// <summary>In UTC.</summary>
    public DateTime DeliveryTime { get; init; }

    public string SmallIcon { get; init; } = "";

    public string LargeIcon { get; init; } = "";
}

public readonly record struct SentNotification(int Id, string ChannelId, NotificationContent Content);

/// <summary>Shows reminders at set times while the game is not in front.</summary>
public interface INotificationService
{
    /// <summary>One fell due while the game was running.</summary>
    event Action<SentNotification>? Received;

    void RegisterChannel(NotificationChannel channel);

    /// <param name="id">Replaces the one that waits under this id. Without it an id is chosen.</param>
    /// <returns>The notification's id.</returns>
    int Send(NotificationContent content, string channelId, int? id = null);

    void Cancel(int id);

    void Dismiss(int id);

    void CancelAllScheduled();

    void DismissAllDisplayed();
}

/// <summary>The machine's own way of telling its user something.</summary>
public interface INotifier
{
    /// <summary>May be called on any thread. False when nothing could be shown.</summary>
    bool Show(string title, string body);
}

public sealed partial class OutsideServices
{
    public INotificationService Notifications { get => field ??= LocalNotifications.Start(Notifier); set; }

    /// <summary>Handed in by the program that has a desktop.</summary>
    public INotifier? Notifier { get; set; }
}
