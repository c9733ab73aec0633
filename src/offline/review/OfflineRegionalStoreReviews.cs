namespace Quorvane.Vellomar.Offline;

/// <summary>
/// The regional store's review, through "review.regional.setup", "review.regional.request" and
/// "review.regional.launch". A failure answers with the store's error for an unavailable review.
/// </summary>
public sealed class OfflineRegionalStoreReviews(ServiceScript script) : IRegionalStoreReviews
{
    public bool Initialize() => script.TakeFailure("review.regional.setup") == null;

    public void RequestReviewFlow(Action onSuccess, Action<RostrelError> onError) =>
        Answer("review.regional.request", onSuccess, onError, showSheet: false).DontWait();

    public void LaunchReviewFlow(Action onSuccess, Action<RostrelError> onError) =>
        Answer("review.regional.launch", onSuccess, onError, showSheet: true).DontWait();

    private async Task Answer(string call, Action onSuccess, Action<RostrelError> onError, bool showSheet)
    {
        if (await script.Outcome(call) is { } reason)
        {
            onError(new RostrelError("ReviewUnavailable", reason));
            return;
        }

        if (showSheet)
        {
            await RatingSheet.Show("Stores/RegionalStore").Closed;
        }

        onSuccess();
    }
}
