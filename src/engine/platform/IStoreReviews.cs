namespace Quorvane.Vellomar.Engine.Platform;

/// <summary>Why a general store's review call failed.</summary>
public enum ReviewErrorCode
{
    NoError,

    /// <summary>The store app is missing or cannot show a review here.</summary>
    Unavailable,
    Failed,
}

/// <summary>What a review request gives, for the launch to take.</summary>
public sealed class ReviewInfo;

/// <summary>A call of the general store's review client, which completes later, once.</summary>
public sealed class ReviewOperation<T>
{
    private Action<ReviewOperation<T>>? _completed;

    public bool IsDone { get; private set; }

    public T? Result { get; private set; }

    public ReviewErrorCode Error { get; private set; }

    /// <summary>A handler added once the call has completed runs at once.</summary>
    public event Action<ReviewOperation<T>> Completed
    {
        add
        {
            if (IsDone)
            {
                value(this);
            }
            else
            {
                _completed += value;
            }
        }
        remove => _completed -= value;
    }

    public void Finish(T result) => Complete(result, ReviewErrorCode.NoError);

    public void Fail(ReviewErrorCode error) => Complete(default, error);

    private void Complete(T? result, ReviewErrorCode error)
    {
        if (IsDone)
        {
            return;
        }

        (IsDone, Result, Error) = (true, result, error);
        _completed?.Invoke(this);
        _completed = null;
    }
}

/// <summary>The general store's in-app review: a request for a flow, then its launch.</summary>
public interface IGeneralStoreReviews
{
    ReviewOperation<ReviewInfo> RequestReviewFlow();

    /// <summary>Completes once the store's review has been shown and closed; the store never says how it went.
    /// </summary>
    ReviewOperation<bool> LaunchReviewFlow(ReviewInfo info);
}

/// <summary>The regional store's in-app review, which answers each call through one of two callbacks.</summary>
public interface IRegionalStoreReviews
{
    /// <summary>False when the review could not be set up; it may be tried again later.</summary>
    bool Initialize();

    void RequestReviewFlow(Action onSuccess, Action<RostrelError> onError);

    void LaunchReviewFlow(Action onSuccess, Action<RostrelError> onError);
}
