/*
 * Schedules reminders for a player who has left the game. Init puts the behaviour on an object
 * that outlasts level loads; OnCreate makes the platform, and OnStart begins a loop that cancels
 * and reschedules everything at a fixed interval. Pausing does the same at once, and resuming
 * clears all reminders. Scheduling goes through ScheduleNewNotification, which fills one shared
 * draft.
 */
namespace Teetotum.Game.Telemetry;

public static class TarvelNotifications
{
    public static void Init() =>
        new SceneObject(nameof(TarvelNotifications)).With(new TarvelNotificationsBehaviour()).KeepAcrossLoads();
}

/// <summary>Keeps pushing the reminders ahead of a player who is here, so that each counts from the moment of leaving.</summary>
public sealed class TarvelNotificationsBehaviour : CustomSingleton<TarvelNotificationsBehaviour>
{
    /// <summary>In seconds.</summary>
    public const float rescheduleDelay = 15;

    private const string SmallIcon = "icon_0";
    private const string LargeIcon = "icon_1";

    /// <summary>The service copies what it is sent, so one serves for all and the cycle allocates nothing.</summary>
    private IGameNotification? _draft;

    public static GameNotificationChannel channel { get; } =
        new("game.notifications", "Game Notifications", "Notifications related to the game");

    public IGameNotificationsPlatform? notificationsPlatform { get; private set; }

    public NotificationsConfig? settings { get; set; } = Reminders.AfterLeaving();

    public NotificationsConfig? settings_24 { get; set; } = Reminders.Daily();

    public NotificationsConfig? settings_fixed { get; set; } = Reminders.AtFixedTimes();

    /// <summary>
    /// Hours with 2 gives a delay of two hours. An undefined unit throws, which ends the scheduling
    /// pass that asked for it.
    /// </summary>
    public static TimeSpan GetDelay(TimeType timeType, int time) => timeType switch
    {
        TimeType.Seconds => TimeSpan.FromSeconds(time),
        TimeType.Minutes => TimeSpan.FromMinutes(time),
        TimeType.Hours => TimeSpan.FromHours(time),
        TimeType.Days => TimeSpan.FromDays(time),
        _ => throw new ArgumentOutOfRangeException(nameof(timeType), timeType, null),
    };

    /// <summary>
    /// Drops the draft along with the old platform, so that the next reminder is created by the new
    /// one.
    /// </summary>
    public void CreatePlatform(IReadOnlyList<GameNotificationChannel> channels) =>
        (notificationsPlatform, _draft) = (new AndroidNotificationsPlatform(channels), null);

    public void CancelAllNotifications()
    {
        notificationsPlatform?.DismissAllDisplayedNotifications();
        notificationsPlatform?.CancelAllScheduledNotifications();
    }

    public void ScheduleAllNotifications()
    {
        if (settings is null)
            return;

        foreach (var data in settings.Notifications)
            ScheduleNewNotification(data);

        // Read once, so that all fixed times are measured against the same moment.
        var now = Clock.UtcNow;
        foreach (var data in settings_fixed?.Notifications ?? [])
        {
            if (data.dateTime <= now)
                continue;

            // Turns the fixed time into whole minutes from now, overwriting the last pass's
            // figure. The cast drops the fraction, so 90.5 minutes gives 90, and 30 seconds would
            // give 0 but is raised to 1.
            data.time = Math.Max(1, (int)(data.dateTime - now).TotalMinutes);
            ScheduleNewNotification(data);
        }
    }

    public void ScheduleNewNotification(NotificationData? data)
    {
        if (data is null || notificationsPlatform is null)
            return;

        var notification = _draft ??= notificationsPlatform.CreateNotification();
        // The draft still carries the id of the reminder sent before it. Without this, the service
        // would be handed that id again for a different reminder.
        notification.Id = null;
        (notification.Title, notification.Body, notification.Group) = (data.title, data.message, channel.Id);
        (notification.SmallIcon, notification.LargeIcon) = (SmallIcon, LargeIcon);
        // Counts from this call, which is why each pass pushes the reminder further ahead.
        notification.DeliveryTime = Clock.UtcNow + GetDelay(data.timeType, data.time);
        notificationsPlatform.ScheduleNotification(notification);
    }

    /// <summary>
    /// Cancels nothing first, so a second call sends the same entries again.
    /// </summary>
    public void ScheduleDailyNotification()
    {
        Log.Info($"Daily notifications: {settings_24?.Notifications.Length}");
        foreach (var data in settings_24?.Notifications ?? [])
            ScheduleNewNotification(data);
    }

    public void Pause() => Reschedule();

    public void Resume() => CancelAllNotifications();

    protected override void OnCreate()
    {
        base.OnCreate();
        CreatePlatform([channel]);
    }

    protected override void OnStart() => Run(KeepRescheduling());

    protected override void OnPauseChanged(bool isPaused) => SetAway(isPaused);

    /// <summary>Lets a developer try the reminders by switching windows.</summary>
    protected override void OnFocusChanged(bool hasFocus)
    {
        // Losing focus counts as leaving in development builds only; elsewhere just a pause does.
        if (App.Options.IsDevelopmentBuild)
            SetAway(!hasFocus);
    }

    private void SetAway(bool isAway)
    {
        if (isAway)
            Pause();
        else
            Resume();
    }

    private void Reschedule()
    {
        // Cancelling has to come first: the other way round it would take away the reminders just
        // scheduled.
        CancelAllNotifications();
        ScheduleAllNotifications();
    }

    private IEnumerator<Wait> KeepRescheduling()
    {
        while (true)
        {
            // A bad entry costs the rest of this cycle, not the cycles to come.
            Log.Guard(this, static self => self.Reschedule());
            // Bounds the error if the process ends without a pause. Killed 10 seconds after a
            // pass, it leaves a one-hour reminder due 59 minutes 50 seconds later.
            yield return Wait.Seconds(rescheduleDelay);
        }
    }
}
