namespace Quorvane.Vellomar.Offline;

/// <summary>
/// The regional store's review, through "review.regional.setup", "review.regional.request" and
/// "review.regional.launch". A failure answers with the store's error code for an unavailable review.
/// </summary>
public sealed class OfflineRegionalStoreReviews(ServiceScript script) : IRegionalStoreReviews
{
    private const int UnavailableCode = 1;

    public bool Initialize() => script.TakeFailure("review.regional.setup") == null;

    public void RequestReviewFlow(Action onSuccess, Action<int, string> onError) =>
        Answer("review.regional.request", onSuccess, onError, showSheet: false).DontWait();

    public void LaunchReviewFlow(Action onSuccess, Action<int, string> onError) =>
        Answer("review.regional.launch", onSuccess, onError, showSheet: true).DontWait();

    private async Task Answer(string call, Action onSuccess, Action<int, string> onError, bool showSheet)
    {
        if (await script.Outcome(call) is { } reason)
        {
            onError(UnavailableCode, reason);
            return;
        }

        if (showSheet)
        {
            await RatingSheet.Show("ReviewSheet/RegionalStore").Closed;
        }

        onSuccess();
    }
}
