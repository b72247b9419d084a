namespace Farscope.Platform;

/// <summary>The door to the analytics service: user properties and named events with parameters.</summary>
public interface IAnalytics
{
    void SetUserProperty(string name, string value);
    void SetAnalyticsCollectionEnabled(bool enabled);
    void LogEvent(string name, params AnalyticsParameter[] parameters);
}

/// <summary>One event parameter: a text or a number, as the service takes them.</summary>
public readonly record struct AnalyticsParameter(string name, string? text = null, double? number = null)
{
    public static AnalyticsParameter Text(string name, string value) => new(name, text: value);
    public static AnalyticsParameter Number(string name, double value) => new(name, number: value);
    public override string ToString() => text != null ? $"{name}={text}" : $"{name}={number:R}";
}

public sealed record AnalyticsEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
