namespace Farscope.Engine.UI;

/// <summary>
/// A list of listeners a control calls, such as a button's click. Listeners added or removed while the
/// event runs take effect from the next call.
/// </summary>
public class UiEvent
{
    private readonly List<Action> listeners = new();

    public int listenerCount => listeners.Count;
    public void AddListener(Action listener) => listeners.Add(listener);
    public void RemoveListener(Action listener) => listeners.Remove(listener);
    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>A separate event with the same listeners (for a copy made by Instantiate).</summary>
    public UiEvent Clone()
    {
        var copy = new UiEvent();
        copy.listeners.AddRange(listeners);
        return copy;
    }

    public void Invoke()
    {
        foreach (var l in listeners.ToArray()) l();
    }
}

/// <summary>A list of listeners that receive a value, such as a slider's new value.</summary>
public class UiEvent<T>
{
    private readonly List<Action<T>> listeners = new();

    public int listenerCount => listeners.Count;
    public void AddListener(Action<T> listener) => listeners.Add(listener);
    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);
    public void RemoveAllListeners() => listeners.Clear();

    public UiEvent<T> Clone()
    {
        var copy = new UiEvent<T>();
        copy.listeners.AddRange(listeners);
        return copy;
    }

    public void Invoke(T value)
    {
        foreach (var l in listeners.ToArray()) l(value);
    }
}
