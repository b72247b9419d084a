using Farscope.Engine.Input;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;

namespace Farscope.Presentation;

// The file is not named FpsDisplay.cs: the build treats it and FPSDisplay.cs as one name.
/// <summary>Frames counted over a fixed real-time interval, written into a label; the frame-rate action (F3 unless rebound) shows or hides it.</summary>
public sealed class FpsDisplay : Behaviour
{
    public Text? fpsText;
    public float updateInterval = 0.5f;
    public float accumulatedFrames;
    public float fpsNextUpdate;
    public float fps;
    public string toggleAction = InputAction.FrameRate;

    public override void Start()
    {
        fpsNextUpdate = (float)time.realtimeSinceStartup + updateInterval;
    }

    public override void Update()
    {
        if (fpsText != null && runningEngine.input.actions.Pressed(toggleAction)) fpsText.enabled = !fpsText.enabled;
        accumulatedFrames++;
        if (time.realtimeSinceStartup <= fpsNextUpdate) return;
        fps = accumulatedFrames / updateInterval;
        accumulatedFrames = 0;
        if (fpsText != null) fpsText.text = "FPS: " + fps.ToString("F1");
        fpsNextUpdate += updateInterval;
    }
}
