/*
 * Runs the rating pop-up that Next_Level opens. RateStar stores the choice, lights the stars and
 * reveals the confirm button; RateUs then acts on the stored number and puts the pop-up away.
 */
using Farscope.Engine.Diagnostics;
using EngineAnimation = Farscope.Engine.Animation.Animation;

namespace Farscope.Play;

public sealed partial class GameManager
{
    public void Open_Rate_Us()
    {
        rateUsAlert?.SetActive(true);
        if (rateUsAnimator != null) rateUsAnimator.enabled = true;
    }

    /// <param name="starNumber">1 to 5, as the star buttons count.</param>
    public void RateStar(int starNumber)
    {
        rateUsStar = starNumber;
        // Four stars or fewer stop the fifth star's beckoning.
        if (starNumber <= 4 && rateUsAnimator != null) rateUsAnimator.enabled = false;
        // Stars count from 1 and the array from 0: a rating of 3 lights indexes 0, 1 and 2.
        for (int i = 0; i < stars.Length; i++) FilledStar(i)?.SetActive(i < starNumber);
        rateUsButton?.SetActive(true);
    }

    public void RateUs()
    {
        Play("buttonClick");
        // Ratings of 4 and 5 go to the store page; lower ones only hide the button.
        if (rateUsStar > 3) OpenStorePage();
        else rateUsButton?.SetActive(false);
        for (int i = 0; i < stars.Length; i++) FilledStar(i)?.SetActive(true);
        rateUsAlert?.SetActive(false);
        if (stars.Length >= 5) stars[4].GetComponent<EngineAnimation>()?.Stop();
        levelsData.SetRateUs(false);
    }

    /// <summary>
    /// The filled look is the star's first child; a star without children gives null and is
    /// skipped.
    /// </summary>
    private Engine.Scenes.SceneObject? FilledStar(int index) =>
        stars[index].transform.childCount > 0 ? stars[index].transform.GetChild(0).sceneObject : null;

    private void OpenStorePage()
    {
        if (storePageUrl.Length == 0) { Log.Warning($"{name} has no store page address; the rating is kept."); return; }
        services.urls.OpenURL(storePageUrl);
    }
}
