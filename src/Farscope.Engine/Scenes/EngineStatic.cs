namespace Farscope.Engine.Scenes;

/// <summary>
/// A static of the game whose value belongs to one run: the slot is declared once, as a static readonly
/// field, and each engine keeps its own value in its <see cref="SingletonTable"/>.
/// <code>
/// private static readonly EngineStatic&lt;int&gt; shown = new(nameof(InterstitialAdsShownCount));
/// public static int InterstitialAdsShownCount { get =&gt; shown.value; set =&gt; shown.value = value; }
/// </code>
/// Reading with no engine on the thread gives <see cref="initialValue"/> (a fresh run); writing with
/// none fails, since the value would belong to no run.
/// </summary>
public sealed class EngineStatic<T>(string name, T initialValue = default!)
{
    public string name { get; } = name;
    public T initialValue { get; } = initialValue;

    /// <summary>The value in the engine running on this thread.</summary>
    public T value
    {
        get => Engine.CurrentOrNull is { } engine ? engine.singletons.Read(this) : initialValue;
        set => (Engine.CurrentOrNull ?? throw new InvalidOperationException($"{name} is kept per engine and no engine runs on this thread."))
            .singletons.Write(this, value);
    }

    /// <summary>The value in a given engine (the host sets it before the engine runs on this thread).</summary>
    public T In(Engine engine) => engine.singletons.Read(this);

    public void Set(Engine engine, T newValue) => engine.singletons.Write(this, newValue);

    public override string ToString() => name;
}
