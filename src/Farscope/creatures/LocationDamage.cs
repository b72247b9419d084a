using Farscope.Engine.Scenes;

namespace Farscope.Creatures;

/// <summary>
/// A hit zone: sits on one collider of an animal and says which part of it that collider is. The
/// shooter resolves a shot into a zone; passing the damage on to the animal's health belongs to the
/// animal's damage behaviour, which comes with the hunt, so for now a zone only carries its data.
/// </summary>
public sealed class LocationDamage : Behaviour
{
    /// <summary>The animal's root object (the one its damage and behaviour sit on).</summary>
    public Transform? parent;
    public BodyPart bodyPart = BodyPart.other;
}
