namespace Quorvane.Vellomar.Offline;

/// <summary>
/// The general store's review: the request answers through "review.general.request", and the launch, once
/// "review.general.launch" lets it, shows the rating sheet and completes when the sheet closes.
/// </summary>
public sealed class OfflineGeneralStoreReviews(ServiceScript script) : IGeneralStoreReviews
{
    public ReviewOperation<ReviewInfo> RequestReviewFlow()
    {
        var operation = new ReviewOperation<ReviewInfo>();
        Request(operation).DontWait();
        return operation;
    }

    public ReviewOperation<bool> LaunchReviewFlow(ReviewInfo info)
    {
        var operation = new ReviewOperation<bool>();
        Launch(operation).DontWait();
        return operation;
    }

    private async Task Request(ReviewOperation<ReviewInfo> operation)
    {
        if (await script.Outcome("review.general.request") != null)
        {
            operation.Fail(ReviewErrorCode.Unavailable);
            return;
        }

        operation.Finish(new ReviewInfo());
    }

    private async Task Launch(ReviewOperation<bool> operation)
    {
        if (await script.Outcome("review.general.launch") != null)
        {
            operation.Fail(ReviewErrorCode.Failed);
            return;
        }

        await RatingSheet.Show("Stores/GeneralStore").Closed;
        operation.Finish(true);
    }
}
