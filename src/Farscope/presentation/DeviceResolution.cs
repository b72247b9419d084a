using Farscope.Engine.Scenes;
using Farscope.Engine.UI;

namespace Farscope.Presentation;

/// <summary>A UI element that slides across the whole screen width; its range follows the real screen.</summary>
public sealed class DeviceResolution : Behaviour
{
    public float deviceWidth = 1920f;
    public RectTransform? t;
    public Engine.Animation.Animation? animation;
    public float minSize;
    public float maxSize;

    public override void Start()
    {
        deviceWidth = runningEngine.application.screenWidth;
        t = GetComponent<RectTransform>();
        minSize = -deviceWidth;
        maxSize = deviceWidth;
    }

    public void Play() => animation?.Play();
}
