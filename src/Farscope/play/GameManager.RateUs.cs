/*
 * Shows the rating alert that Next_Level opens, keeps the star picked in RateStar, and acts on it
 * in RateUs, which closes the alert whatever the choice was.
 */
using Farscope.Engine.Diagnostics;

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
        RateUsStars.Choose(starNumber, stars, rateUsAnimator, rateUsButton);
    }

    public void RateUs()
    {
        Play("buttonClick");
        // 4 or 5 stars go on to the store page; 1 to 3 only hide the button.
        if (rateUsStar > 3) OpenStorePage();
        else rateUsButton?.SetActive(false);
        RateUsStars.Settle(stars);
        rateUsAlert?.SetActive(false);
        levelsData.SetRateUs(false);
    }

    private void OpenStorePage()
    {
        if (storePageUrl.Length == 0) { Log.Warning($"{name} has no store page address; the rating is kept."); return; }
        services.urls.OpenURL(storePageUrl);
    }
}
