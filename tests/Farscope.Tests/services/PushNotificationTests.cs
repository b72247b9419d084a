/*
 * Tests reminders from both sides. Phone stands in for a mobile system and records what
 * PushNotification asks of it: permission, channel and sends. The later tests use
 * LocalNotifications, which keeps pending reminders in a file and posts the overdue ones when it
 * is created, and DesktopNotifier, which hands a title and text to a command. ServiceFixture
 * supplies the data directory and a clock that the tests move by hand, so launches a day apart
 * take no real time.
 */
using Farscope.Engine.Diagnostics;
using Farscope.Platform;
using Farscope.Presentation;
using Farscope.Services;
using Farscope.Tests.Hosting;
using Farscope.Tests.Progress;

namespace Farscope.Tests.Services;

/// <summary>Reminders: the schedule each launch starts, the permission on the phone, and the system's part played by the stand-in.</summary>
[Collection(nameof(RenderQuality))]
public class PushNotificationTests
{
    /// <summary>Notifications on a phone of a given API level, recording each send with the game time it was made.</summary>
    private sealed class Phone(int apiLevel, bool granted = false) : ILocalNotifications
    {
        public readonly List<(double gameTime, Notification notification)> sent = new();
        public readonly List<string> requested = new();
        /// <summary>
        /// Replaced once the host exists, since the phone has to be made before the engine whose
        /// time it reads. Until then sends are stamped 0.
        /// </summary>
        public Func<double> gameTime = () => 0;
        public NotificationPlatform platform { get; } = new(NotificationPlatform.Android, apiLevel);
        public bool HasPermission(string permission) => granted;
        /// <summary>
        /// Only records the request. The granted value never changes, so a request is not followed
        /// by an answer.
        /// </summary>
        public void RequestPermission(string permission) => requested.Add(permission);
        public void RegisterChannel(NotificationChannel channel) => channels.Add(channel);
        public readonly List<NotificationChannel> channels = new();
        /// <summary>
        /// The id is the count after adding, so ids start at 1 and never equal the -1 that stands
        /// for a dismissal.
        /// </summary>
        public int Send(Notification notification, string channelId) { sent.Add((gameTime(), notification)); return sent.Count; }
        public event Action<ReceivedNotification>? received;
        public void Receive(int id, string title) => received?.Invoke(new ReceivedNotification(id, title));
    }

    /// <summary>
    /// Level 32 without the permission asks nothing, 33 without it asks once, and 33 with it asks
    /// nothing. The channel is registered in all three.
    /// </summary>
    [Theory]
    [InlineData(32, false, 0)]
    [InlineData(33, false, 1)]
    [InlineData(33, true, 0)]
    public void The_permission_is_asked_only_from_android_13_and_only_when_not_granted(int apiLevel, bool granted, int requests)
    {
        var phone = new Phone(apiLevel, granted);
        using var log = Log.Capture();
        new GameTestHost(services: app => new GameServices(app) { notifications = phone }).Start();

        Assert.Equal(requests, phone.requested.Count(p => p == PushNotification.PostNotificationsPermission));
        Assert.Equal(requests == 1, log.Contains("Notification permission requested."));
        Assert.Equal(new NotificationChannel("default_channel", "Default Channel", 3, "Generic notifications"), Assert.Single(phone.channels));
        Assert.True(log.Contains("Notification channel registered: Default Channel"));
    }

    [Fact]
    public void Reminders_go_out_at_a_day_then_at_growing_intervals_while_the_game_runs_and_only_on_game_time()
    {
        using var f = new ServiceFixture();
        var phone = new Phone(34, granted: true);
        var host = f.Host(app => new GameServices(app, f.clock) { notifications = phone }).Start();
        phone.gameTime = () => host.engine.time.time;
        var push = host.FindFirst<PushNotification>()!;

        // Five real seconds with game time standing still: a schedule that ran on real time would
        // send in this stretch.
        host.engine.time.timeScale = 0;
        host.StepRealSeconds(5);
        host.engine.time.timeScale = 3000; // a frame of 1/60 s is 50 s of game time
        host.StepGameSeconds(9 * 86_400);

        var hours = phone.sent.Select(s => (s.notification.fireTime - f.clock.now.DateTime).TotalHours).ToArray();
        var days = phone.sent.Select(s => s.gameTime / 86_400).ToArray();
        // The fixture's clock does not move here, so these are the delays each send asked for. The
        // reminder sent on day 1 asks for 24 hours and the next send follows 2 days later; the one
        // on day 3 asks for 48 and is followed after 3 days, on day 6. The next gap would pass the
        // 9 days played.
        Assert.Equal([24, 24, 48, 72], hours);
        // Rounded because a send can only happen on a frame, and a frame is 50 s, about 0.0006 of
        // a day.
        Assert.Equal([0, 1, 3, 6], days.Select(d => Math.Round(d, 2)));
        Assert.All(phone.sent, s => Assert.Contains(s.notification.text, push.notificationMessages));
        Assert.All(phone.sent, s => Assert.Contains(s.notification.title, push.notificationTitles));

        using var log = Log.Capture();
        // An id of -1 means the user closed the notification without opening it, so the title is
        // not logged.
        phone.Receive(-1, "Save your farm!");
        phone.Receive(7, "Save your farm!");
        Assert.Equal(["Notification dismissed without interaction.", "Notification received: Save your farm!"], log.entries.Select(e => e.message));

        // The system hands over one notification; its id and title travel together.
        push.OnNotificationReceivedCallback(new ReceivedNotification(3, "Join the fun!"));
        Assert.Equal("Notification received: Join the fun!", log.entries[^1].message);
    }

