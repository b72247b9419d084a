
namespace Farscope.Frontend;

// The first-run hints: one per menu on the way to the first hunt.
public sealed partial class MenuHandler
{
    /// <summary>The hint of each menu that has one during the first run.</summary>
    public static readonly IReadOnlyDictionary<SelectedMenu, int> tutorialHints = new Dictionary<SelectedMenu, int>
    {
        [SelectedMenu.mainMenu] = 0, [SelectedMenu.modeMenu] = 1, [SelectedMenu.preyRescueMenu] = 2, [SelectedMenu.sniperMenu] = 3,
    };

    public void ShowTutorial(SelectedMenu selectedMenu)
    {
        if (levelsData.showTutorial && tutorialHints.TryGetValue(selectedMenu, out int hint)) EnabledTutorial(hint);
    }

    public void HideTutorial(SelectedMenu selectedMenu)
    {
        if (levelsData.showTutorial && tutorialHints.TryGetValue(selectedMenu, out int hint)) DisabledTutorial(hint);
    }

    public void EnabledTutorial(int n) => tutorials[n].SetShown(true);

    public void DisabledTutorial(int n) => tutorials[n].SetShown(false);
}
