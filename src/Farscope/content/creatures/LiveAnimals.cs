using System.Numerics;
using Farscope.Creatures;
using Farscope.Engine.Navigation;
using Farscope.Engine.Scenes;

namespace Farscope.Content.Creatures;

/// <summary>
/// Makes the live animals a level puts on the ground: a predator is the bestiary's model with its agent,
/// its behaviour and the relay of its clips' events; livestock stands where it is put. The levels, the
/// trials and the tests all spawn through here, so an animal is the same wherever it runs.
/// </summary>
public static class LiveAnimals
{
    /// <param name="setUp">The scene's values for the behaviour (role, path, target...), set before it wakes.</param>
    public static PredatorAi Predator(Predator_Type type, Vector3 at, float yaw, float walkSpeed, Action<PredatorAi> setUp)
    {
        var kind = Bestiary.Of(type);
        var root = CreatureFactory.Build(kind, at, yaw);
        var model = root.GetComponent<CreatureModel>()!;
        root.AddComponent<NavAgent>(a => { a.speed = walkSpeed; a.acceleration = 12f; a.angularSpeed = 360f; });
        var ai = root.AddComponent<PredatorAi>(p =>
        {
            p.predator_Type = type;
            p.colliders = model.colliders;
            p.pivot = model.pivot;
            p.predatorRenderer = model.bodyRenderers.FirstOrDefault();
            p.originalMaterial = model.originalMaterial;
            p.infraredMaterial = model.infraredMaterial;
            setUp(p);
        });
        root.AddComponent<Animation_Events>(e =>
        {
            e.predatorAi = ai;
            e.deathClipIndex = CreatureControllers.DeathClipIndex;
            e.timeToDeath = CreatureControllers.TimeToDeath(kind);
            e.attackClip = CreatureControllers.AttackClip(kind, CreatureControllers.AttackEvents.MovingPlayer);
        });
        ai.SetTagsOnColliders(ai.predatorNumber.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return ai;
    }

    /// <param name="setUp">The scene's values for the behaviour (role, points...), set before it wakes.</param>
    public static PreyAi Livestock(Prey_Animal_Type type, Vector3 at, float yaw, Action<PreyAi>? setUp = null)
    {
        var kind = Bestiary.Of(type);
        var root = CreatureFactory.Build(kind, at, yaw);
        var model = root.GetComponent<CreatureModel>()!;
        root.AddComponent<NavAgent>(a => { a.speed = 2f; a.acceleration = 12f; a.angularSpeed = 360f; });
        var prey = root.AddComponent<PreyAi>(p =>
        {
            p.preyAnimalType = type;
            p.bodyRenderer = model.bodyRenderers.FirstOrDefault();
            p.shadowRenderer = model.shadowRenderer;
            setUp?.Invoke(p);
        });
        root.AddComponent<Animation_Event_Prey>(e =>
        {
            e.preyAi = prey;
            e.deathClipIndex = CreatureControllers.DeathClipIndex;
            e.timeToDeath = CreatureControllers.TimeToDeath(kind);
        });
        return prey;
    }

    /// <summary>A path: an object whose children, in order, are its points.</summary>
    public static Transform Path(string name, IEnumerable<Vector3> points)
    {
        var path = new SceneObject(name);
        int i = 0;
        foreach (var p in points) new SceneObject($"{name} {i++}", path.transform).transform.position = p;
        return path.transform;
    }
}
