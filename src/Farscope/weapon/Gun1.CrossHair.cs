using Farscope.Creatures;
using Farscope.Engine.Physics;
using Farscope.Engine.UI;

namespace Farscope.Weapon;

// The centre dot says whether an animal is under the cross-hair; the animal's health bar shows while it is.
public sealed partial class Gun1
{
    public static readonly Color OnTarget = new(0, 1, 0, 1), OffTarget = new(1, 0, 0, 1);

    private void CrossHairFeedback()
    {
        if (fpsCam == null) return;
        bool hitAnimal = Physics.Raycast(fpsCam.ScreenPointToRay(rayHitPoint), out var hit, range, layer_mask);
        if (hitAnimal && hit.collider.tag != "Untagged")
        {
            string tag = hit.collider.tag;
            // Animal colliders carry their predator's number: a new number is a new animal.
            if (tag != _tag) LeaveTarget();
            if (isOnTarget) return;
            if (crossHairZoomDot != null) crossHairZoomDot.color = OnTarget;
            var animal = hit.collider.GetComponent<LocationDamage>()?.parent?.sceneObject.GetComponent<AnimalDamage>()
                ?? hit.collider.GetComponentInParent<AnimalDamage>();
            animal?.EnableAnimalHealth();
            selectedBillboard = animal?.GetBillboard();
            isOnTarget = true;
            _tag = tag;
        }
        else if (isOnTarget)
        {
            if (crossHairZoomDot != null) crossHairZoomDot.color = OffTarget;
            LeaveTarget();
        }
    }

    private void LeaveTarget()
    {
        isOnTarget = false;
        selectedBillboard?.DisableThis();
        selectedBillboard = null;
    }
}
