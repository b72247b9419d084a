using System.Globalization;
using System.Numerics;
using Farscope.Content.Creatures;
using Farscope.Content.Landscapes;
using Farscope.Creatures;
using Farscope.Engine.Navigation;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Play;
using Farscope.Presentation;

namespace Farscope.Content.Levels;

/// <summary>
/// Makes any table row into a level group: its predators with their roles and paths, the prey and the
/// herd, the player's spawn and facing on the stand, and the intro camera's focus points, all under
/// one root that stays off until the level set-up picks it.
/// </summary>
public static partial class LevelGroupBuilder
{
    /// <summary>The reach at which a predator that came for the player strikes: the player sits on a high seat.</summary>
    public const float ReachOfPlayer = 8f;
    /// <summary>A flyer in an ambush notices the player from anywhere on the chase ground.</summary>
    public const float ChargerNotice = 200f;
    /// <summary>
    /// A walker in an ambush prowls the far rim and runs at the player once this near him: nearer than any
    /// of its rim, farther than the point it comes in to.
    /// </summary>
    public const float WalkerNotice = LandscapeTable.GroundDistance - 2f;
    public const float WalkSpeed = 2f;

    /// <param name="seconds">The level's designed time (<see cref="DifficultyCurve"/>), which its routes and speeds are laid out for.</param>
    public sealed record Context(LandscapeDescription place, ChaseFrame frame, Terrain terrain, Transform player, AudioManager? sounds, float seconds = DifficultyCurve.EasiestSeconds);

    public static LevelData Build(LevelRow row, string label, Context c)
    {
        var root = new SceneObject(label);
        root.SetActive(false);
        var prey = BuildPrey(row, c, root.transform);
        var plans = LevelPlan.Hunters(row, c.frame, c.seconds);
        var predators = plans.Select((plan, i) => BuildPredator(plan, i, c, root.transform, prey)).ToArray();
        var spawn = Spawn(c, root.transform);
        var level = Describe(row, label);
        level.levels = root;
        level.predatorTransform = predators.Select(p => p.transform).ToArray();
        level.focusPoint = row.style == Selected_Mode.preyChase ? predators.Select((p, i) => FocusPoint(plans[i], p, c, root.transform)).ToArray() : [];
        level.playerTransform = spawn;
        return level;
    }

    /// <summary>A row that is not played in this load: its numbers, no objects.</summary>
    public static LevelData Describe(LevelRow row, string label) => new()
    {
        levelNo = label,
        minCameraAngle = -row.yawLimit,
        maxCameraAngle = row.yawLimit,
        totalPredators = row.totalPredators,
        killRequired = row.kills,
        selectMode = row.style,
        maxFieldOfView = row.widestView,
    };

    private static PredatorAi BuildPredator(HunterPlan plan, int number, Context c, Transform root, PreyAi? prey)
    {
        var h = plan.hunter;
        var start = Place(c, plan.start, plan.height);
        var first = Place(c, plan.path[0], plan.height);
        float yaw = MathF.Atan2(first.X - start.X, first.Z - start.Z) * 180f / MathF.PI;
        string name = $"{h.species} {number.ToString(CultureInfo.InvariantCulture)}";
        var paths = new SceneObject(name + " Paths", root);
        var ai = LiveAnimals.Predator(h.species, start, yaw, plan.walkSpeed, p =>
        {
            p.predatorStatus = h.role;
            p.catagory = plan.flies ? Catagory.bird : Catagory.animal;
            p.points = Path(name + " Path", plan.path, plan.height, c, paths.transform).children.ToList();
            p.stoppingPoint = plan.stoppingPoint;
            p.escapingPoint = plan.escapingPoint;
            p.attackFocus_Point = plan.attackFocus;
            p.attackStart_Point = plan.attackStart;
            p.attackEnd_Point = plan.attackEnd;
            if (plan.runAway != null) p.wayPointContainer = Path(name + " Run", plan.runAway, plan.height, c, paths.transform);
            p.player = c.player;
            p.audioManager = c.sounds;
            p.canFocusCamera = plan.startsFlyOver;
            p.runSpeed = plan.runSpeed;
            if (plan.flies)
            {
                p.speed = plan.flightSpeed;
                p.pteraRunSpeed = plan.diveSpeed;
            }
            p.SetPredatorNumber(number);
            Target(p, h.role, c.player, prey);
        });
        var body = ai.sceneObject;
        body.name = name;
        body.transform.SetParent(root, true);
        if (h.scale != 1f) body.transform.localScale = new Vector3(h.scale);
        // Flyers steer themselves; an agent would hold them to the ground.
        if (plan.flies && body.GetComponent<NavAgent>() is { } agent) agent.enabled = false;
        return ai;
    }

    private static void Target(PredatorAi p, PredatorStatus role, Transform player, PreyAi? prey)
    {
        if (role == PredatorStatus.preyChase)
        {
            p.prey = prey?.transform;
            p.preyType = PredatorAi.PreyType.livestock;
            return;
        }
        // Everyone else has the player as the one they would come for; grazers only notice him close by.
        p.prey = player;
        p.preyType = PredatorAi.PreyType.player;
        p.distanceToAttach = ReachOfPlayer;
        // A flyer's reach also says when it has passed a point of its path: a runner keeps the close one, so
        // it flies its whole route across instead of cutting every corner by the player's reach.
        if (role != PredatorStatus.escape) p.stoppingDistance = ReachOfPlayer;
        if (role != PredatorStatus.attackMovingPlayer) return;
        p.attackMovingPlayer = true;
        p.farDistance = p.catagory == Catagory.bird ? ChargerNotice : WalkerNotice;
    }

    private static Vector3 Place(Context c, Vector2 at, float height) => LandscapeBuilder.OnGround(c.terrain, at, height);

    private static Transform Path(string name, IEnumerable<Vector2> points, float height, Context c, Transform parent)
    {
        var path = LiveAnimals.Path(name, points.Select(p => Place(c, p, height)));
        path.SetParent(parent, true);
        return path;
    }
}
