namespace Farscope.Platform;

/// <summary>Our stand-in for analytics: keeps every event and property and logs each one.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    private readonly object gate = new();
    private readonly Dictionary<string, string> properties = new();

    public ServiceRecord<AnalyticsEvent> events { get; } = new("analytics");
    public bool collectionEnabled { get; private set; }

    public IReadOnlyDictionary<string, string> userProperties { get { lock (gate) return new Dictionary<string, string>(properties); } }

    public void SetUserProperty(string name, string value)
    {
        lock (gate) properties[name] = value;
    }

    public void SetAnalyticsCollectionEnabled(bool enabled) => collectionEnabled = enabled;

    public void LogEvent(string name, params AnalyticsParameter[] parameters) =>
        events.Add(new AnalyticsEvent(name, parameters.ToArray()), $"{name} {string.Join(' ', parameters)}".TrimEnd());
}
