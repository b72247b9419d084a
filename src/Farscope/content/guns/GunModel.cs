using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Content.Guns;

/// <summary>A gun model in the scene: which gun it is and the skin it wears, so the skin can be changed on it.</summary>
public sealed class GunModel : Behaviour
{
    public GunBlueprint? blueprint;
    public string skin = "";
    public MeshRenderer? body;
}
