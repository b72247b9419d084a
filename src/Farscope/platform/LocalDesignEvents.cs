/*
 * Flattens design, progression and ad events into a kind and one line of text, which Add stores in
 * the service record and, if there is a report file, writes there with the time.
 */
namespace Farscope.Platform;

/// <summary>Our stand-in for the design-event service: keeps and logs every event it is sent, and writes each to its report file.</summary>
public sealed class LocalDesignEvents : IDesignEvents
{
    private readonly ReportFile? report;
    private readonly TimeProvider clock;

    public LocalDesignEvents(ReportFile? report = null, TimeProvider? clock = null)
    {
        this.report = report;
        this.clock = clock ?? TimeProvider.System;
    }

    public ServiceRecord<DesignEventRecord> events { get; } = new("design events");

    public void DesignEvent(string eventId) => Add("design", eventId);

    /// <summary>
    /// Optional parts are left out only when null, so a score of 0 is still written: "w1", "l2" and
    /// 0 give the status followed by ":w1:l2 score 0".
    /// </summary>
    public void ProgressionEvent(ProgressionStatus status, string progression01, string? progression02 = null, int? score = null) =>
        Add("progression", $"{status}:{progression01}" + (progression02 != null ? $":{progression02}" : "") + (score is { } s ? $" score {s}" : ""));

    public void AdEvent(DesignAdAction action, DesignAdType adType, string sdkName, string placement) =>
        Add("ad", $"{action} {adType} {sdkName} {placement}");

    private void Add(string kind, string text)
    {
        events.Add(new DesignEventRecord(kind, text), $"{kind} {text}");
        report?.Write(clock.GetUtcNow(), j => { j.WriteString("kind", kind); j.WriteString("event", text); });
    }
}
