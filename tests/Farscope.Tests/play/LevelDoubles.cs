using Farscope.Engine.Scenes;
using Farscope.Play;
using Farscope.Weapon;

namespace Farscope.Tests.Play;

/// <summary>
/// A level set-up that writes down what the controller asks of it, in order, for a level of
/// <see cref="totalPredators"/> needing <see cref="killRequired"/>.
/// </summary>
internal sealed class RecordingLevel : ILevelRules
{
    public readonly List<string> calls = new();
    /// <summary>
    /// With these defaults one kill wins and both limits below are 0. A test that needs another
    /// level has to set them before the controller asks.
    /// </summary>
    public int totalPredators = 1, killRequired = 1;
    public Selected_Mode mode = Selected_Mode.predatorEscape;
    public Transform? predator, prey;
    public RecordingRoute? route;

    public Selected_Mode selectedMode => mode;
    public int Kill_Required() => killRequired;
    /// <summary>
    /// The predators that can be spared: 5 in the level with 3 kills required gives 2. Nothing
    /// stops the result from going negative if more kills are required than there are predators.
    /// </summary>
    public int Escape_Limit() => totalPredators - killRequired;
    public int Killed_Limit() => totalPredators - killRequired;
    public int Total_Killed_Predators() => 0;
    public bool Precision_Mode() => mode == Selected_Mode.precisionHunt;
    public bool PreyChase_Mode() => mode == Selected_Mode.preyChase;
    /// <summary>
    /// The number becomes part of the entry, so Count has to be given the whole text, such as
    /// "ReviveDeadPredator 0".
    /// </summary>
    public void ReviveDeadPredator(int predatorNumber) => calls.Add($"ReviveDeadPredator {predatorNumber}");
    public void Set_Predator_Revival_Pos() => calls.Add(nameof(Set_Predator_Revival_Pos));
    public void Set_Player_Revival_Pos() => calls.Add(nameof(Set_Player_Revival_Pos));
    public void UnLockPosition() => calls.Add(nameof(UnLockPosition));
    public void ApplyInfrared() => calls.Add(nameof(ApplyInfrared));
    public void StopInfrared() => calls.Add(nameof(StopInfrared));
    public void StopAllPredators() => calls.Add(nameof(StopAllPredators));
    public void ResumeAllPredators() => calls.Add(nameof(ResumeAllPredators));
    public void LockPosition() => calls.Add(nameof(LockPosition));
    /// <summary>
    /// Only index 0 can have an animal, and it is null until a test sets one; other indexes give
    /// null, as in the two methods below.
    /// </summary>
    public Transform? GetPredatorTransform(int i) => i == 0 ? predator : null;
    public Transform? GetPreyTransform(int i) => i == 0 ? prey : null;
    public IPreyRouteWalker? GetMenuNavigationManager(int i) => i == 0 ? route : null;

    public int Count(string call) => calls.Count(c => c == call);
}

/// <summary>The route walker of the tutorial's prey, writing its halts into the level's list.</summary>
internal sealed class RecordingRoute(List<string> calls) : IPreyRouteWalker
{
    /// <summary>
    /// Writes into the list it was given. When that is the level's own list, the halts of the prey
    /// and the calls to the level stand in one common order.
    /// </summary>
    public void StopPrey() => calls.Add(nameof(StopPrey));
    public void ResumePrey() => calls.Add(nameof(ResumePrey));
}

/// <summary>A weapon rig that writes down what it is told, with a real touch-screen object to switch.</summary>
internal sealed class RecordingRig : IWeaponRig
{
    public readonly List<string> calls = new();
    /// <summary>
    /// Stays NaN until a distance is set, which tells "never set" from a distance of 0. Only the
    /// latest value is kept, and setting it leaves no entry in calls.
    /// </summary>
    public float bulletDistance = float.NaN;
    public SceneObject? btnTouchScreen { get; set; }

    /// <summary>
    /// The flag is written as True or False, so the two requests are separate entries and are
    /// counted separately.
    /// </summary>
    public void HideButtons(bool status) => calls.Add($"HideButtons {status}");
    public void SetZoomOut() => calls.Add(nameof(SetZoomOut));
    public void ReloadGun() => calls.Add(nameof(ReloadGun));
    public void InfraredOn() => calls.Add(nameof(InfraredOn));
    public void InfraredOff() => calls.Add(nameof(InfraredOff));
    public void HideScope() => calls.Add(nameof(HideScope));
    public void SetBulletDistance(float distance) => bulletDistance = distance;
    public void ZoomIn_Down() => calls.Add(nameof(ZoomIn_Down));
    public void ZoomIn_Up() => calls.Add(nameof(ZoomIn_Up));

    /// <summary>
    /// Compares whole entries: "HideButtons" alone matches nothing, while "HideButtons True" does.
    /// </summary>
    public int Count(string call) => calls.Count(c => c == call);
}
