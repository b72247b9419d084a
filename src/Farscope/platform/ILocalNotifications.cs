namespace Farscope.Platform;

/// <summary>
/// The door to the phone's local notifications: permission, a channel, and notifications that the
/// system posts at their fire time even when the game is not running.
/// </summary>
public interface ILocalNotifications
{
    /// <summary>The system the notifications are posted on (permission rules depend on it).</summary>
    NotificationPlatform platform { get; }
    bool HasPermission(string permission);
    void RequestPermission(string permission);
    void RegisterChannel(NotificationChannel channel);
    /// <summary>Schedules <paramref name="notification"/>; returns its id.</summary>
    int Send(Notification notification, string channelId);
    /// <summary>A notification was opened; its id is -1 when it was dismissed without interaction.</summary>
    event Action<ReceivedNotification>? received;
}

/// <summary>What the system hands back when the player opens or dismisses a notification.</summary>
public sealed record ReceivedNotification(int id, string title);

/// <param name="importance">The service's level: 1 none, 2 low, 3 default, 4 high.</param>
public sealed record NotificationChannel(string id, string name, int importance, string description);

/// <param name="fireTime">Local time, unless its kind says UTC.</param>
public sealed record Notification(string title, string text, DateTime fireTime);

/// <summary>The operating system's kind ("Android" on the phone; the desktop's name here) and API level (0 off the phone).</summary>
public sealed record NotificationPlatform(string kind, int apiLevel)
{
    public const string Android = "Android";
    public bool isAndroid => kind == Android;
}
