using Farscope.Content;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.DevScenes.Sandbox;

/// <summary>The sandbox's own key on the player's eye: "g" greys the picture. Looking and zooming are the gun's.</summary>
public sealed class SandboxViewer : Behaviour
{
    public Camera? view;

    public override void Update()
    {
        if (view != null && runningEngine.input.GetKeyDown("g")) view.greyEffect = !view.greyEffect;
    }
}
