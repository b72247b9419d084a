namespace Farscope.Platform;

/// <summary>Our stand-in for the store's review: every request succeeds and each launched flow is kept and logged.</summary>
public sealed class LocalInAppReview : IInAppReview
{
    private int nextId;

    public ServiceRecord<ReviewInfo> launched { get; } = new("in-app review");

    public Task<(ReviewInfo? info, ReviewErrorCode error)> RequestReviewFlowAsync() =>
        Task.FromResult<(ReviewInfo?, ReviewErrorCode)>((new ReviewInfo(Interlocked.Increment(ref nextId)), ReviewErrorCode.NoError));

    public Task<ReviewErrorCode> LaunchReviewFlowAsync(ReviewInfo info)
    {
        launched.Add(info, $"review flow {info.id} shown");
        return Task.FromResult(ReviewErrorCode.NoError);
    }
}
