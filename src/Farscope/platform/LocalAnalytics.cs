/*
 * Records analytics calls in memory and, when a report file was given, passes each one on to it
 * with a UTC time from the clock. Events go to a service record with a readable line, while user
 * properties sit in a dictionary guarded by the gate.
 */
namespace Farscope.Platform;

/// <summary>Our stand-in for analytics: keeps and logs every event and property, and writes each to its report file.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    private readonly object gate = new();
    private readonly Dictionary<string, string> properties = new();
    private readonly ReportFile? report;
    private readonly TimeProvider clock;

    public LocalAnalytics(ReportFile? report = null, TimeProvider? clock = null)
    {
        this.report = report;
        this.clock = clock ?? TimeProvider.System;
    }

    public ServiceRecord<AnalyticsEvent> events { get; } = new("analytics");
    public bool collectionEnabled { get; private set; }

    /// <summary>
    /// Returns a copy made under the lock, so a caller can enumerate it while another thread sets a
    /// property.
    /// </summary>
    public IReadOnlyDictionary<string, string> userProperties { get { lock (gate) return new Dictionary<string, string>(properties); } }

    public void SetUserProperty(string name, string value)
    {
        lock (gate) properties[name] = value;
        report?.Write(clock.GetUtcNow(), j => { j.WriteString("userProperty", name); j.WriteString("value", value); });
    }

    public void SetAnalyticsCollectionEnabled(bool enabled)
    {
        collectionEnabled = enabled;
        report?.Write(clock.GetUtcNow(), j => j.WriteBoolean("collectionEnabled", enabled));
    }

    public void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        // The array is copied because a caller may pass its own and change it later; TrimEnd drops
        // the space left when there are no parameters.
        events.Add(new AnalyticsEvent(name, parameters.ToArray()), $"{name} {string.Join(' ', parameters)}".TrimEnd());
        report?.Write(clock.GetUtcNow(), j =>
        {
            j.WriteString("event", name);
            j.WriteStartObject("parameters");
            foreach (var p in parameters)
            {
                // Text wins over a number; NaN, infinities and missing values become null, since
                // JSON has no number for them.
                if (p.text != null) j.WriteString(p.name, p.text);
                else if (p.number is { } n && double.IsFinite(n)) j.WriteNumber(p.name, n);
                else j.WriteNull(p.name);
            }
            j.WriteEndObject();
        });
    }
}
