using System.Numerics;
using Farscope.Content.Creatures;
using Farscope.Content.Landscapes;
using Farscope.Creatures;
using Farscope.Engine.Scenes;
using Farscope.Play;

namespace Farscope.Content.Levels;

// The prey and the places that are not animals: the spawn on the stand and the intro camera's stops.
public static partial class LevelGroupBuilder
{
    /// <summary>How far in front of a predator the intro camera stops, and how high.</summary>
    public const float FocusDistance = 7f, FocusHeight = 1.8f;

    private static PreyAi? BuildPrey(LevelRow row, Context c, Transform root)
    {
        if (LevelPlan.Prey(row, c.frame, c.seconds) is not { } plan) return null;
        var toPlayer = c.frame.vantage - plan.at;
        float facing = MathF.Atan2(toPlayer.X, toPlayer.Y) * 180f / MathF.PI + 90f;
        var target = LiveAnimals.Livestock(plan.kind, Place(c, plan.at, 0), facing, g =>
        {
            g.runPoints = Path(plan.kind + " Escape", plan.runPoints, 0, c, root).children.ToArray();
            g.audioManager = c.sounds;
        });
        target.transform.SetParent(root, true);
        var refuge = Path("Herd Refuge", [plan.refuge], 0, c, root).GetChild(0);
        int i = 0;
        foreach (var (at, grazing) in plan.herd)
        {
            var member = LiveAnimals.Livestock(plan.kind, Place(c, at, 0), facing + 40f * i++, g =>
            {
                g.type = PreyAi.PreyType.not_targeted;
                g.points = Path("Grazing", grazing, 0, c, root).children.ToArray();
                g.runningTowards = refuge;
                g.audioManager = c.sounds;
            });
            member.transform.SetParent(root, true);
        }
        return target;
    }

    /// <summary>The player on the stand (the rig stands at its feet, the eye above), facing the chase ground the way the stand faces: every lane starts in that view.</summary>
    private static Transform Spawn(Context c, Transform root)
    {
        var v = c.place.vantage;
        var eye = LandscapeBuilder.OnGround(c.terrain, v.at, v.eyeHeight);
        var target = LandscapeBuilder.OnGround(c.terrain, v.lookAt, v.aimHeight);
        var spawn = new SceneObject("Player Spawn", root);
        spawn.transform.SetPositionAndRotation(eye - PlayerManager.EyeOffset, MathUtil.LookRotation(target - eye, Vector3.UnitY));
        return spawn.transform;
    }

    /// <summary>A stop a few metres in front of the predator's roar, on the player's side, looking at it.</summary>
    private static Transform FocusPoint(HunterPlan plan, PredatorAi predator, Context c, Transform root)
    {
        var roarAt = plan.flies ? plan.path[plan.attackFocus] : plan.path[Math.Max(0, plan.stoppingPoint - 1)];
        var animal = Place(c, roarAt, plan.flies ? plan.height : 0.6f);
        var toPlayer = Vector2.Normalize(c.frame.vantage - roarAt);
        var at = Place(c, roarAt + toPlayer * FocusDistance, FocusHeight + (plan.flies ? plan.height * 0.6f : 0f));
        var focus = new SceneObject($"Focus {predator.sceneObject.name}", root);
        focus.transform.SetPositionAndRotation(at, MathUtil.LookRotation(animal - at, Vector3.UnitY));
        return focus.transform;
    }
}
