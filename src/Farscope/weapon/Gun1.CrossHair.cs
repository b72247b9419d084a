using Farscope.Creatures;
using Farscope.Engine.Physics;
using Farscope.Engine.UI;

namespace Farscope.Weapon;

// The centre dot says whether an animal is under the cross-hair; the animal's health bar shows while it is.
public sealed partial class Gun1
{
    /// <summary>The dot's colours until the player picks others.</summary>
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
            ShowDot(true);
            var animal = hit.collider.GetComponent<LocationDamage>()?.parent?.sceneObject.GetComponent<AnimalDamage>()
                ?? hit.collider.GetComponentInParent<AnimalDamage>();
            animal?.EnableAnimalHealth();
            selectedBillboard = animal?.GetBillboard();
            isOnTarget = true;
            _tag = tag;
        }
        else if (isOnTarget)
        {
            ShowDot(false);
            LeaveTarget();
        }
    }

    // The overlay's style paints the dot in the player's colours and shapes; without one, the defaults.
    private void ShowDot(bool onTarget)
    {
        if (crossHairZoom?.GetComponent<CrossHairStyle>() is { } style) style.Show(onTarget);
        else if (crossHairZoomDot != null) crossHairZoomDot.color = onTarget ? OnTarget : OffTarget;
    }

    private void LeaveTarget()
    {
        isOnTarget = false;
        selectedBillboard?.DisableThis();
        selectedBillboard = null;
    }
}
