using Farscope.Engine.Diagnostics;

namespace Farscope.Platform;

/// <summary>
/// What a local stand-in received, in order, with a log line per call so a run shows which outside
/// calls the game made. Safe from any thread: real services call back on threads of their own.
/// </summary>
public sealed class ServiceRecord<T>
{
    private readonly object gate = new();
    private readonly List<T> items = new();
    private readonly string service;

    public ServiceRecord(string service) => this.service = service;

    public IReadOnlyList<T> all { get { lock (gate) return items.ToArray(); } }

    public void Add(T item, string line)
    {
        lock (gate) items.Add(item);
        Log.Info($"[{service}] {line}");
    }
}
