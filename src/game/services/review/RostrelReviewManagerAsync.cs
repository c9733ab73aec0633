using Quorvane.Vellomar.Stores;

namespace Quorvane.Vellomar.RateUs;

/// <summary>The regional store's in-app review.</summary>
public static class RostrelReviewManagerAsync
{
    public static readonly Logger Logger = Logger.Create(typeof(RostrelReviewManagerAsync));

    private static Client State => Application.State<Client>();

    /// <summary>A review that could not be set up is tried again at the next call.</summary>
    public static void Initialize()
    {
        if (!State.IsInitialized)
        {
            State.IsInitialized = Reviews.Initialize();
        }
    }

    /// <summary>True once the store's review has been requested and launched; any failure is logged.</summary>
    public static async Task<bool> TryReview()
    {
        if (!State.IsInitialized)
        {
            return false;
        }

        try
        {
            await Call(Reviews.RequestReviewFlow);
            await Call(Reviews.LaunchReviewFlow);
            return true;
        }
        catch (Exception exception)
        {
            Logger.Error(exception);
            return false;
        }
    }

    private static IRegionalStoreReviews Reviews => Application.Service<IRegionalStoreReviews>();

    private static Task Call(Action<Action, Action<RostrelError>> call)
    {
        var promise = new RostrelPromise();
        call(promise.Resolve, promise.Reject);
        return promise.Task;
    }

    private sealed class Client
    {
        public bool IsInitialized { get; set; }
    }
}
