using Farscope.Engine.Diagnostics;
using Farscope.Engine.Scenes;
using Farscope.Platform;

namespace Farscope.Services;

/// <summary>
/// Brings lapsed players back with local reminders: asks for the permission where the phone's system
/// wants it, registers one channel, schedules a reminder a day ahead and, for as long as it lives, more
/// at growing intervals (see PushNotification.Schedule.cs). Each launch starts the schedule again; the
/// reminders already handed to the system stay pending.
/// </summary>
public sealed partial class PushNotification : Behaviour
{
    public const string androidChannelId = "default_channel";
    public const string PostNotificationsPermission = "android.permission.POST_NOTIFICATIONS";
    /// <summary>The last API level that posts notifications without asking (Android 12L).</summary>
    public const int LastApiLevelWithoutPermission = 32;

    public static readonly NotificationChannel Channel = new(androidChannelId, "Default Channel", importance: 3, "Generic notifications");

    public string[] notificationMessages =
    [
        "It's been 24 hours! Come back and play!", "We miss you! Play again now!", "Your adventure continues, come back and join!",
        "Hurry back! Your game awaits!", "Time to return to the game, your skills are needed!",
    ];

    public string[] notificationTitles =
    [
        "Tame those predators!", "Save your farm!", "Join the fun!", "Lion is about to attack!", "Don't miss out!",
    ];

    /// <summary>Declared for the scene; the schedule does not read it.</summary>
    public int notificationIntervalIndex;

    private ILocalNotifications? subscribed;

    public override void Start()
    {
        var services = GameServices.Of(runningEngine);
        var notifications = services.notifications;
        if (notifications.platform.isAndroid && notifications.platform.apiLevel > LastApiLevelWithoutPermission
            && !notifications.HasPermission(PostNotificationsPermission))
        {
            notifications.RequestPermission(PostNotificationsPermission);
            Log.Info("Notification permission requested.");
        }
        notifications.RegisterChannel(Channel);
        Log.Info("Notification channel registered: " + Channel.name);
        StartRoutine(Schedule(notifications, services.clock));
        notifications.received += OnNotificationReceivedCallback;
        subscribed = notifications;
    }

    public override void OnDestroy()
    {
        if (subscribed != null) subscribed.received -= OnNotificationReceivedCallback;
        subscribed = null;
    }

    /// <summary>The system's word that a reminder was opened; id -1 when it was dismissed without interaction.</summary>
    public void OnNotificationReceivedCallback(ReceivedNotification data)
    {
        if (data.id == -1) Log.Info("Notification dismissed without interaction.");
        else Log.Info("Notification received: " + data.title);
    }
}
