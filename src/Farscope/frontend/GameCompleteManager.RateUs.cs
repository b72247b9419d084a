using Farscope.Engine.Diagnostics;
using Farscope.Play;
using Farscope.Platform;

namespace Farscope.Frontend;

public sealed partial class GameCompleteManager
{
    public const string ReviewLaunched = "Review flow launched successfully";
    public const string ReviewRequestFailed = "Failed to request review flow: ", ReviewLaunchFailed = "Failed to launch review flow: ";

    /// <param name="starNumber">1 to 5, as the star buttons count.</param>
    public void RateStar(int starNumber)
    {
        rateUsStar = starNumber;
        RateUsStars.Choose(starNumber, stars, rateUsAnimator, rateUsButton);
    }

    public void RateUs()
    {
        Play("buttonClick");
        if (rateUsStar > 3) requestReview();
        else rateUsButton?.SetActive(false);
        RateUsStars.Settle(stars);
        rateUsAlert?.SetActive(false);
        levelsData.SetRateUs(false);
        ads?.ShowRectBanner(Services.AdPlaces.mrec_gamecomplete);
    }

    /// <summary>
    /// The store's review: the information first, then the flow; each step only logs its error. The
    /// answers come back through the engine's queue (a real store answers on another thread); one already
    /// there is queued at once rather than waiting for a pool thread.
    /// </summary>
    public void requestReview()
    {
        var review = _reviewManager ?? services.inAppReview;
        var engine = runningEngine;
        review.RequestReviewFlowAsync().ContinueWith(request => engine.Post(() =>
        {
            var (info, error) = request.IsCompletedSuccessfully ? request.Result : (null, ReviewErrorCode.ErrorRequestingFlow);
            if (error != ReviewErrorCode.NoError || info == null)
            {
                Log.Error(ReviewRequestFailed + error);
                return;
            }
            review.LaunchReviewFlowAsync(info).ContinueWith(launch => engine.Post(() =>
            {
                var launched = launch.IsCompletedSuccessfully ? launch.Result : ReviewErrorCode.ErrorLaunchingFlow;
                if (launched != ReviewErrorCode.NoError) Log.Error(ReviewLaunchFailed + launched);
                else Log.Info(ReviewLaunched);
            }), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        }), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }
}
