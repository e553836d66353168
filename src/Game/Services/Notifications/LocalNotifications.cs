namespace Teetotum.Game.Services;

/// <summary>
/// Keeps the schedule in the process. A running game finds what is due on its tick. A minimised one does not tick, so a timer
/// takes over, whose thread touches only what the lock guards, the notifier and the output.
/// </summary>
public sealed class LocalNotifications : Component, INotificationService
{
    /// <summary>A timer stands still while the machine sleeps and cannot span months, so it never trusts a longer wait.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(1);

    private readonly Lock _lock = new();
    private readonly HashSet<string> _channels = [];
    private readonly List<SentNotification> _scheduled = [];
    private readonly List<SentNotification> _displayed = [];
    private readonly INotifier? _notifier;
    private readonly TimeProvider _wallClock;
    private readonly TextWriter _output;
    private ITimer? _timer;
    private int _lastId;

    private LocalNotifications(INotifier? notifier) =>
        (_notifier, _wallClock, _output) = (notifier, App.Options.WallClock, App.Options.Output);

    public event Action<SentNotification>? Received;

    /// <summary>The soonest first.</summary>
    public IReadOnlyList<SentNotification> Scheduled => CopyOf(_scheduled);

    /// <summary>Shown and not dismissed. A desktop takes nothing back, so its own copy stays until it fades.</summary>
    public IReadOnlyList<SentNotification> Displayed => CopyOf(_displayed);

    private DateTime Now => _wallClock.GetUtcNow().UtcDateTime;

    public static LocalNotifications Start(INotifier? notifier)
    {
        var service = new LocalNotifications(notifier);
        service.Object.KeepAcrossLoads();
        return service;
    }

    public void RegisterChannel(NotificationChannel channel) => _channels.Add(channel.Id);

    public int Send(NotificationContent content, string channelId, int? id = null)
    {
        if (!_channels.Contains(channelId))
            throw new ArgumentException($"The channel \"{channelId}\" is not registered.", nameof(channelId));

        var sent = new SentNotification(id ?? _lastId + 1, channelId, content);
        _lastId = Math.Max(_lastId, sent.Id);
        lock (_lock)
        {
            Cancel(sent.Id);
            var place = _scheduled.Count;
            while (place > 0 && _scheduled[place - 1].Content.DeliveryTime > content.DeliveryTime)
                place--;
            _scheduled.Insert(place, sent);
            SetTimer();
        }

        return sent.Id;
    }

    public void Cancel(int id) => Remove(_scheduled, id);

    public void Dismiss(int id) => Remove(_displayed, id);

    public void CancelAllScheduled() => Remove(_scheduled, id: null);

    public void DismissAllDisplayed() => Remove(_displayed, id: null);

    protected override void OnUpdate()
    {
        while (TakeDue(forTimer: false) is { } due)
            Received?.Invoke(due);
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        lock (_lock)
        {
            _timer?.Dispose();
            _timer = isPaused ? _wallClock.CreateTimer(_ => ShowDue(), null, LongestWait, Timeout.InfiniteTimeSpan) : null;
            SetTimer();
        }
    }

    protected override void OnDestroy() => OnPauseChanged(isPaused: false);

    private void SetTimer()
    {
        lock (_lock)
        {
            if (_scheduled is not [var next, ..])
                return;

            var wait = Math.Clamp((next.Content.DeliveryTime - Now).Ticks, TimeSpan.TicksPerMillisecond, LongestWait.Ticks);
            _timer?.Change(TimeSpan.FromTicks(wait), Timeout.InfiniteTimeSpan);
        }
    }

    /// <summary>The notifier may be slow, so it runs outside the lock, where it cannot hold up a player who comes back.</summary>
    private void ShowDue()
    {
        while (TakeDue(forTimer: true) is { Content: var content })
        {
            if (_notifier?.Show(content.Title, content.Body) != true)
                _output.WriteLine($"Notification: {content.Title} {content.Body}");
        }

        SetTimer();
    }

    private SentNotification? TakeDue(bool forTimer)
    {
        lock (_lock)
        {
            // A timer that has been disposed of may still call once.
            if ((forTimer && _timer is null) || _scheduled is not [var next, ..] || next.Content.DeliveryTime > Now)
                return null;

            _scheduled.RemoveAt(0);
            if (forTimer)
                _displayed.Add(next);
            return next;
        }
    }

    /// <param name="id">Null removes all.</param>
    private void Remove(List<SentNotification> list, int? id)
    {
        lock (_lock)
        {
            for (var i = list.Count - 1; i >= 0; i--)
            {
                if (id is null || list[i].Id == id)
                    list.RemoveAt(i);
            }
        }
    }

    private SentNotification[] CopyOf(List<SentNotification> list)
    {
        lock (_lock)
            return [.. list];
    }
}
