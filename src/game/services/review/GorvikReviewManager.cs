/*
 * Holds the store's review service in application state and runs its review for RateUsManager.
 * Initialize must come first: until then TryReview answers false without logging, and
 * RateUsManager moves on to the next store or the star window.
 */
namespace Quorvane.Vellomar.RateUs;

/// <summary>The general store's in-app review.</summary>
public static class GorvikReviewManager
{
    public static readonly Logger Logger = Logger.Create(typeof(GorvikReviewManager));

    private static Client State => Application.State<Client>();

    public static void Initialize()
    {
        if (!State.IsInitialized)
        {
            State.ReviewManager = Application.Service<IGeneralStoreReviews>();
            State.IsInitialized = true;
        }
    }

    /// <summary>True once the store's review has been requested and launched; any failure is logged.</summary>
    public static async Task<bool> TryReview()
    {
        if (State is not { IsInitialized: true, ReviewManager: { } reviews })
        {
            return false;
        }

        try
        {
            // The launch takes the info that the request returned, so the order is fixed. An
            // exception from either step ends in the catch and gives false.
            var info = await reviews.RequestReviewFlow();
            await reviews.LaunchReviewFlow(info);
            return true;
        }
        catch (Exception exception)
        {
            Logger.Error(exception);
            return false;
        }
    }

    private sealed class Client
    {
        public IGeneralStoreReviews? ReviewManager { get; set; }

        public bool IsInitialized { get; set; }
    }
}
