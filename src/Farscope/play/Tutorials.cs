using Farscope.Engine.Scenes;
using EngineAnimation = Farscope.Engine.Animation.Animation;

namespace Farscope.Play;

/// <summary>One hint panel of the tutorials, filled in by the scene; shown at most once per level.</summary>
public sealed class Tutorials
{
    public string name = "";
    public SceneObject? tutorialCanvas;
    /// <summary>Played while the panel is up, when the scene gives them.</summary>
    public EngineAnimation? objectiveAnimation, handOrArrow;
    /// <summary>True until the panel has been shown in this level.</summary>
    public bool hasShown = true;

    /// <summary>The panel for the step it stands for, where <see cref="SelectedTutorial"/> gives its index.</summary>
    public static int PanelOf(SelectedTutorial step) => (int)step - 1;
}
