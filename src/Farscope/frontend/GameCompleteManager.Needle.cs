using System.Collections;
using System.Globalization;
using System.Numerics;
using Farscope.Engine.Timing;

namespace Farscope.Frontend;

public sealed partial class GameCompleteManager
{
    public const string CoinsSuffix = " COINS";

    /// <summary>The needle's angle in (-180, 180], read to a thousandth of a degree so a border reads as set.</summary>
    public float NeedleAngle() =>
        needle == null ? 0f : MathF.Round(NeedleZones.Signed(needle.transform.localEulerAngles.Z) * 1000f) / 1000f;

    /// <summary>Puts the needle at a signed angle (the scene's start, a test).</summary>
    public void SetNeedleAngle(float degrees)
    {
        if (needle != null) needle.transform.localEulerAngles = new Vector3(0, 0, degrees);
    }

    private IEnumerator SwingNeedle()
    {
        int points = wonReward;
        while (isRotating)
        {
            float a = NeedleAngle();
            if (a >= NeedleZones.Limit) rotationSpeed = -MathF.Abs(rotationSpeed);
            if (a <= -NeedleZones.Limit) rotationSpeed = MathF.Abs(rotationSpeed);
            SetNeedleAngle(a + rotationSpeed * time.unscaledDeltaTime);
            if (NeedleZones.Multiplier(NeedleAngle()) is int multiplier && txtRewardOnNeedle != null)
                txtRewardOnNeedle.text = (points * multiplier).ToString(CultureInfo.InvariantCulture) + CoinsSuffix;
            yield return Wait.Frame;
        }
        needleRoutine = null;
    }

    /// <summary>The spin-and-win button: the needle stops where it is and the multiply-coins video is asked for.</summary>
    public void StopsSpinAndWatchAd()
    {
        if (!isRotating) return;
        Play("buttonClick");
        isRotating = false;
        try
        {
            StopRoutine(needleRoutine);
            needleRoutine = null;
        }
        catch (Exception e)
        {
            services.crashReports.Log($"StopsSpinAndWatchAd Crash, Mode: {levelsData.modeSelected} Level: {levelsData.levelSelected.ToString(CultureInfo.InvariantCulture)}{e}");
            services.crashReports.RecordException(e);
        }
        reward_Video_Handler?.WatchVideoMultiplyCoins();
    }

    /// <summary>The multiply-coins video was watched to its end.</summary>
    public void OnRewardSpin()
    {
        Play("coinsReward");
        GiveSpinCoin();
    }

    public void GiveSpinCoin()
    {
        checkNeedleRange();
        RestartNeedle();
    }

    /// <summary>Pays the zone under the needle, on top of the level's reward; beyond the dial nothing.</summary>
    public void checkNeedleRange()
    {
        rewardedPoints = wonReward;
        if (NeedleZones.Multiplier(NeedleAngle()) is not int multiplier) return;
        rewardedPoints *= multiplier;
        levelsData.AddCoins(rewardedPoints);
        if (completeCoins != null) completeCoins.text = levelsData.totalCoins.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The needle swings again (after a video, or one that failed to show).</summary>
    public void RestartNeedle()
    {
        isRotating = true;
        needleRoutine ??= StartRoutine(SwingNeedle());
    }
}
