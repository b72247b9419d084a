using Farscope.Content;
using Farscope.Content.LevelUi;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Color = Farscope.Engine.UI.Color;
using Farscope.Play;

namespace Farscope.DevScenes.LevelDemo;

/// <summary>
/// The developer scene's stand-in for a level set-up: a level of <see cref="totalPredators"/> with
/// <see cref="killRequired"/> needed, in the play style <see cref="selectMode"/>. There are no animals,
/// so the revival moves have nothing to place and the tutorials' holds only note what they would do;
/// the dead count is what the keys report.
/// </summary>
public sealed class DemoLevelRules : Behaviour, ILevelRules
{
    public int totalPredators = 5;
    public int killRequired = 3;
    public Selected_Mode selectMode = Selected_Mode.predatorEscape;
    /// <summary>Predators the keys have killed and no revive has brought back.</summary>
    public int dead;
    /// <summary>What the infrared view, the tutorials' pauses and the locked view would have done to the animals and the player.</summary>
    public bool predatorsInInfrared, predatorsStopped, viewLocked;
    /// <summary>The picture behind the screen: greyed while the animals would be in infrared.</summary>
    public Image? backdrop;
    public static readonly Color InfraredGrey = new(0.42f, 0.45f, 0.5f);

    public Selected_Mode selectedMode => selectMode;
    public int Kill_Required() => killRequired;
    public int Escape_Limit() => totalPredators - killRequired;
    public int Killed_Limit() => totalPredators - killRequired;
    public int Total_Killed_Predators() => dead;
    public bool Precision_Mode() => selectMode == Selected_Mode.precisionHunt;
    public bool PreyChase_Mode() => selectMode == Selected_Mode.preyChase;
    public void ReviveDeadPredator(int predatorNumber) => dead--;
    public void Set_Predator_Revival_Pos() { }
    public void Set_Player_Revival_Pos() { }
    public void UnLockPosition() => viewLocked = false;
    public void LockPosition() => viewLocked = true;
    public void ApplyInfrared() => Infrared(true);
    public void StopInfrared() => Infrared(false);
    public void StopAllPredators() => predatorsStopped = true;
    public void ResumeAllPredators() => predatorsStopped = false;
    public Transform? GetPredatorTransform(int i) => null;
    public Transform? GetPreyTransform(int i) => null;
    public IPreyRouteWalker? GetMenuNavigationManager(int i) => null;

    private void Infrared(bool on)
    {
        predatorsInInfrared = on;
        if (backdrop != null) backdrop.color = on ? InfraredGrey : Color.white;
    }
}
