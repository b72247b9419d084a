using System.Numerics;
using Farscope.Engine.Scenes;
using Farscope.Weapon;

namespace Farscope.Play;

public sealed partial class PlayerManager
{
    /// <summary>Back at the spawn point, the head turned to look at the target the level set-up chose.</summary>
    public void RevivePosStatic(Transform spawnTransform, Quaternion targetAngle, Quaternion targetAngleParent)
    {
        playerDamage?.On_PLayer_Revive();
        PlaceAt(spawnTransform);
        if (mouseLook == null) return;
        mouseLook.xRotation = MouseLook1.SignedDegrees(MathUtil.ToEuler(targetAngleParent).X);
        mouseLook.yRotation = MouseLook1.SignedDegrees(MathUtil.ToEuler(targetAngle).Y);
        mouseLook.transform.localPosition = EyeOffset;
    }

    /// <summary>A walking player stays where they fell and is only turned.</summary>
    public void RevivePos_NonStatic(Quaternion rot)
    {
        playerDamage?.On_PLayer_Revive();
        transform.rotation = YawOnly(MathUtil.ToEuler(rot).Y);
    }

}
