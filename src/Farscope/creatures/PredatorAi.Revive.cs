using Farscope.Engine.Physics;
using Farscope.Engine.Scenes;

namespace Farscope.Creatures;

// Freezing, the revive pose, the rag-doll and the looks the level set-up switches.
public sealed partial class PredatorAi
{
    public void Stop_Predator()
    {
        if (!isBird && agent != null) agent.enabled = false;
        if (animator != null) animator.enabled = false;
        stopController = true;
    }

    public void Resume_Predator()
    {
        if (!stopController || isDead) return;
        if (!isBird && agent != null) agent.enabled = true;
        if (animator != null) animator.enabled = true;
        stopController = false;
    }

    /// <summary>Starts the chase of the target: the first hit on an attacker.</summary>
    public void AttackPredator() => ChasePrey();

    /// <summary>Runs off along the path under <see cref="wayPointContainer"/>: the first hit on a wanderer.</summary>
    public void RunPredator()
    {
        points = new List<Transform>();
        if (wayPointContainer != null) points.AddRange(wayPointContainer.children);
        destPoint = currentWP = 0;
        agent?.ResetPath();
        actions = Actions.run_To_Path;
        SetRevivePos();
    }

    /// <summary>Remembers where a revive puts this predator back: where its last chase began.</summary>
    public void SetRevivePos()
    {
        switch (predatorStatus)
        {
            case PredatorStatus.preyChase:
                int index = isBird ? attackFocus_Point : stoppingPoint - 1;
                if (index >= 0 && index < points.Count) Remember(points[index]);
                break;
            case PredatorStatus.escape or PredatorStatus.attack or PredatorStatus.escapeToLocation or PredatorStatus.attackMovingPlayer:
                Remember(transform);
                break;
        }
    }

    private void Remember(Transform pose)
    {
        revivePosition = pose.position;
        reviveRotation = pose.rotation;
    }

    public void OriginalMaterial() => PutBodyMaterial(originalMaterial, infraredMaterial);
    public void InfraredMaterial() => PutBodyMaterial(infraredMaterial, originalMaterial);

    // A body of many bones has a renderer per bone: the others wearing the body's material in the
    // same slot change with the body renderer, so the whole animal turns, not one bone of it.
    private void PutBodyMaterial(Farscope.Engine.Rendering.Material? material, Farscope.Engine.Rendering.Material? worn)
    {
        if (predatorRenderer == null || materialIndexMain >= predatorRenderer.materialCount) return;
        predatorRenderer.SetSharedMaterial(materialIndexMain, material);
        if (worn == null) return;
        foreach (var r in GetComponentsInChildren<Farscope.Engine.Rendering.Renderer>(includeInactive: true))
            if (materialIndexMain < r.materialCount && ReferenceEquals(r.GetSharedMaterial(materialIndexMain), worn))
                r.SetSharedMaterial(materialIndexMain, material);
    }

    public void SetTagsOnColliders(string tag)
    {
        foreach (var c in colliders) c.sceneObject.tag = tag;
    }

    public void SetPredatorNumber(int number) => predatorNumber = number;
    public void HitTargetPart(bool value) => hitTargetPart = value;
    public Transform? GetAnimalPivot() => pivot;
    public IChasedPrey? GetPreyAi() => preyAi;
    public System.Numerics.Vector3 GetPredatorRevivalPos() => revivePosition;
    public bool AttackMovingPlayer() => attackMovingPlayer;

    /// <summary>True when the next hit hurts instead of only alerting the predator.</summary>
    public bool NoAlert() => predatorStatus switch
    {
        PredatorStatus.attack or PredatorStatus.attackMovingPlayer => attackAlert,
        PredatorStatus.escapeToLocation => runAlert,
        _ => true,
    };

    public void Set_WayPoint(Transform wayPoint) => points.AddRange(wayPoint.children);

    public void GetRagDollBits() => limbsRigidBodies = sceneObject.GetComponentsInChildren<Rigidbody>();

    public void RagDollModeOn()
    {
        if (animator != null) animator.enabled = false;
        foreach (var limb in limbsRigidBodies) limb.isKinematic = false;
        Invoke(On_Dead, 2.5f);
    }

    public void RagDollModeOff() => ResetRagdoll();

    public void ResetRagdoll()
    {
        foreach (var limb in limbsRigidBodies) limb.isKinematic = true;
        if (animator != null) animator.enabled = true;
        if (agent != null) agent.enabled = true;
    }
}
