namespace Farscope.Desktop.Tests;

/// <summary>A test that opens the real window: it needs a display, or xvfb-run to make one.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!GameProcess.displayAvailable && !GameProcess.xvfbAvailable)
            Skip = "No display (DISPLAY is unset) and no xvfb-run to make one; install xvfb to run the window tests.";
    }
}
