namespace Farscope.Platform;

/// <summary>
/// The door to the phone's local notifications: permission, a channel, and notifications that the
/// system posts at their fire time even when the game is not running.
/// </summary>
public interface ILocalNotifications
{
    bool HasPermission(string permission);
    void RequestPermission(string permission);
    void RegisterChannel(NotificationChannel channel);
    /// <summary>Schedules <paramref name="notification"/>; returns its id.</summary>
    int Send(Notification notification, string channelId);
    /// <summary>A notification was opened (its id and title); id -1 when it was dismissed without interaction.</summary>
    event Action<int, string>? received;
}

/// <param name="importance">The service's level: 1 none, 2 low, 3 default, 4 high.</param>
public sealed record NotificationChannel(string id, string name, int importance, string description);

public sealed record Notification(string title, string text, DateTime fireTime);
