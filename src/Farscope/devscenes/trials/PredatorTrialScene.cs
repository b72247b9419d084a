using System.Numerics;
using Farscope.Content;
using Farscope.Content.Creatures;
using Farscope.DevScenes.Aiming;
using Farscope.DevScenes.DevTools;
using Farscope.Content.Landscapes;
using Farscope.Content.LevelUi;
using Farscope.Content.Sounds;
using Farscope.Creatures;
using Farscope.DevScenes.LevelDemo;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Presentation;
using Farscope.Progress;
using Farscope.Weapon;

namespace Farscope.DevScenes.Trials;

/// <summary>
/// A developer scene on the farm's chase ground for watching the predators' roles play out: a coyote
/// walks to its stand, roars and runs down a goat; a bear patrols until shot at, then charges the
/// player; a lion runs for the far side and counts an escape. Space and H shoot the predator nearest the
/// view centre in the heart, B in the body; its kill card shows on the right.
/// </summary>
public static class PredatorTrialScene
{
    public const string Name = "PredatorTrial";
    public const int Coyote = 0, Bear = 1, Lion = 2;

    /// <summary>The species' attack and death sounds, the goat's death, the chase music and the player's pain.</summary>
    public static readonly string[] soundNames =
    [
        LandscapeTable.Farm.ambience, "predatorChase", "malePainVoice", "playerHitSound", "bodyPartHitSound", "goatSound", "goatDyingSound",
        .. new[] { "coyote", "brownBear", "lion" }.SelectMany(s => new[] { s + "Attack", s + "Dying" }),
    ];

    public static void Build(Farscope.Engine.Engine engine)
    {
        var landscape = LandscapeBuilder.Build(engine, LandscapeTable.Farm, new LandscapeOptions());
        var terrain = landscape.terrain;
        Vector3 At(float x, float z, float above = 0) => LandscapeBuilder.OnGround(terrain, new Vector2(x, z), above);

        // The player stands at the edge of the chase ground, close enough to watch without the scope.
        var player = landscape.rig!.look.sceneObject;
        // The trial turns the head itself (each shot follows its predator): the rig's look control stands down.
        player.GetComponent<MouseLook1>()!.enabled = false;
        player.AddComponent<DragLook>(l => l.zoom = player.GetComponent<ScopeZoom>());
        player.transform.position = At(0, -14, 1.7f);
        player.transform.LookAt(At(0, 14, 1f));
        var canvas = UiFactory.Canvas("Trial UI", sortingOrder: 50);
        var readout = UiFactory.Text("Readout", canvas, "", r => { r.anchorMin = r.anchorMax = r.pivot = Vector2.Zero; r.anchoredPosition = new Vector2(24, 24); r.sizeDelta = new Vector2(900, 400); },
            t => { t.alignment = TextAnchor.UpperLeft; t.fontSize = 26; t.color = Color.white; });
        var director = new SceneObject("Trial Director").AddComponent<TrialDirector>(d => { d.readout = readout; d.playEndEffects = true; });
        player.AddComponent<TrialPlayer>(p => p.director = director);
        player.AddComponent<TrialRifle>(r => r.director = director);
        player.AddComponent<DevHitKeys>(k => k.predatorsOnly = true);
        player.AddComponent<TrialInfraredKey>(k => { k.view = player.GetComponent<IInfraredView>(); k.director = director; });
        player.AddComponent<TrialBulletTime>(k => k.director = director);
        // The kill card shares the level's reward over the three predators.
        var rules = director.sceneObject.AddComponent<DemoLevelRules>(r => { r.totalPredators = 3; r.killRequired = 3; });
        VfxPanelUi.Build(GameData.shared.levels, rules);
        var sounds = new SceneObject("Trial Sounds").AddComponent<AudioManager>(m => m.sounds = GameSounds.For(soundNames.Skip(1)));

        // The coyote's goat bolts along the pasture when the chase begins; the rest of the herd grazes, then runs for the barn.
        var goat = LiveAnimals.Livestock(Prey_Animal_Type.goat, At(10, 20), 200, g =>
        {
            g.runPoints = LiveAnimals.Path("Goat Escape", [At(16, 16), At(22, 8)]).children.ToArray();
            g.audioManager = sounds;
        });
        var barn = LiveAnimals.Path("Herd Refuge", [At(-30, 36)]).GetChild(0);
        foreach (var (x, z) in new[] { (14f, 24f), (7f, 26f) })
            LiveAnimals.Livestock(Prey_Animal_Type.goat, At(x, z), 150, g =>
            {
                g.type = PreyAi.PreyType.not_targeted;
                g.points = LiveAnimals.Path("Grazing", [At(x + 3, z), At(x, z + 3), At(x - 3, z)]).children.ToArray();
                g.runningTowards = barn;
                g.audioManager = sounds;
            });

        LiveAnimals.Predator(Predator_Type.coyote, At(-26, 32), 120, 2.5f, p =>
        {
            p.predatorStatus = PredatorStatus.preyChase;
            p.points = Points(LiveAnimals.Path("Coyote Path", [At(-18, 28), At(-10, 25), At(-4, 23)]));
            p.stoppingPoint = 3;
            p.canFocusCamera = true;
            p.prey = goat.transform;
            p.runSpeed = 7f;
            p.distanceToAttach = 1.8f;
            Common(p, Coyote);
        });
        LiveAnimals.Predator(Predator_Type.brownBear, At(20, 6), 0, 1.6f, p =>
        {
            p.predatorStatus = PredatorStatus.attack;
            p.points = Points(LiveAnimals.Path("Bear Patrol", [At(22, 16), At(14, 30), At(24, 34), At(28, 10)]));
            p.prey = player.transform;
            p.runSpeed = 6f;
            p.distanceToAttach = 3.2f;
            Common(p, Bear);
        });
        LiveAnimals.Predator(Predator_Type.lion, At(-28, 2), 90, 3f, p =>
        {
            p.predatorStatus = PredatorStatus.escape;
            p.points = Points(LiveAnimals.Path("Lion Path", [At(-18, 4), At(-8, 10), At(2, 8), At(12, 4), At(20, -2), At(26, -6)]));
            p.escapingPoint = 5;
            p.stoppingPoint = 6;
            p.runSpeed = 5.5f;
            Common(p, Lion);
        });
        TrialBirds.Add(At, player.transform);

        void Common(PredatorAi p, int number)
        {
            p.player = player.transform;
            p.audioManager = sounds;
            p.SetPredatorNumber(number);
        }
    }

    private static List<Transform> Points(Transform path) => path.children.ToList();
}
