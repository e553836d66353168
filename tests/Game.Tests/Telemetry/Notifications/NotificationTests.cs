/*
 * Follows reminders from the scheduler through the local notification service to a notifier, whose
 * part this class plays itself by recording the titles it is asked to show. Start puts the class
 * in place as the notifier and swaps the game's reminders for those of the test. The tests then
 * move either the game's time or the wall clock, pause, refocus or quit, and look at what is
 * scheduled, displayed or shown.
 */
namespace Teetotum.Game.Tests.Telemetry;

public sealed class NotificationTests : INotifier
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the list starts empty each time.
    /// </summary>
    private readonly List<string> _shown = [];
    private bool _notifierWorks = true;

    private static TarvelNotificationsBehaviour Scheduler => TarvelNotificationsBehaviour.instance;

    private static LocalNotifications Service => (LocalNotifications)OutsideServices.Current.Notifications;

    public bool Show(string title, string body)
    {
        // The title is recorded even when the answer is false, so a failed attempt can be seen
        // too.
        _shown.Add(title);
        return _notifierWorks;
    }

    [Fact]
    public void The_cycle_keeps_reminders_ahead_of_a_player_who_stays()
    {
        using var game = Start(new("soon", "", TimeType.Seconds) { time = 10 }, new("later", "", TimeType.Seconds) { time = 16 });
        var received = new List<string>();
        Scheduler.notificationsPlatform!.NotificationReceived += notification => received.Add(notification.Title);
        // Reminders from the game's own settings may still be scheduled after Start; the new ones
        // appear with the next cycle.
        game.WaitUntil(() => Service.Scheduled[0].Content.Title == "soon", "the next cycle");
        var firstDue = Service.Scheduled[1].Content.DeliveryTime;

        game.Battle.LoadGameScene();
        game.Pass(30.5f);

        // The figures fit two rounds of 15 seconds: "soon" is due after 10 and arrives twice,
        // while "later", due after 16, is put off each time and never arrives.
        Assert.Equal(30, (Service.Scheduled[1].Content.DeliveryTime - firstDue).TotalSeconds, tolerance: 0.1);
        Assert.Equal(["soon", "soon"], received);
        Assert.Empty(_shown);
    }

    [Fact]
    public void A_minimised_game_shows_each_reminder_when_due_until_the_player_is_back()
    {
        using var game = Start(
            new("third", "", TimeType.Days) { time = 90 }, new("first", "", TimeType.Minutes) { time = 5 },
            new("second", "", TimeType.Hours) { time = 24 });
        game.App.SetPaused(true);

        // One second short of the five minutes of "first", whose reminder is listed second here to
        // show that the due time decides.
        game.WallClock.Advance(TimeSpan.FromSeconds(299));
        Assert.Empty(_shown);
        game.WallClock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(["first"], _shown);
        game.WallClock.Advance(TimeSpan.FromHours(24));
        Assert.Equal(["first", "second"], Service.Displayed.Select(sent => sent.Content.Title));

        game.App.SetPaused(false);
        // "third" would be due after 90 days, so its absence shows that coming back cancelled it.
        game.WallClock.Advance(TimeSpan.FromDays(100));
        Assert.Equal(["first", "second"], _shown);
        Assert.Empty(Service.Displayed.Concat(Service.Scheduled));
    }

    [Fact]
    public void What_the_notifier_cannot_show_goes_to_the_log_and_nothing_outlives_the_run()
    {
        _notifierWorks = false;
        using var game = Start(
            new("Hello!", "Come back.", TimeType.Hours) { time = 1 }, new("late", "", TimeType.Hours) { time = 3 });
        game.App.SetPaused(true);
        game.WallClock.Advance(TimeSpan.FromHours(2));
        game.Quit();
        // This passes the third hour, when "late" would be due if its timer had survived the quit.
        game.WallClock.Advance(TimeSpan.FromHours(2));

        Assert.Contains("Hello! Come back.", game.Output.ToString());
        Assert.Equal(["Hello!"], _shown);
    }

    [Fact]
    public void Fixed_times_count_in_whole_minutes_and_need_the_main_list()
    {
        using var game = Start();
        var now = game.App.Clock.UtcNow;
        Scheduler.settings_fixed = new([At(90.5), At(-1), At(0), At(0.3)]);

        Scheduler.Pause();
        // The 90.5 minutes count as 90. Of the three times below one minute, one is raised to 1
        // and two are dropped.
        Assert.Equal([1, 90], Service.Scheduled.Select(sent => (sent.Content.DeliveryTime - now).TotalMinutes));

        // Without the main list the fixed times are not scheduled either, and those from the last
        // pause are gone.
        Scheduler.settings = null;
        Scheduler.Pause();
        Assert.Empty(Service.Scheduled);

        NotificationData At(double minutes) => new("", "", TimeType.Minutes) { dateTime = now.AddMinutes(minutes) };
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 3)]
    public void Gaining_focus_cancels_only_in_a_development_build(bool isDevelopmentBuild, int left)
    {
        using var game = Playtest.Start(setup: new Setup { IsDevelopmentBuild = isDevelopmentBuild });
        game.App.SetFocus(false);
        // Losing focus schedules the three reminders of the game's own settings, which this test
        // leaves in place.
        Assert.Equal(3, Service.Scheduled.Count);
        game.App.SetFocus(true);
        Assert.Equal(left, Service.Scheduled.Count);
    }

    [Fact]
    public void A_notification_keeps_its_id_so_that_it_can_be_replaced_and_cancelled()
    {
        using var game = Start();
        Scheduler.Resume();
        var platform = Scheduler.notificationsPlatform!;
        var notification = platform.CreateNotification();
        platform.ScheduleNotification(notification);
        notification.Title = "again";
        // The same object is scheduled again, so its id makes the second call replace the first
        // entry.
        platform.ScheduleNotification(notification);

        Assert.Equal("again", Assert.Single(Service.Scheduled).Content.Title);
        platform.CancelNotification(notification.Id!.Value);
        Assert.Empty(Service.Scheduled);
        Assert.Throws<ArgumentNullException>("value", () => notification.DeliveryTime = null);
        Assert.Throws<ArgumentOutOfRangeException>(() => Scheduler.ScheduleNewNotification(new("", "", (TimeType)4)));
    }

    private Playtest Start(params NotificationData[] reminders)
    {
        // The notifier is set while the game is being prepared, but the settings only afterwards,
        // as the scheduler instance belongs to the running game.
        var game = Playtest.Start(setup: new Setup { Prepare = _ => OutsideServices.Current.Notifier = this });
        (Scheduler.settings, Scheduler.settings_fixed) = (new([.. reminders]), null);
        return game;
    }
}
