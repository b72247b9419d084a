namespace Farscope.Platform;

/// <summary>
/// Our stand-in for local notifications, playing the operating system's part: reminders it is handed
/// are kept in reminders.json until due, and posted then (see <see cref="DesktopNotifier"/>). One that
/// fell due while the game was closed is posted when the stand-in starts, at the next launch; while the
/// game runs a timer posts each as it falls due. Permissions are granted on request, as a player would.
/// Without a data directory (tests, tools) reminders are kept in memory only.
/// </summary>
public sealed partial class LocalNotifications : ILocalNotifications, IDisposable
{
    private static readonly TimeSpan longestWait = TimeSpan.FromHours(1);

    private readonly object gate = new();
    private readonly HashSet<string> granted = new();
    private readonly ReminderFile? file;
    private readonly List<PendingReminder> memory = new();
    private readonly TimeProvider clock;
    private readonly Action<string, string> post;
    private ITimer? timer;
    private int nextId;

    /// <param name="post">Shows a due reminder (title, text); by default it is only logged.</param>
    public LocalNotifications(string? dataDirectory = null, NotificationPlatform? platform = null, TimeProvider? clock = null,
        Action<string, string>? post = null)
    {
        file = dataDirectory == null ? null : new ReminderFile(dataDirectory);
        this.platform = platform ?? new NotificationPlatform("Headless", 0);
        this.clock = clock ?? TimeProvider.System;
        this.post = post ?? new DesktopNotifier(null).Post;
        nextId = Pending().Select(r => r.id).DefaultIfEmpty(0).Max();
        PostDue();
    }

    public NotificationPlatform platform { get; }
    public ServiceRecord<NotificationChannel> channels { get; } = new("notifications");
    public ServiceRecord<(int id, string channelId, Notification notification)> scheduled { get; } = new("notifications");
    /// <summary>The reminders posted by this stand-in, in order.</summary>
    public ServiceRecord<PendingReminder> posted { get; } = new("notifications");

    public event Action<ReceivedNotification>? received;

    public bool HasPermission(string permission)
    {
        lock (gate) return granted.Contains(permission);
    }

    public void RequestPermission(string permission)
    {
        lock (gate) granted.Add(permission);
    }

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel, $"channel {channel.id} registered");

    public int Send(Notification notification, string channelId)
    {
        var fireUtc = ToUtc(notification.fireTime);
        int id;
        lock (gate)
        {
            id = ++nextId;
            Keep(Pending().Append(new PendingReminder(id, channelId, notification.title, notification.text, fireUtc)));
        }
        scheduled.Add((id, channelId, notification), $"'{notification.title}' scheduled for {fireUtc:u} on {channelId}");
        PostDue();
        return id;
    }

    /// <summary>Acts as if the player opened (or, with id -1, dismissed) a notification.</summary>
    public void Receive(int id, string title) => received?.Invoke(new ReceivedNotification(id, title));

    /// <summary>The reminders not yet posted.</summary>
    public IReadOnlyList<PendingReminder> pending { get { lock (gate) return Pending(); } }

    private List<PendingReminder> Pending() => file?.Read() ?? new List<PendingReminder>(memory);

    private void Keep(IEnumerable<PendingReminder> reminders)
    {
        if (file != null) { file.Write(reminders); return; }
        var kept = ReminderFile.Soonest(reminders);
        memory.Clear();
        memory.AddRange(kept);
    }

    public void Dispose()
    {
        lock (gate) { timer?.Dispose(); timer = null; }
    }
}
