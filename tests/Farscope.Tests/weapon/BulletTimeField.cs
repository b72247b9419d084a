using System.Numerics;
using Farscope.Content;
using Farscope.Content.Player;
using Farscope.Creatures;
using Farscope.Engine.Physics;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Progress;
using Farscope.Tests.Hosting;
using Farscope.Weapon.BulletTime;

namespace Farscope.Tests.Weapon;

/// <summary>
/// The player rig (with its bullet-time rig) on an empty field, the level's panels, and a hit zone
/// <see cref="Distance"/> metres ahead on the animals' layer. <see cref="Shoot"/> hands the controller a
/// killing shot at the zone's near face and counts the hits it applies.
/// </summary>
public sealed class BulletTimeField
{
    public const float Distance = 40f;
    public static readonly Vector3 Eye = new(0, 2, 0), TargetAt = new(0, 1, Distance);

    public readonly GameTestHost game = new();
    public PlayerRig rig = null!;
    public BulletTimeController controller = null!;
    public SceneObject canvas = null!;
    public Transform target = null!;
    public readonly Vector3 hitPoint = TargetAt - new Vector3(0, 0, 0.6f);
    public int hits;
    public readonly List<(float bulletToTarget, float timeScale)> hitMoments = new();

    /// <param name="obstacles">Boxes on the obstacle layer (centre, size), put in before the rig wakes.</param>
    public BulletTimeField(ModeSelected mode = ModeSelected.preyRescue, params (Vector3 at, Vector3 size)[] obstacles)
    {
        game.data.levels.modeSelected = mode;
        game.host.Build("Bullet Time Field", _ =>
        {
            GameLayers.Register();
            rig = PlayerRigBuilder.Build(Eye, TargetAt);
            controller = game.engine.FindFirstObjectByType<BulletTimeController>()!;
            canvas = UiFactory.Canvas("Level UI").sceneObject;
            controller.canvas = canvas;
            var animal = new SceneObject("Animal Body") { layer = GameLayers.Animals };
            animal.transform.position = TargetAt;
            animal.AddComponent<BoxCollider>(b => b.size = new Vector3(0.6f, 0.8f, 1.2f));
            animal.AddComponent<LocationDamage>();
            target = animal.transform;
            foreach (var (at, size) in obstacles)
            {
                var box = new SceneObject("Obstacle") { layer = GameLayers.Obstacle };
                box.transform.position = at;
                box.AddComponent<BoxCollider>(b => b.size = size);
            }
        });
        game.StepFrames(1);
    }

    public bool Shoot() => controller.StartBulletTime(target, hitPoint, () =>
    {
        hits++;
        hitMoments.Add((Vector3.Distance(bullet!.transform.position, hitPoint), game.engine.time.timeScale));
    });

    /// <summary>The bullet in flight (the live copy, not the template).</summary>
    public Bullet? bullet => game.engine.FindObjectsByType<Bullet>().FirstOrDefault();

    public SceneObject brainObject => controller.cameraBrain!.sceneObject;
}
