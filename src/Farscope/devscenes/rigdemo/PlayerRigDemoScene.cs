using System.Numerics;
using Farscope.Content;
using Farscope.Content.Creatures;
using Farscope.Content.Landscapes;
using Farscope.Content.Player;
using Farscope.Content.Sounds;
using Farscope.DevScenes.Trials;
using Farscope.Creatures;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Play;
using Farscope.Presentation;

namespace Farscope.DevScenes.RigDemo;

/// <summary>
/// "PlayerRigDemo": the player rig on the farm's stand with a coyote on the chase ground and one focus
/// point in front of it. Keys stand in for the predators and the level (see <see cref="PlayerRigDemo"/>),
/// so a person or an input script can see the pain overlay, both falls, the revive and the intro flight.
/// </summary>
public static class PlayerRigDemoScene
{
    public const string Name = "PlayerRigDemo";
    public static readonly string[] soundNames = ["playerPainSound", "malePainVoice", "playerWalkSound", "playerRunSound", "coyoteAttack", "coyoteDying"];

    public static void Build(Farscope.Engine.Engine engine)
    {
        var d = LandscapeTable.Farm;
        var landscape = LandscapeBuilder.Build(engine, d, new LandscapeOptions());
        var terrain = landscape.terrain;
        var rig = landscape.rig!.root;
        var sounds = new SceneObject("Player Sounds").AddComponent<AudioManager>(m => m.sounds = GameSounds.For(soundNames));

        // On the far side of the hunting ground in front of the stand, where the levels' predators are.
        var ground = d.chaseAreas[0];
        var stand = LandscapeBuilder.OnGround(terrain, ground.centre + Vector2.Normalize(ground.centre - d.vantage.at) * ground.radius * 0.9f);
        var coyote = LiveAnimals.Predator(Predator_Type.coyote, stand, 180f, 2f, p =>
        {
            p.player = rig.transform;
            p.predatorStatus = PredatorStatus.other;
            p.actions = PredatorAi.Actions._default;
            p.audioManager = sounds;
        });
        // The flight ends a few metres in front of the coyote, a little above its head, looking at it.
        var toRig = Vector3.Normalize((rig.transform.position - stand) with { Y = 0 });
        var focus = new SceneObject("Focus Point");
        var from = stand + toRig * 7f + Vector3.UnitY * 1.8f;
        focus.transform.SetPositionAndRotation(from, MathUtil.LookRotation(stand + Vector3.UnitY * 0.6f - from, Vector3.UnitY));

        var canvas = UiFactory.Canvas("Demo UI", sortingOrder: 50);
        var readout = UiFactory.Text("Readout", canvas, "", r => { r.anchorMin = r.anchorMax = r.pivot = Vector2.Zero; r.anchoredPosition = new Vector2(24, 24); r.sizeDelta = new Vector2(1100, 260); },
            t => { t.alignment = TextAnchor.UpperLeft; t.fontSize = 26; t.color = Color.white; });
        rig.GetComponent<PlayerDamage>()!.audioManager = sounds;
        new SceneObject("Demo Level").AddComponent<PlayerRigDemo>(l =>
        {
            l.rig = rig.GetComponent<PlayerManager>();
            l.predator = coyote;
            l.focusPoint = focus.transform;
            l.readout = readout;
        });
    }
}
