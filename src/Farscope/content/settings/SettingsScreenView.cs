using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Progress;

namespace Farscope.Content.Settings;

/// <summary>
/// Keeps the settings screen's values in step with the player's settings: on showing, and whenever a
/// setting changed (an arrow, the window's full-screen key, the colour-blind set's pair). The controls
/// panel starts closed each time the screen opens.
/// </summary>
public sealed class SettingsScreenView : Behaviour
{
    public readonly List<(SettingRow row, Text value, Image? swatch)> lines = new();
    public SceneObject? controlsPanel;

    private int shown = -1;

    public override void OnEnable()
    {
        controlsPanel?.SetActive(false);
        Refresh();
    }

    public override void OnDisable() => controlsPanel?.SetActive(false);

    public override void Update()
    {
        if (PlayerSettings.Of(runningEngine).version != shown) Refresh();
    }

    private void Refresh()
    {
        var settings = PlayerSettings.Of(runningEngine);
        shown = settings.version;
        foreach (var (row, value, swatch) in lines)
        {
            int v = settings.Get(row.key);
            value.text = row.show(v);
            if (swatch != null) swatch.color = PlayerSettings.Unpack(v);
        }
    }
}
