using System.Numerics;
using Farscope.Content;
using Farscope.Engine.Animation;
using Farscope.Engine.Animation.Controller;
using Farscope.Engine.Animation.Pose;
using Farscope.Engine.Physics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.DevScenes.Sandbox;

/// <summary>
/// A four-legged animal built from smooth primitives, with a skeleton of child objects (body, neck,
/// head, four legs, tail) that the animator's poses move; the torso and head carry colliders. About 1.2 m at the shoulder, facing +Z.
/// </summary>
public static class SandboxAnimal
{
    /// <summary>The coat colour: a warm orange brown that nothing else in the sandbox has.</summary>
    public static readonly Vector4 Coat = new(0.86f, 0.42f, 0.12f, 1);
    private static readonly Vector4 Belly = new(0.93f, 0.78f, 0.55f, 1);
    private static readonly Vector4 Hoof = new(0.18f, 0.14f, 0.12f, 1);

    // Meshes never change once built: one set serves the process. Materials and the controller can be
    // changed by a run (a view recolours a body, events join a clip), so each engine has its own.
    private static Parts? detail, far;

    private sealed record Kit(Material coat, Material belly, Material hoof, AnimatorController controller);

    private static Kit KitOfThisRun() => Farscope.Engine.Engine.Current.singletons.GetOrAdd(
        () => new Kit(new Material("Coat", Coat), new Material("Belly", Belly), new Material("Hoof", Hoof), Controller()));

    private sealed record Parts(Mesh body, Mesh head, Mesh neck, Mesh leg, Mesh tail, Mesh ear);

    private static Parts Meshes(bool detailed) => detailed
        ? detail ??= new Parts(Primitives.Capsule(0.42f, 1.8f, 16, 5), Primitives.Sphere(0.3f, 14, 10), Primitives.Capsule(0.17f, 0.9f, 10, 3),
            Primitives.Capsule(0.09f, 1.0f, 8, 3), Primitives.Cone(0.09f, 0.55f, 8), Primitives.Cone(0.08f, 0.22f, 6))
        : far ??= new Parts(Primitives.Capsule(0.42f, 1.8f, 7, 2), Primitives.Sphere(0.3f, 6, 4), Primitives.Capsule(0.17f, 0.9f, 5, 1),
            Primitives.Capsule(0.09f, 1.0f, 4, 1), Primitives.Cone(0.09f, 0.55f, 4), Primitives.Cone(0.08f, 0.22f, 3));

    public static SceneObject Build(string name, Vector3 position, float yawDegrees, int layer = GameLayers.Animals)
    {
        var root = new SceneObject(name) { layer = layer };
        root.transform.position = position;
        root.transform.localEulerAngles = new Vector3(0, yawDegrees, 0);
        // Shared by every animal of the kind, so the window draws each body part of all of them in one call.
        var kit = KitOfThisRun();
        var (coat, belly, hoof) = (kit.coat, kit.belly, kit.hoof);
        var d = Meshes(true);
        var f = Meshes(false);

        // The body is the pivot everything hangs from, so a fall takes the legs and head with it.
        var body = new SceneObject(BoneNames.Body, root.transform) { layer = layer };
        body.transform.localPosition = new Vector3(0, 1.15f, 0);
        var torso = Part(body.transform, "Torso", Vector3.Zero, new Vector3(90, 0, 0), d.body, f.body, coat);
        torso.AddComponent<CapsuleCollider>(c => { c.radius = 0.42f; c.height = 1.8f; });
        Part(body.transform, "Belly", new Vector3(0, -0.05f, 0.05f), new Vector3(90, 0, 0), d.body, f.body, belly).transform.localScale = new Vector3(0.85f, 0.8f, 0.8f);
        var neck = Part(body.transform, BoneNames.Neck, new Vector3(0, 0.25f, 0.85f), new Vector3(35, 0, 0), d.neck, f.neck, coat);
        var head = Part(neck.transform, BoneNames.Head, new Vector3(0, 0.45f, 0), new Vector3(-20, 0, 0), d.head, f.head, coat);
        head.AddComponent<SphereCollider>(c => c.radius = 0.3f);
        Part(head.transform, "Snout", new Vector3(0, 0, 0.28f), Vector3.Zero, d.head, f.head, belly).transform.localScale = new Vector3(0.55f, 0.5f, 0.7f);
        Part(head.transform, "EarL", new Vector3(-0.16f, 0.22f, -0.05f), new Vector3(0, 0, 20), d.ear, f.ear, coat);
        Part(head.transform, "EarR", new Vector3(0.16f, 0.22f, -0.05f), new Vector3(0, 0, -20), d.ear, f.ear, coat);
        foreach (var (legName, x, z) in new[] { (BoneNames.LegFL, -0.25f, 0.62f), (BoneNames.LegFR, 0.25f, 0.62f), (BoneNames.LegBL, -0.25f, -0.62f), (BoneNames.LegBR, 0.25f, -0.62f) })
        {
            // The leg's pivot is its hip, so a swing rotates it about the top.
            var hip = new SceneObject(legName, body.transform) { layer = layer };
            hip.transform.localPosition = new Vector3(x, -0.1f, z);
            Part(hip.transform, "Shank", new Vector3(0, -0.5f, 0), Vector3.Zero, d.leg, f.leg, coat);
            Part(hip.transform, "Hoof", new Vector3(0, -1.0f, 0.02f), Vector3.Zero, d.head, f.head, hoof).transform.localScale = new Vector3(0.35f, 0.25f, 0.45f);
        }
        Part(body.transform, BoneNames.Tail, new Vector3(0, 0.15f, -1.05f), new Vector3(-120, 0, 0), d.tail, f.tail, coat);
        root.AddComponent<Animator>(a => a.runtimeAnimatorController = kit.controller);
        return root;
    }

    /// <summary>"Idle", "Walk" and "Run", chosen by the bools "Walk" and "Run" (running wins).</summary>
    public static AnimatorController Controller()
    {
        var c = new AnimatorController("Sandbox animal");
        c.AddBool("Walk").AddBool("Run");
        c.AddState("Idle", new AnimationClip("Idle", 3f, loop: true, new IdleMotion()));
        c.AddState("Walk", new AnimationClip("Walk", 1.1f, loop: true, GaitMotion.Walk()));
        c.AddState("Run", new AnimationClip("Run", 0.55f, loop: true, GaitMotion.Run()));
        c.AddAnyStateTransition("Run", AnimatorCondition.If("Run"));
        c.AddAnyStateTransition("Walk", AnimatorCondition.If("Walk"), AnimatorCondition.IfNot("Run"));
        c.AddAnyStateTransition("Idle", AnimatorCondition.IfNot("Walk"), AnimatorCondition.IfNot("Run"));
        return c;
    }

    private static SceneObject Part(Transform parent, string name, Vector3 position, Vector3 euler, Mesh mesh, Mesh lod, Material material)
    {
        var part = new SceneObject(name, parent) { layer = parent.sceneObject.layer };
        part.transform.localPosition = position;
        part.transform.localEulerAngles = euler;
        var r = MeshRenderer.AddTo(part, mesh, material);
        r.lodMesh = lod;
        r.lodDistance = 45f;
        return part;
    }
}
