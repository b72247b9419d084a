using System.Collections;
using System.Globalization;
using Farscope.Engine.Diagnostics;
using Farscope.Engine.Timing;
using Farscope.Platform;

namespace Farscope.Services;

public sealed partial class PushNotification
{
    private const int firstDelayMinutes = 1440;
    private const float day = 86_400f;

    /// <summary>
    /// A reminder at +24 h now; after a day another at +24 h; then at +48 h after two more days, at +72 h
    /// after three more, and so on. The waits are game time: they only advance while the game runs.
    /// </summary>
    private IEnumerator Schedule(ILocalNotifications notifications, TimeProvider clock)
    {
        var (title, text) = Pick();
        var fire = clock.GetLocalNow().DateTime.AddMinutes(firstDelayMinutes);
        notifications.Send(new Notification(title, text, fire), androidChannelId);
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Scheduled first notification: '{0}' - {1} at {2}", title, text, fire));
        yield return Wait.Seconds(day);

        int delayInterval = 24;
        while (true)
        {
            (title, text) = Pick();
            fire = clock.GetLocalNow().DateTime.AddHours(delayInterval);
            notifications.Send(new Notification(title, text, fire), androidChannelId);
            Log.Info(string.Format(CultureInfo.InvariantCulture, "Scheduled notification: '{0}' - {1} at {2}", title, text, fire));
            int d = delayInterval;
            delayInterval = d + 24;
            yield return Wait.Seconds(d * 3600f + day);
        }
    }

    // The message first, then the title: two independent draws from the run's random numbers.
    private (string title, string text) Pick()
    {
        var random = runningEngine.random;
        string text = notificationMessages[random.Next(notificationMessages.Length)];
        string title = notificationTitles[random.Next(notificationTitles.Length)];
        return (title, text);
    }
}
