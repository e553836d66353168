/*
 * Separates the reminder scheduler from the device's notification service. A caller gets a
 * notification from CreateNotification, fills it in and gives it to ScheduleNotification of the
 * same platform, which may accept no other implementation.
 */
namespace Teetotum.Game.Telemetry;

public interface IGameNotification
{
    /// <summary>
    /// Null until an id is known; the Android platform writes it when it schedules.
    /// </summary>
    int? Id { get; set; }

    string Title { get; set; }

    string Body { get; set; }

    string Subtitle { get; set; }

    string Group { get; set; }

    int? BadgeNumber { get; set; }

    DateTime? DeliveryTime { get; set; }

    bool Scheduled { get; }

    string SmallIcon { get; set; }

    string LargeIcon { get; set; }
}

/// <summary>A device's notifications, as the scheduler sees them.</summary>
public interface IGameNotificationsPlatform
{
    event Action<IGameNotification>? NotificationReceived;

    IGameNotification CreateNotification();

    void ScheduleNotification(IGameNotification gameNotification);

    void CancelNotification(int id);

    void DismissNotification(int id);

    void CancelAllScheduledNotifications();

    void DismissAllDisplayedNotifications();

    void OnForeground();

    void OnBackground();
}
