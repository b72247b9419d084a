namespace Farscope.Engine.Scenes;

/// <summary>
/// The singletons of one engine: at most one object per type (a manager's <c>instance</c>, the data
/// assets of this run) and the game's per-run statics (<see cref="EngineStatic{T}"/>). Everything a
/// game would keep in a process-wide static lives here instead, so two engines in one process (tests
/// side by side) never see each other's.
///
/// Things to be aware of:
/// - It belongs to its engine's thread, like the rest of the engine; nothing here is locked.
/// - <see cref="Clear{T}"/> takes the object that is leaving: a second copy going away never clears
///   the first one's entry.
/// </summary>
public sealed class SingletonTable
{
    private readonly Dictionary<Type, object> instances = new();
    private readonly Dictionary<object, object?> statics = new(ReferenceEqualityComparer.Instance);

    /// <summary>The object registered for <typeparamref name="T"/>, or null.</summary>
    public T? Get<T>() where T : class => instances.TryGetValue(typeof(T), out var found) ? (T)found : null;

    /// <summary>Registers <paramref name="value"/> as the one <typeparamref name="T"/>, replacing any earlier one.</summary>
    public void Set<T>(T value) where T : class => instances[typeof(T)] = value ?? throw new ArgumentNullException(nameof(value));

    /// <summary>Removes the entry if it is <paramref name="leaving"/>; true when it was.</summary>
    public bool Clear<T>(T leaving) where T : class => Clear(typeof(T), leaving);

    /// <summary>Registers <paramref name="value"/> under <paramref name="type"/>, which it must be.</summary>
    public void Set(Type type, object value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (!type.IsInstanceOfType(value)) throw new ArgumentException($"{value.GetType().Name} is not a {type.Name}.", nameof(value));
        instances[type] = value;
    }

    /// <summary>Removes the entry under <paramref name="type"/> if it is <paramref name="leaving"/>; true when it was.</summary>
    public bool Clear(Type type, object leaving)
    {
        if (!instances.TryGetValue(type, out var found) || !ReferenceEquals(found, leaving)) return false;
        return instances.Remove(type);
    }

    /// <summary>The registered <typeparamref name="T"/>, made by <paramref name="create"/> the first time.</summary>
    public T GetOrAdd<T>(Func<T> create) where T : class
    {
        if (Get<T>() is { } found) return found;
        var made = create() ?? throw new InvalidOperationException($"The factory of {typeof(T).Name} returned null.");
        // The factory may have registered one itself (a behaviour's Awake); that one wins.
        if (Get<T>() is { } registered) return registered;
        Set(made);
        return made;
    }

    internal T Read<T>(EngineStatic<T> slot) => statics.TryGetValue(slot, out var value) ? (T)value! : slot.initialValue;

    internal void Write<T>(EngineStatic<T> slot, T value) => statics[slot] = value;
}
