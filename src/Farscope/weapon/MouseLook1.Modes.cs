using System.Numerics;
using Farscope.Engine.Diagnostics;
using Farscope.Engine.Mathematics;
using Farscope.Engine.Scenes;

namespace Farscope.Weapon;

public sealed partial class MouseLook1
{
    /// <summary>Standing: pitch within ±90°, yaw within the level's limits, both held at 0 while locked.</summary>
    public void StaticMode(float mouseX, float mouseY)
    {
        xRotation = Math.Clamp(xRotation - mouseY, -90f, 90f);
        yRotation = Math.Clamp(yRotation + mouseX, minAngleLimit, maxAngleLimit);
        if (lockRotation) xRotation = yRotation = 0f;
        transform.localRotation = MathUtil.Euler(xRotation, yRotation, 0f);
    }

    /// <summary>Walking: the head only pitches; a sideways turn turns the whole body.</summary>
    public void NonStaticMode(float mouseX, float mouseY)
    {
        xRotation = lockRotation ? 0f : Math.Clamp(xRotation - mouseY, -90f, 90f);
        transform.localRotation = MathUtil.Euler(xRotation, 0f, 0f);
        if (!lockRotation) playerBody?.Rotate(Vector3.UnitY, mouseX);
    }

    public void AutomaticMode()
    {
        // Only a predator still in play is followed: a dead one's fall, at the foot of the stand, would
        // drag the view down onto the railing. The view stays where the kill left it.
        if (currentTarget != null && currentTarget != level?.GetActivePredator()) currentTarget = null;
        if (currentTarget != null) transform.LookAt(currentTarget.position);
        CheckNextTarget();
    }

    /// <summary>Turns, a little each frame, to the first predator still in play; it becomes the view's target on arrival.</summary>
    public void CheckNextTarget()
    {
        if (hasRotated) return;
        Log.Info("CheckNextTarget()");
        var predator = level?.GetActivePredator();
        if (predator == null)
        {
            hasRotated = true;
            return;
        }
        currentTarget = null;
        var wanted = MathUtil.LookRotation(predator.position - transform.position, Vector3.UnitY);
        transform.rotation = Quaternion.Slerp(transform.rotation, wanted, rotationSpeed * time.deltaTime);
        if (Quaternion.Angle(transform.rotation, wanted) < 0.5f || MathF.Abs(Quaternion.Dot(transform.rotation, wanted)) > 0.999999f)
        {
            transform.rotation = wanted;
            hasRotated = true;
            Log.Info("Rotation complete!");
            currentTarget = predator;
        }
    }
}
