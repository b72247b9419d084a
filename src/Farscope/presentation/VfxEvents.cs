using Farscope.Engine.Scenes;
using Farscope.Play;

namespace Farscope.Presentation;

/// <summary>The events at the end of the complete and failed effects: they hand the level over.</summary>
public sealed class VfxEvents : Behaviour
{
    public void OnComplete_Vfx()
    {
        VFXManager.instance?.EndingHandedOver();
        GameManager.instance?.Open_Level(GameManager.GameCompleteSceneName);
    }

    public void OnFailed_Vfx()
    {
        VFXManager.instance?.EndingHandedOver();
        GameManager.instance?.OnFail_Vfx();
    }
}
