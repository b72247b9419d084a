using Farscope.Progress;

namespace Farscope.Content.Settings;

/// <summary>
/// One line of the settings screen: its label, the key it changes, the values its arrows step through
/// and how a value reads. <see cref="alsoSet"/> changes other keys that go with it (the colour-blind set
/// brings its own pair of colours).
/// </summary>
public sealed record SettingRow(string label, SettingKey key, IReadOnlyList<int> steps, Func<int, string> show,
    Action<PlayerSettings, int>? alsoSet = null, bool swatch = false)
{
    /// <summary>
    /// The step after (or before) <paramref name="value"/> in the list's order; the end of the list stays
    /// where it is. A value between steps (stored by an older build) goes to its neighbour by size.
    /// </summary>
    public int Step(int value, int direction)
    {
        for (int i = 0; i < steps.Count; i++)
            if (steps[i] == value) return steps[Math.Clamp(i + Math.Sign(direction), 0, steps.Count - 1)];
        if (direction > 0)
        {
            foreach (int s in steps)
                if (s > value) return s;
            return value;
        }
        for (int i = steps.Count - 1; i >= 0; i--)
            if (steps[i] < value) return steps[i];
        return value;
    }

    public void Apply(PlayerSettings settings, int direction)
    {
        int now = settings.Get(key), next = Step(now, direction);
        if (next == now) return;
        settings.Set(key, next);
        alsoSet?.Invoke(settings, next);
    }
}
