namespace Farscope.Platform;

// When kept reminders fall due: at start, after each send, and on a timer while the game runs.
public sealed partial class LocalNotifications
{
    private DateTimeOffset ToUtc(DateTime fireTime)
    {
        if (fireTime.Kind == DateTimeKind.Utc) return new DateTimeOffset(fireTime);
        var local = DateTime.SpecifyKind(fireTime, DateTimeKind.Unspecified);
        var zone = clock.LocalTimeZone;
        // A time the clocks skip when they go forward fires when it would have, an hour on.
        if (zone.IsInvalidTime(local)) local = local.AddHours(1);
        return new DateTimeOffset(TimeZoneInfo.ConvertTimeToUtc(local, zone), TimeSpan.Zero);
    }

    /// <summary>Posts every kept reminder whose time has come, then waits for the next one.</summary>
    public void PostDue()
    {
        List<PendingReminder> due;
        TimeSpan? untilNext;
        lock (gate)
        {
            var now = clock.GetUtcNow();
            var pending = Pending();
            due = pending.Where(r => r.fireTimeUtc <= now).ToList();
            var rest = pending.Except(due).ToList();
            if (due.Count > 0) Keep(rest);
            untilNext = rest.Count == 0 ? null : rest.Min(r => r.fireTimeUtc) - now;
            timer?.Dispose();
            // Woken at least hourly, so a clock put forward (or a sleep) is caught up soon after.
            timer = untilNext is { } wait ? clock.CreateTimer(_ => PostDue(), null, wait < longestWait ? wait : longestWait, Timeout.InfiniteTimeSpan) : null;
        }
        foreach (var reminder in due)
        {
            post(reminder.title, reminder.text);
            posted.Add(reminder, $"posted '{reminder.title}' (due {reminder.fireTimeUtc:u})");
        }
    }
}
