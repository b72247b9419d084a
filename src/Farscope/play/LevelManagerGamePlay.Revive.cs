/*
 * Chooses the point a revived player should look at and hands the rig the rotations for it.
 * Set_Player_Revival_Pos picks a predator's revive point by selectedMode, and RevivePlayer turns
 * that point into a facing. Two kinds of flag steer the choice: one on the level set-up saying
 * that a strike or escape happened, and one on the predator that did it. InteractionWithPlayer and
 * SetLastPredatorEscape raise them in play, and the revive spends them.
 */
using System.Numerics;
using Farscope.Creatures;
using Farscope.Engine.Scenes;

namespace Farscope.Play;

// Where a revived player comes back and which way they face: towards the predator that ended the
// level, by the level's play style.
public sealed partial class LevelManagerGamePlay
{
    public void Set_Player_Revival_Pos()
    {
        var predators = Predators().ToList();
        // With no predators there is nothing to face, so neither the player nor the flags change;
        // past this line predators[0] exists.
        if (predators.Count == 0) return;
        // The fallback when no living predator qualifies below; this one may itself be dead.
        var target = predators[0].revivePosition;
        var spawn = current.playerTransform;
        var living = predators.Where(p => !p.isDead).ToList();
        // Start copies selectedMode from the level, so before Start this would read the enum's
        // default, preyChase.
        switch (selectedMode)
        {
            case Selected_Mode.preyChase:
                if (living.FirstOrDefault() is { } first) target = first.revivePosition;
                RevivePlayer(spawn, target, true);
                break;
            case Selected_Mode.predatorEscape or Selected_Mode.dinoEscape:
                if (TakeFirstEscaped(living) is { } escaped)
                {
                    target = escaped;
                    // Lowered so that SetLastPredatorEscape, which ignores escapes while it is up,
                    // can record the next one.
                    hasAnyEscapeInteraction = false;
                }
                RevivePlayer(spawn, target, true);
                rig?.SetAutoCameraTarget();
                break;
            case Selected_Mode.playerAttack or Selected_Mode.dinoAttack:
                if (TakeFirstStriker(living) is { } striker)
                {
                    target = striker;
                    hasPlayerinteraction = false;
                }
                RevivePlayer(spawn, target, true);
                break;
            case Selected_Mode.adventure:
                foreach (var p in living.Where(p => p.lastInteractedWithPlayer))
                {
                    target = p.revivePosition;
                    p.lastInteractedWithPlayer = false;
                    hasPlayerinteraction = false;
                }
                // False means the player is only turned where they fell; the spawn goes unused.
                RevivePlayer(spawn, target, false);
                break;
            case Selected_Mode.precisionHunt:
                if (PrecisionReviveTarget(living) is { } aim) RevivePlayer(spawn, aim, true);
                break;
        }
    }

    // Precision remembers both a strike and an escape; with neither the player stays where they are (null).
    private Vector3? PrecisionReviveTarget(List<PredatorAi> living)
    {
        Vector3? target = null;
        if (hasPlayerinteraction)
        {
            hasPlayerinteraction = false;
            // When both happened the strike decides the facing: if predator 0 escaped and predator
            // 1 struck, the target is 1's point and both flags are spent.
            if (hasAnyEscapeInteraction)
            {
                hasAnyEscapeInteraction = false;
                foreach (var p in living)
                {
                    if (p.lastInteractedWithPlayer)
                    {
                        target = p.revivePosition;
                        p.lastInteractedWithPlayer = false;
                    }
                    else if (p.lastInteractedEscape) p.lastInteractedEscape = false;
                }
            }
            else target = TakeFirstStriker(living);
            // First() cannot throw here, because the caller has already returned on an empty list.
            return target ?? Predators().First().revivePosition;
        }
        if (!hasAnyEscapeInteraction) return null;
        hasAnyEscapeInteraction = false;
        return TakeFirstEscaped(living) ?? Predators().First().revivePosition;
    }

    // The first living predator with the flag: its revive point, and the flag is spent.
    private static Vector3? TakeFirstStriker(List<PredatorAi> living)
    {
        if (living.FirstOrDefault(p => p.lastInteractedWithPlayer) is not { } striker) return null;
        striker.lastInteractedWithPlayer = false;
        return striker.revivePosition;
    }

    private static Vector3? TakeFirstEscaped(List<PredatorAi> living)
    {
        if (living.FirstOrDefault(p => p.lastInteractedEscape) is not { } escaped) return null;
        escaped.lastInteractedEscape = false;
        return escaped.revivePosition;
    }

    /// <summary>Puts the player back facing <paramref name="_targetPos"/>: on the spawn when static, only turned when moving.</summary>
    public void RevivePlayer(Transform? _playerPos, Vector3 _targetPos, bool isStaticPlayer)
    {
        if (player == null || rig is not { } playerRig) return;
        var d = _targetPos - player.position;
        // Normalizing a vector of zero length would give NaN, so a target at the player's own
        // position yields the identity rotation.
        d = d.Length() > 0.00001f ? Vector3.Normalize(d) : Vector3.Zero;
        var lookRotation = d == Vector3.Zero ? Quaternion.Identity : MathUtil.LookRotation(d, Vector3.UnitY);
        // The turn from the present facing to the wanted one: from yaw 30 to yaw 90 it is 60. It
        // is taken before the rig call, which changes player.rotation.
        var relative = lookRotation * Quaternion.Inverse(player.rotation);
        if (isStaticPlayer)
        {
            if (_playerPos != null) playerRig.RevivePosStatic(_playerPos, relative, lookRotation);
        }
        else playerRig.RevivePos_NonStatic(lookRotation);
        // Lowers the gun's Aim flag after either kind of revive.
        playerRig.ResetAnimatorOnRevive();
    }
}
