using System.Numerics;
using Farscope.Engine.Rendering.CameraRig;
using Farscope.Engine.Scenes;

namespace Farscope.Weapon.BulletTime;

// Choosing a free camera option, laying its path and putting a dolly on it.
public sealed partial class BulletTimeController
{
    /// <summary>One of the options whose path is free at <paramref name="trans"/>, chosen at random; null when none is.</summary>
    public TargetTrackingSetup? SelectTrackingSetup(Transform trans, IReadOnlyList<TargetTrackingSetup> setups, Quaternion orientation)
    {
        clearTracks.Clear();
        foreach (var setup in setups)
            if (setup.avaliableTrack != null && CheckIfPathIsClear(setup.avaliableTrack, trans, orientation)) clearTracks.Add(setup);
        return clearTracks.Count == 0 ? null : clearTracks[runningEngine.random.Next(clearTracks.Count)];
    }

    public bool CheckIfPathIsClear(PathController path, Transform trans, Quaternion orientation) =>
        path.CheckIfPathISClear(trans, Vector3.Distance(trans.position, targetPosition), orientation);

    /// <summary>The option's path on the bullet: the template's place in the world becomes its offset from the bullet.</summary>
    public void CreateBulletPath(TargetTrackingSetup option, Transform bullet)
    {
        var template = option.avaliableTrack?.path;
        if (template == null) return;
        var copy = Instantiate(template.sceneObject, bullet);
        copy.transform.localPosition = template.transform.position;
        copy.transform.localRotation = template.transform.rotation;
        trackInstance = copy.GetComponent<CameraPath>();
    }

    /// <summary>The option's path round the target, turned to the bullet's heading.</summary>
    public void CreateEnemyPath(TargetTrackingSetup option, Transform target, float yaw)
    {
        var template = option.avaliableTrack?.path;
        if (template == null) return;
        var copy = Instantiate(template.sceneObject, target.position, MathUtil.Euler(0f, yaw, 0f));
        trackInstance = copy.GetComponent<CameraPath>();
    }

    public void CreateDolly(TargetTrackingSetup option)
    {
        if (option.avaliableDolly == null) return;
        dollyInstance = Instantiate(option.avaliableDolly.sceneObject).GetComponent<CameraCartController>();
    }

    /// <summary>Removes the path and dolly in use.</summary>
    public void DestroyTrackAndDolly()
    {
        if (trackInstance != null) Destroy(trackInstance.sceneObject);
        if (dollyInstance != null) Destroy(dollyInstance.sceneObject);
        trackInstance = null;
        dollyInstance = null;
    }
}
