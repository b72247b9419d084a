namespace Farscope.Engine.Physics;

/// <summary>Whether a query reports trigger colliders. Queries ignore them unless asked.</summary>
public enum QueryTriggerInteraction { Ignore, Collide }

/// <summary>How <see cref="Rigidbody.AddForce(System.Numerics.Vector3, ForceMode)"/> applies its vector.</summary>
public enum ForceMode
{
    /// <summary>Continuous force over this step, scaled by the time step and divided by the mass.</summary>
    Force,
    /// <summary>Continuous acceleration over this step, mass ignored.</summary>
    Acceleration,
    /// <summary>An instant kick, divided by the mass.</summary>
    Impulse,
    /// <summary>An instant change of velocity, mass ignored.</summary>
    VelocityChange,
}

/// <summary>Which sides of a character controller touched something during its last move.</summary>
[Flags]
public enum CollisionFlags { None = 0, Sides = 1, Above = 2, Below = 4 }
