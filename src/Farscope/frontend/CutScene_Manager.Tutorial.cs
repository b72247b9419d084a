using Farscope.Progress;
using TutorialMode = Farscope.Frontend.CutScene_Manager.Level.TutorialMode;

namespace Farscope.Frontend;

/// <summary>The one-time hint of a level that brings in a new way of playing.</summary>
public sealed partial class CutScene_Manager
{
    /// <summary>A mode's hint: its text, whether it is still due, and how it is cleared (which also stores it).</summary>
    private sealed record ModeHint(string text, Func<LevelsData, bool> due, Action<LevelsData> clear);

    private static readonly IReadOnlyDictionary<TutorialMode, ModeHint> hints = new Dictionary<TutorialMode, ModeHint>
    {
        [TutorialMode.safari] = new("LETS TRY SAFARI MODE...", l => l.showTutorialSafari, l => l.SetTutorialSafari(false)),
        [TutorialMode.contract] = new("LETS TRY CONTRACT MODE...", l => l.showTutorialContract, l => l.SetTutorialContract(false)),
        [TutorialMode.dinoEscape] = new("LETS TRY DINO ESCAPE MODE...", l => l.showTutorialDinoEscape, l => l.SetTutorialDinoEscape(false)),
        [TutorialMode.dinoAttack] = new("LETS TRY DINO ATTACK MODE...", l => l.showTutorialDinoAttack, l => l.SetTutorialDinoAttack(false)),
    };

    /// <summary>The hint text of a mode, or null for one without a hint.</summary>
    public static string? HintText(TutorialMode mode) => hints.TryGetValue(mode, out var hint) ? hint.text : null;

    public void TutorialStatus(int _tutorialMode)
    {
        if (!hints.TryGetValue((TutorialMode)_tutorialMode, out var hint) || !hint.due(levelsData)) return;
        ShowTutorial(hint.text);
        hint.clear(levelsData);
    }

    public void ShowTutorial(string _tutorialText)
    {
        objectivePanel?.sceneObject.SetActive(false);
        levelObjectives?.sceneObject.SetActive(false);
        foreach (var part in new Engine.Scenes.Component?[] { textField, tutorialText, hunter, arrow }) part?.sceneObject.SetActive(true);
        SetText(tutorialText, _tutorialText);
        foreach (var clip in tutorialAnimation) clip.Play();
    }
}
