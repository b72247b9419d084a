using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Play;

public sealed partial class PlayerManager
{
    /// <summary>Back at the spawn point, the head turned to look at the target the level set-up chose.</summary>
    public void RevivePosStatic(Transform spawnTransform, Quaternion targetAngle, Quaternion targetAngleParent)
    {
        playerDamage?.On_PLayer_Revive();
        PlaceAt(spawnTransform);
        if (mouseLook == null) return;
        mouseLook.xRotation = SignedDegrees(MathUtil.ToEuler(targetAngleParent).X);
        mouseLook.yRotation = SignedDegrees(MathUtil.ToEuler(targetAngle).Y);
        mouseLook.transform.localPosition = EyeOffset;
    }

    /// <summary>A walking player stays where they fell and is only turned.</summary>
    public void RevivePos_NonStatic(Quaternion rot)
    {
        playerDamage?.On_PLayer_Revive();
        transform.rotation = YawOnly(MathUtil.ToEuler(rot).Y);
    }

    /// <summary>An angle of 0..360 as -180..180 (above 180 counts the other way round).</summary>
    public static float SignedDegrees(float degrees)
    {
        float wrapped = MathUtil.Wrap360(degrees);
        return wrapped > 180f ? wrapped - 360f : wrapped;
    }
}
