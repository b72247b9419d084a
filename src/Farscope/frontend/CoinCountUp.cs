using System.Globalization;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;

namespace Farscope.Frontend;

/// <summary>
/// Counts a coin figure up on real time: <see cref="source"/> holds the number the screen sets at once,
/// <see cref="display"/> (drawn over it) runs from the last figure shown to the new one.
/// </summary>
public sealed class CoinCountUp : Behaviour
{
    public Text? source, display;
    public float seconds = 1.2f;

    private string? seen;
    private float from, to, shown, elapsed;

    public override void LateUpdate()
    {
        if (source == null || display == null) return;
        if (source.text != seen)
        {
            seen = source.text;
            if (!int.TryParse(seen, NumberStyles.Integer, CultureInfo.InvariantCulture, out int target))
            {
                display.text = seen;
                return;
            }
            (from, to, elapsed) = (shown, target, 0f);
        }
        if (elapsed >= seconds && shown == to) return;
        elapsed += time.unscaledDeltaTime;
        float t = Math.Clamp(elapsed / seconds, 0f, 1f);
        // Fast at first, settling on the figure.
        shown = t >= 1f ? to : from + (to - from) * (1f - (1f - t) * (1f - t));
        display.text = MathF.Round(shown).ToString(CultureInfo.InvariantCulture);
    }
}
