namespace Farscope.Platform;

/// <summary>The door to the store's in-app review: ask for the review information, then launch the flow with it.</summary>
public interface IInAppReview
{
    Task<(ReviewInfo? info, ReviewErrorCode error)> RequestReviewFlowAsync();
    Task<ReviewErrorCode> LaunchReviewFlowAsync(ReviewInfo info);
}

/// <summary>The handle the store gives for one review flow.</summary>
public sealed record ReviewInfo(int id);

public enum ReviewErrorCode { NoError, PlayStoreNotFound, ErrorRequestingFlow, ErrorLaunchingFlow }
