namespace Farscope.Platform;

/// <summary>
/// Our stand-in for local notifications: the desktop posts none, so it grants permissions, keeps the
/// channels and every scheduled notification, and logs them.
/// </summary>
public sealed class LocalNotifications : ILocalNotifications
{
    private readonly object gate = new();
    private readonly HashSet<string> granted = new();
    private int nextId;

    public ServiceRecord<NotificationChannel> channels { get; } = new("notifications");
    public ServiceRecord<(int id, string channelId, Notification notification)> scheduled { get; } = new("notifications");

    public event Action<int, string>? received;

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
        int id = Interlocked.Increment(ref nextId);
        scheduled.Add((id, channelId, notification), $"'{notification.title}' scheduled for {notification.fireTime:u} on {channelId}");
        return id;
    }

    /// <summary>Acts as if the player opened (or, with id -1, dismissed) a notification.</summary>
    public void Receive(int id, string title) => received?.Invoke(id, title);
}
