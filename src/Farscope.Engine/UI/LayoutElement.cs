using Farscope.Engine.Scenes;

namespace Farscope.Engine.UI;

/// <summary>
/// What a child tells the layout group above it: to leave it out, or the size it wants where the group
/// sizes its children (a negative value keeps the size the child had).
/// </summary>
public sealed class LayoutElement : Component
{
    public bool ignoreLayout;
    public float preferredWidth = -1;
    public float preferredHeight = -1;
}
