namespace Farscope.Engine.UI;

/// <summary>
/// A box that holds other elements and, by being a raycast target, blocks the pointer from what lies
/// behind it. Half-transparent white with rounded corners unless the scene says otherwise.
/// </summary>
public sealed class Panel : Image
{
    public Panel()
    {
        color = new Color(1f, 1f, 1f, 100f / 255f);
        cornerRadius = 12f;
    }
}
