using System.Numerics;
using Farscope.Engine.Audio;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Content.Scenes;

/// <summary>The main camera of a scene that is only a screen of text: a plain background, and the ears for its sounds.</summary>
public static class ScreenCamera
{
    public static Camera Build(Vector4 background)
    {
        var view = new SceneObject("Camera") { tag = "MainCamera" };
        view.AddComponent<AudioListener>();
        return view.AddComponent<Camera>(c =>
        {
            c.clearFlags = CameraClearMode.SolidColor;
            c.backgroundColor = background;
        });
    }
}
