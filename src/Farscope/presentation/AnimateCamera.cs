using System.Numerics;
using Farscope.Creatures;
using Farscope.Engine.Scenes;

namespace Farscope.Presentation;

/// <summary>
/// The intro's flying camera: flies in a straight line to the current focus point, turning from its
/// starting facing to the point's own as it closes in, and sets that point's predator roaring on arrival.
/// "f" pauses and resumes a flight.
///
/// Things to be aware of:
/// - <see cref="Focus"/> only requests the flight; it starts on the next frame.
/// - A flight that has arrived is over: "f" no longer restarts it (that would roar twice and skip a point).
/// </summary>
public sealed class AnimateCamera : Behaviour
{
    public const float ArrivalDistance = 0.1f;

    public float moveSpeed = 35f;
    public Transform? targetObject;
    public bool movingTowardsTarget, rotatingTowardsTarget;
    /// <summary>A flight asked for, to start on the next frame.</summary>
    public bool focusCamera;
    public PredatorAi? predatorAi;
    public float initialDistance, currentDistance;
    public int focusIndex;
    public Quaternion initialRotation = Quaternion.Identity;

    private bool arrived = true;

    private static ILevelView? level => Seams.Find<ILevelView>();

    public override void Start() => Focus();

    public void Focus()
    {
        targetObject = level?.GetFocusPoint(focusIndex);
        predatorAi = level?.GetPredator(focusIndex);
        initialRotation = transform.rotation;
        focusCamera = true;
        arrived = targetObject == null;
        initialDistance = targetObject == null ? 0f : Vector3.Distance(transform.position, targetObject.position);
    }

    /// <summary>Whether there is a focus point at <see cref="focusIndex"/>.</summary>
    public bool FocusNextTarget() => level?.CanFocusEnemy(focusIndex) ?? false;

    public override void Update()
    {
        bool toggled = focusCamera || (runningEngine.input.GetKeyDown("f") && !arrived);
        if (toggled)
        {
            focusCamera = false;
            movingTowardsTarget = !movingTowardsTarget;
            rotatingTowardsTarget = movingTowardsTarget;
        }
        if (movingTowardsTarget) Move();
        if (rotatingTowardsTarget) Turn();
    }

    private void Move()
    {
        if (targetObject == null) return;
        var to = targetObject.position;
        var offset = to - transform.position;
        float step = moveSpeed * time.deltaTime;
        float distance = offset.Length();
        transform.position = distance <= step ? to : transform.position + offset / distance * step;
        if (Vector3.Distance(transform.position, to) >= ArrivalDistance) return;
        // Landed: on the point, facing the way the point faces, and its predator roars.
        transform.SetPositionAndRotation(to, targetObject.rotation);
        movingTowardsTarget = rotatingTowardsTarget = false;
        arrived = true;
        if (predatorAi != null) predatorAi.actions = PredatorAi.Actions.roarToPrey;
        focusIndex++;
    }

    private void Turn()
    {
        if (targetObject == null) return;
        currentDistance = Vector3.Distance(transform.position, targetObject.position);
        float t = initialDistance > 0f ? Math.Clamp(currentDistance / initialDistance, 0f, 1f) : 0f;
        transform.rotation = Quaternion.Normalize(Quaternion.Lerp(targetObject.rotation, initialRotation, t));
    }
}
