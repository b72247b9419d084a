using System.Globalization;
using System.Numerics;
using Farscope.Content;
using Farscope.Content.Player;
using Farscope.Creatures;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Play;
using Farscope.Presentation;

namespace Farscope.DevScenes.RigDemo;

/// <summary>
/// The demo's level: one predator and its focus point, and keys for what the predators and the level
/// would do. H bites the walking player for 25, K strikes the standing player down, I flies the intro,
/// R revives at the stand facing the coyote, M steps through the three modes.
/// </summary>
public sealed class PlayerRigDemo : SeamServer, ILevelView, ILevelPredators
{
    public const float Bite = 25f;

    public PlayerManager? rig;
    public PredatorAi? predator;
    public Transform? focusPoint;
    public Text? readout;

    private Transform? spawn;
    private string last = "";

    protected override IReadOnlyList<Type> servedSeams => [typeof(ILevelView), typeof(ILevelPredators)];

    public override void Start()
    {
        if (rig == null) return;
        // The stand, kept as a spawn point for revives.
        spawn = new SceneObject("Stand").transform;
        spawn.SetPositionAndRotation(rig.transform.position, rig.transform.rotation);
        rig.SetPlayerMode(PlayerMode._static);
    }

    public override void Update()
    {
        if (rig?.playerDamage is not { } damage) return;
        var input = runningEngine.input;
        if (input.GetKeyDown("h")) Note($"bitten for {Bite}", () => BiteWalking(damage));
        if (input.GetKeyDown("k")) Note("struck down", damage.OnAttackPlayer);
        if (input.GetKeyDown("i")) Note("intro flight", () => rig.GetComponent<FocusCamera>()?.OnCameraFocus(true));
        if (input.GetKeyDown("r") && spawn != null) Note("revived", Revive);
        if (input.GetKeyDown("m") && rig.mouseLook is { } look) rig.SetPlayerMode((PlayerMode)(((int)look.playerMode + 1) % 3));
        if (readout != null)
            readout.text = $"mode {rig.mouseLook?.playerMode}   health {damage.playerHealth.ToString("0", CultureInfo.InvariantCulture)}{(damage.isDead ? "   dead" : "")}   {last}\n" +
                "H bite   K strike   I intro flight (f pauses it)   R revive   M mode   press aims, release fires (the edge turns the view), W/S walk, A/D turn";
    }

    // Bites land on walking players, whose overlay the walking mode has shown.
    private static void BiteWalking(PlayerDamage damage)
    {
        if (damage.painDamage != null) damage.painDamage.enabled = true;
        damage.Damage(Bite, 0);
    }

    private void Revive()
    {
        if (rig == null || spawn == null) return;
        var head = rig.mouseLook!.transform;
        var look = MathUtil.LookRotation((predator?.pivot?.position ?? Vector3.Zero) - head.position, Vector3.UnitY);
        rig.RevivePosStatic(spawn, look * Quaternion.Inverse(rig.transform.rotation), look);
    }

    private void Note(string what, Action action)
    {
        last = what;
        action();
    }

    public float Get_Min_CameraAngle() => -60f;
    public float Get_Max_CameraAngle() => 60f;
    public Transform? GetActivePredator() => predator is { isDead: false, isEscape: false } p ? p.pivot : null;
    public Transform? GetFocusPoint(int index) => index == 0 ? focusPoint : null;
    public PredatorAi? GetPredator(int index) => index == 0 ? predator : null;
    public bool CanFocusEnemy(int index) => index == 0 && focusPoint != null;

    public void RunPredatorTowardsPrey() => last = "the chase would start now";
    public void InteractionWithPlayer(int predatorNumber) => last = $"predator {predatorNumber} killed the player";
    public void SetLastPredatorEscape(int predatorNumber) { }
    public bool Precision_Mode() => false;
    public void ResumeAllPredators()
    {
        foreach (var p in FindObjectsByType<PredatorAi>()) p.Resume_Predator();
    }
}
