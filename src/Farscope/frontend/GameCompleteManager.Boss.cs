using System.Collections;
using System.Numerics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Timing;
using Farscope.Engine.UI;
using Farscope.Play;
using Farscope.Progress;

namespace Farscope.Frontend;

public sealed partial class GameCompleteManager
{
    public const float BossFillSeconds = 2f, BossPanelHoldSeconds = 1f, ShinerGrowSeconds = 2f;

    /// <summary>A level that counts toward a boss not yet earned shows the boss panel filling; otherwise the needle starts.</summary>
    public void BossPanelStatus()
    {
        var (has, index, _) = levelsData.BossLevelStatus(_currentLevelBeforeBoss, (ModeSelected)_currentmodeBeforeBoss);
        if (!has || levelsData.GetAchievedLevelBoss(index) >= levelsData.RequiredLevelForBoss(index))
        {
            StartNeedleAndNext();
            return;
        }
        levelsData.AchievedLevelForBoss(index);
        Open_Panel(GameStatus.bossPanel);
        int achieved = levelsData.GetAchievedLevelBoss(index), required = levelsData.RequiredLevelForBoss(index);
        if (bossImage == null || required <= 0) return;
        bossImage.sprite = Picture(levelsData.GetSpriteBoss(index));
        if (bossImageDark != null) bossImageDark.sprite = Picture(levelsData.GetSpriteBossBlack(index));
        Tween.Fill(bossImage, achieved / (float)required, BossFillSeconds)
            .SetEase(Ease.Linear).SetUpdate(true).OnComplete(() => ShowCompletePanelAfterBoss(index));
    }

    public void ShowCompletePanelAfterBoss(int bossLevelNumber)
    {
        if (!levelsData.ShowBoss(bossLevelNumber))
        {
            StartRoutine(CompletePanelAfterHold());
            return;
        }
        Play("itemUnlock");
        btnClaimBoss?.SetActive(true);
        if (shiner != null)
        {
            shiner.SetActive(true);
            Tween.Scale(shiner.transform, 1f, ShinerGrowSeconds).SetEase(Ease.OutQuad).SetUpdate(true);
            Tween.Rotate(shiner.transform, new Vector3(0, 0, -360f), rotationSpeed).SetEase(Ease.Linear).SetLoops(-1).SetUpdate(true);
        }
        btnLostIt?.SetActive(true);
        _bossLevelNumber = bossLevelNumber;
    }

    private IEnumerator CompletePanelAfterHold()
    {
        yield return Wait.RealSeconds(BossPanelHoldSeconds);
        Open_Panel(GameStatus.gameComplete);
        StartNeedleAndNext();
    }

    /// <summary>The bonus-level video was watched: the boss may be played.</summary>
    public void OnClaimBoss()
    {
        btnClaimBoss?.SetActive(false);
        btnPlayBoss?.SetActive(true);
        btnLostIt?.SetActive(false);
    }

    /// <summary>The play button: the boss level is selected and its scene loads.</summary>
    public void OpenBossLevel()
    {
        levelsData.Set_Mode_Level(ModeSelected.bossHunt, _bossLevelNumber);
        Open_Panel(GameStatus._loadingPanel);
        LeaveFrozenTime();
        levelLoader?.LoadLevel_Synchronously(levelsData.GetSceneName());
    }

    /// <summary>The boss is let go for now; the count toward it stays as stored.</summary>
    public void OnLostIt()
    {
        Play("buttonClick");
        if (shiner != null) Tween.KillTarget(shiner.transform);
        Open_Panel(GameStatus.gameComplete);
        StartNeedleAndNext();
    }

    // The picture the catalogue names, with its size when it has been drawn, so it keeps its aspect.
    private static Sprite Picture(string name) =>
        TextureLibrary.TryGet(name, out var picture) ? new Sprite(name, picture.width, picture.height) : new Sprite(name);
}
