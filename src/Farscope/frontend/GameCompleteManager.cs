using Farscope.Engine.Scenes;
using Farscope.Progress;
using Farscope.Services;

namespace Farscope.Frontend;

/// <summary>The level-complete screen's spin needle and boss claim, as the rewarded offers pay into them.</summary>
public sealed class GameCompleteManager : Behaviour, ISpinNeedle
{
    public LevelsData levelsData = null!;
    public bool isRotating = true;
    /// <summary>The prize the needle points at now.</summary>
    public int rewardedPoints;
    public SceneObject? btnClaimBoss, btnPlayBoss, btnLostIt;

    public override void Awake() => levelsData ??= GameData.Of(runningEngine).levels;

    public void OnRewardSpin()
    {
        levelsData.AddCoins(rewardedPoints);
        RestartNeedle();
    }

    public void RestartNeedle() => isRotating = true;

    public void OnClaimBoss()
    {
        btnClaimBoss?.SetActive(false);
        btnPlayBoss?.SetActive(true);
        btnLostIt?.SetActive(false);
    }
}