    [Fact]
    public void A_reminder_that_fell_due_while_the_game_was_closed_is_posted_at_the_next_start()
    {
        using var f = new ServiceFixture();
        f.Host().Start(); // the first launch hands the system a reminder for tomorrow
        var file = new ReminderFile(f.dataDirectory);
        var kept = Assert.Single(file.Read());
        Assert.Equal(ServiceFixture.Start.AddDays(1), kept.fireTimeUtc);

        // At hour 23 the first reminder, due at hour 24, still has an hour to go. This launch adds
        // one of its own, due at hour 47.
        f.clock.Advance(TimeSpan.FromHours(23));
        var early = (LocalNotifications)f.Host().Start().services.notifications;
        Assert.Empty(early.posted.all); // not due yet: kept, and the next launch adds its own

        f.clock.Advance(TimeSpan.FromHours(2));
        var later = f.Host();
        var notifications = (LocalNotifications)later.services.notifications;
        // At hour 25 the first reminder is overdue and is posted as soon as the services exist;
        // Start has not been called yet.
        Assert.Equal([kept.title], notifications.posted.all.Select(r => r.title));
        Assert.Single(file.Read()); // the second launch's reminder is still to come

        later.Start();
        // The reminder due at hour 47 and the one this launch adds for hour 49.
        Assert.Equal(2, file.Read().Count);
        Assert.True(file.Read().All(r => r.fireTimeUtc > f.clock.now));
    }

    [Fact]
    public void However_many_overdue_reminders_a_file_holds_at_most_the_64_soonest_are_posted()
    {
        using var f = new ServiceFixture();
        // Reminder i fell due i minutes before the start, so the highest number has waited
        // longest.
        var overdue = Enumerable.Range(1, 2000).Select(i => new PendingReminder(i, "c", $"t{i}", "x", ServiceFixture.Start.AddMinutes(-i)));
        // Written by hand, as nothing of the game's would write more than 64.
        File.WriteAllText(new ReminderFile(f.dataDirectory).path, System.Text.Json.JsonSerializer.Serialize(new
        {
            reminders = overdue.Select(r => new { r.id, r.channel, r.title, r.text, r.fireTimeUtc }),
        }));
        var titles = new List<string>();

        // Posting happens while the object is being constructed, which is why the titles can be
        // counted on the next line.
        using var notifications = new LocalNotifications(f.dataDirectory, clock: f.clock, post: (title, _) => titles.Add(title));

        Assert.Equal(ReminderFile.MaxPending, titles.Count);
        Assert.Equal("t2000", titles[0]); // the longest overdue first
    }

    [Fact]
    public void A_damaged_reminder_file_is_reported_and_replaced_on_the_next_send()
    {
        using var f = new ServiceFixture();
        // The JSON breaks off in the middle of an entry. Starting must survive that, log it, and
        // let the first send write a whole file again.
        f.directory.File(ServiceFiles.Reminders, "{\"reminders\": [ {\"id\": 1, \"title\": null");
        using var log = Log.Capture();
        var host = f.Host().Start();
        Assert.True(log.Contains("cannot be read"));
        Assert.Single(new ReminderFile(f.dataDirectory).Read());
        // The temporary file used for writing must not be left beside the finished one.
        Assert.False(File.Exists(Path.Combine(f.dataDirectory, ServiceFiles.Reminders + ServiceFiles.TemporarySuffix)));
    }

    [Fact]
    public void Notify_send_gets_the_title_and_text_as_plain_arguments_and_a_relative_path_entry_is_never_used()
    {
        if (OperatingSystem.IsWindows()) return; // notify-send is the Linux desktop's
        using var dir = new TempDirectory();
        // A script in the command's place writes each argument it receives on a line of its own,
        // to a file named args in its own folder.
        string tool = dir.File(DesktopNotifier.Command, "#!/bin/sh\nfor a in \"$@\"; do printf '%s\\n' \"$a\"; done > \"$(dirname \"$0\")/args\"\n");
        File.SetUnixFileMode(tool, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        // A relative entry would be looked up from the current directory, so it is passed over;
        // with no match among the absolute ones the result is null.
        Assert.Null(DesktopNotifier.FindOnPath("relative/bin:" + Path.Combine(dir.path, "missing")));
        Assert.Equal(tool, DesktopNotifier.FindOnPath("relative:" + dir.path));

        // The title begins like an option and both texts hold shell syntax, so they arrive
        // unchanged only if no shell reads them and "--" ends the options before them.
        const string title = "-u critical $(touch pwned)", text = "\"; rm -rf ~ ; `id`";
        System.Diagnostics.Process? started = null;
        new DesktopNotifier(tool, s => started = System.Diagnostics.Process.Start(s)).Post(title, text);
        // The notifier does not wait for the command, so the test keeps the process and waits
        // before reading what it wrote.
        Assert.True(started!.WaitForExit(10_000));

        Assert.Equal(["--app-name=Farscope", "--", title, text], File.ReadAllLines(Path.Combine(dir.path, "args")));
        Assert.False(File.Exists(Path.Combine(dir.path, "pwned")));
    }
}
