using Farscope.Creatures;

namespace Farscope.Play;

// Operations on every predator of the level at once, and what the predators tell the set-up.
public sealed partial class LevelManagerGamePlay
{
    public void StopAllPredators() { foreach (var p in Predators()) p.Stop_Predator(); }
    public void ResumeAllPredators() { foreach (var p in Predators()) p.Resume_Predator(); }
    public void ApplyInfrared() { foreach (var p in Predators()) p.InfraredMaterial(); }
    public void StopInfrared() { foreach (var p in Predators()) p.OriginalMaterial(); }
    public void Set_Predator_Revival_Pos() { foreach (var p in Predators()) p.StartAtRevivePos(); }

    /// <summary>The last roar of the intro has ended: every predator runs at its prey, and the chase music rises over the ambience.</summary>
    public void RunPredatorTowardsPrey()
    {
        foreach (var p in Predators()) p.actions = PredatorAi.Actions.runToPrey;
        audioManager?.ModifySoundParams(PredatorChase, 1f, true);
        audioManager?.ModifySoundParams(NatureSounds, 0.25f, true);
    }

    /// <summary>Only the first predator to strike the player since the last revive is remembered.</summary>
    public void InteractionWithPlayer(int predatorNumber)
    {
        if (hasPlayerinteraction) return;
        hasPlayerinteraction = true;
        if (GetPredator(predatorNumber) is { } p) p.lastInteractedWithPlayer = true;
    }

    /// <summary>Only the first predator to escape since the last revive is remembered.</summary>
    public void SetLastPredatorEscape(int predatorNumber)
    {
        if (hasAnyEscapeInteraction) return;
        hasAnyEscapeInteraction = true;
        if (GetPredator(predatorNumber) is { } p) p.lastInteractedEscape = true;
    }

    public void ReviveDeadPredator(int predatorNumber)
    {
        if (GetPredator(predatorNumber) is { } p) p.reviveThisDeadPreadtor = true;
    }

    public void SetPredatorTagNumber(int levelIndex)
    {
        var level = levelIndex >= 0 && levelIndex < levelDatas.Count ? levelDatas[levelIndex] : current;
        for (int i = 0; i < level.predatorTransform.Length; i++)
            level.predatorTransform[i]?.sceneObject.GetComponent<PredatorAi>()?.SetPredatorNumber(i);
    }

    /// <summary>The tutorial holds the view: the look control stops turning and the player faces <see cref="cameraAngle"/>.</summary>
    public void LockPosition()
    {
        if (look is { } l) l.lockRotation = true;
        if (player != null && cameraAngle != null) player.rotation = cameraAngle.rotation;
    }

    public void UnLockPosition()
    {
        if (look is { } l) l.lockRotation = false;
    }
}
