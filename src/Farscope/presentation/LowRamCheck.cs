using Farscope.Engine.Scenes;
using Farscope.Progress;

namespace Farscope.Presentation;

/// <summary>On a weak machine the decorative farm animals are left out of the scene.</summary>
public sealed class LowRamCheck : Behaviour
{
    public LevelsData? levelsData;
    public SceneObject[] allLivestocks = Array.Empty<SceneObject>();

    public override void OnEnable()
    {
        if (levelsData is not { lowEndDevice: true }) return;
        foreach (var livestock in allLivestocks) livestock?.SetActive(false);
    }
}
