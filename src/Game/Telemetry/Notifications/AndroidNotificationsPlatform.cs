/*
 * Adapts the notification service to the scheduler's interface. The constructor registers the
 * channels and starts listening; after that, notifications are created here, filled in by the
 * caller and handed back to be sent. What the service reports as received is wrapped again and
 * passed on through NotificationReceived until Dispose.
 */
namespace Teetotum.Game.Telemetry;

/// <summary>Carries the scheduler's wishes to the notification service.</summary>
public sealed class AndroidNotificationsPlatform : IGameNotificationsPlatform, IDisposable
{
    private readonly INotificationService _service = OutsideServices.Current.Notifications;

    /// <summary>
    /// Needs at least one channel, since the first becomes the default for new notifications. An
    /// empty list throws before anything is registered.
    /// </summary>
    public AndroidNotificationsPlatform(IReadOnlyList<GameNotificationChannel> channels)
    {
        DefaultChannelId = channels[0].Id;
        // The style crosses over as its number, so the enum's values matter to the service.
        foreach (var channel in channels)
            _service.RegisterChannel(new NotificationChannel(channel.Id, channel.Name, channel.Description, (int)channel.Style));
        _service.Received += OnReceived;
    }

    public event Action<IGameNotification>? NotificationReceived;

    public string DefaultChannelId { get; }

    public IGameNotification CreateNotification() => new AndroidGameNotification { DeliveredChannel = DefaultChannelId };

    /// <summary>
    /// Takes only the type that CreateNotification makes, because Content and DeliveredChannel are
    /// not on the interface.
    /// </summary>
    public void ScheduleNotification(IGameNotification gameNotification)
    {
        ArgumentNullException.ThrowIfNull(gameNotification);
        if (gameNotification is not AndroidGameNotification notification)
        {
            throw new InvalidOperationException(
                "Notification provided to ScheduleNotification isn't an AndroidGameNotification.");
        }

        // The service's answer replaces the Id, so sending the same object again passes on the
        // earlier id unless the caller resets it to null.
        notification.Id = _service.Send(notification.Content, notification.DeliveredChannel, notification.Id);
        notification.Scheduled = true;
    }

    public void CancelNotification(int id) => _service.Cancel(id);

    public void DismissNotification(int id) => _service.Dismiss(id);

    public void CancelAllScheduledNotifications() => _service.CancelAllScheduled();

    public void DismissAllDisplayedNotifications() => _service.DismissAllDisplayed();

    public void OnForeground() { }

    public void OnBackground() { }

    public void Dispose() => _service.Received -= OnReceived;

    private void OnReceived(SentNotification sent) => NotificationReceived?.Invoke(
        new AndroidGameNotification { Id = sent.Id, DeliveredChannel = sent.ChannelId, Content = sent.Content });
}
