using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Progress;

namespace Farscope.Frontend;

/// <summary>
/// Moves the level lists towards their end while an arrow is held, and keeps the mode list still and its
/// buttons closed during the first-run tutorial (the hints walk the player to Prey Rescue).
/// </summary>
public sealed class ScrollHandler : Behaviour
{
    /// <summary>How far a held arrow moves its list each frame, as a share of the list.</summary>
    public const float StepPerFrame = 0.03f;

    public ScrollRect? scrollRectPrey, scrollRectStampede, scrollRectPrecision, scrollRectPredator, scrollRectAdventure,
        scrollRectDinoEscape, scrollRectDinoAttack;
    public bool mouseDownPrey, mouseDownStampede, mouseDownPrecision, mouseDownPredator, mouseDownAdventure,
        mouseDownDinoEscape, mouseDownDinoAttack;
    public ScrollRect? scrollRectMode;
    public Button[] modeButtons = [];
    public LevelsData levelsData = new();

    public override void Start()
    {
        if (scrollRectMode != null) scrollRectMode.horizontalNormalizedPosition = 0f;
        if (!levelsData.showTutorial) return;
        foreach (var button in modeButtons) button.interactable = false;
        if (scrollRectMode != null) scrollRectMode.horizontal = false;
    }

    public override void Update()
    {
        (bool held, ScrollRect? list)[] lists =
        [
            (mouseDownPrey, scrollRectPrey), (mouseDownStampede, scrollRectStampede), (mouseDownPrecision, scrollRectPrecision),
            (mouseDownPredator, scrollRectPredator), (mouseDownAdventure, scrollRectAdventure),
            (mouseDownDinoEscape, scrollRectDinoEscape), (mouseDownDinoAttack, scrollRectDinoAttack),
        ];
        foreach (var (held, list) in lists)
            if (held && list != null) list.horizontalNormalizedPosition += StepPerFrame;
    }

    public void Scroll_Down_Prey() => mouseDownPrey = true;
    public void Scroll_Up_Prey() => mouseDownPrey = false;
    public void Scroll_Down_Stampede() => mouseDownStampede = true;
    public void Scroll_Up_Stampede() => mouseDownStampede = false;
    public void Scroll_Down_Predator() => mouseDownPredator = true;
    public void Scroll_Up_Predator() => mouseDownPredator = false;
    public void Scroll_Down_Precision() => mouseDownPrecision = true;
    public void Scroll_Up_Precision() => mouseDownPrecision = false;
    public void Scroll_Down_Adventure() => mouseDownAdventure = true;
    public void Scroll_Up_Adventure() => mouseDownAdventure = false;
    public void Scroll_Down_Dinoescape() => mouseDownDinoEscape = true;
    public void Scroll_Up_Dinoescape() => mouseDownDinoEscape = false;
    public void Scroll_Down_DinoAttack() => mouseDownDinoAttack = true;
    public void Scroll_Up_DinoAttack() => mouseDownDinoAttack = false;
}
