using System.Collections;
using Farscope.Engine.Scenes;
using Farscope.Engine.Timing;

namespace Farscope.Weapon.BulletTime;

// The camera round the target, the slow finish and the return of the player's view.
public sealed partial class BulletTimeController
{
    /// <summary>The bullet is nearly there: its path gives way to one round the target, in slow time.</summary>
    public void ChangeCamera()
    {
        isLastCameraActive = true;
        DestroyTrackAndDolly();
        var bullet = activeBullet;
        if (bullet?.GetHitEnemyTransform() is { } hit && !hit.sceneObject.isDestroyed)
        {
            float yaw = bullet.transform.eulerAngles.Y % 360f;
            if (yaw < 0) yaw += 360f;
            var heading = MathUtil.Euler(0f, yaw, 0f);
            if (SelectTrackingSetup(hit, enemyTrackingSetup, heading) is { } option)
            {
                CreateEnemyPath(option, hit, bullet.transform.root.eulerAngles.Y);
                CreateDolly(option);
                if (trackInstance != null) dollyInstance?.InitDolly(trackInstance, hit, 0f);
                timeScaleController?.SlowDownTime();
            }
        }
        StartRoutine(FinishSequence());
    }

    /// <summary>After the target camera's stretch of real time, everything is handed back.</summary>
    public IEnumerator FinishSequence()
    {
        yield return Wait.RealSeconds(finishingCameraDuration);
        ShowPlayerView();
        time.timeScale = 1f;
        DestroyTrackAndDolly();
        if (activeBullet != null)
        {
            activeBullet.Strike(); // a bullet still short of the animal must not take the kill away with it
            Destroy(activeBullet.sceneObject);
        }
        ResetVariables();
        isRunning = false;
    }

    private void HidePlayerView()
    {
        cameraBrain?.sceneObject.SetActive(true);
        if (shootingController != null)
        {
            if (shootingController.transform.childCount > 0 && shootingController.transform.GetChild(0).sceneObject.GetComponent<ILookControl>() is { } look)
                look.lockRotation = true;
            shootingController.SetActive(false);
        }
        canvas?.SetActive(false);
    }

    private void ShowPlayerView()
    {
        cameraBrain?.sceneObject.SetActive(false);
        shootingController?.SetActive(true);
        canvas?.SetActive(true);
    }
}
