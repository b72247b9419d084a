namespace Farscope.Engine.UI;

/// <summary>The tints a control lays over its graphic in each state.</summary>
public struct ColorBlock
{
    public Color normalColor;
    public Color highlightedColor;
    public Color pressedColor;
    public Color disabledColor;
    /// <summary>Multiplies every tint (brighten above 1).</summary>
    public float colorMultiplier;

    public static ColorBlock defaultColorBlock => new()
    {
        normalColor = Color.white,
        highlightedColor = new Color(0.96f, 0.96f, 0.96f),
        pressedColor = new Color(0.78f, 0.78f, 0.78f),
        disabledColor = new Color(0.78f, 0.78f, 0.78f, 0.5f),
        colorMultiplier = 1f,
    };

    public readonly Color For(SelectionState state)
    {
        var c = state switch
        {
            SelectionState.Highlighted => highlightedColor,
            SelectionState.Pressed => pressedColor,
            SelectionState.Disabled => disabledColor,
            _ => normalColor,
        };
        return new Color(c.r * colorMultiplier, c.g * colorMultiplier, c.b * colorMultiplier, c.a * colorMultiplier);
    }
}

/// <summary>How a control looks right now.</summary>
public enum SelectionState { Normal, Highlighted, Pressed, Disabled }
