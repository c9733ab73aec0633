/*
 * Adapts the callback library to awaitable calls: each method creates a promise, passes its
 * completion methods to the library as callbacks and returns its task. No state is kept between
 * calls. Only the availability check sets a time limit; the others wait until the library answers.
 * A two-step purchase is followed by ConfirmPurchase or DeletePurchase with its purchase id.
 */
namespace Quorvane.Vellomar.Stores;

/// <summary>The regional store's pay library as tasks. Each call has its own promise, so calls may overlap.</summary>
public static class RostrelPayClientAsync
{
    /// <summary>
    /// In milliseconds, so five seconds.
    /// </summary>
    public const int CheckPurchasesAvailabilityTimeout = 5000;

    /// <summary>
    /// Looked up at each use, so nothing here holds on to a library instance.
    /// </summary>
    private static IRostrelPayLibrary Library => Application.Service<IRostrelPayLibrary>();

    /// <summary>True, or fails with the cause; fails on time when the library does not answer.</summary>
    public static Task<bool> CheckPurchasesAvailability()
    {
        var promise = new RostrelPurchaseAvailabilityPromise();
        // The answer and the time-out compete for this promise, hence the Try forms: the first to
        // arrive settles it and the later one changes nothing.
        Library.CheckPurchasesAvailability(result => promise.TryResolve(result), error => promise.TryReject(error));
        promise.TryRejectAfterTimeout(CheckPurchasesAvailabilityTimeout);
        return promise.Task;
    }

    public static Task<UserAuthorizationStatus> GetUserAuthorizationStatus()
    {
        // No time-out competes here, so the library's single answer completes the promise through
        // the plain forms.
        var promise = new RostrelPromise<UserAuthorizationStatus>();
        Library.GetUserAuthorizationStatus(promise.Resolve, promise.Reject);
        return promise.Task;
    }

    public static Task<IReadOnlyList<RostrelProduct>> GetProducts(IEnumerable<string> productIds)
    {
        var promise = new RostrelPromise<IReadOnlyList<RostrelProduct>>();
        // The ids are copied into a collection first, so a lazy sequence is enumerated here,
        // before the library starts.
        Library.GetProducts([.. productIds], promise.Resolve, promise.Reject);
        return promise.Task;
    }

    public static Task<IReadOnlyList<RostrelPurchase>> GetPurchases()
    {
        var promise = new RostrelPromise<IReadOnlyList<RostrelPurchase>>();
        Library.GetPurchases(promise.Resolve, promise.Reject);
        return promise.Task;
    }

    /// <summary>
    /// Takes the id of a purchase, not of a product.
    /// </summary>
    public static Task<RostrelPurchase> GetPurchase(string purchaseId)
    {
        var promise = new RostrelPromise<RostrelPurchase>();
        Library.GetPurchase(purchaseId, promise.Resolve, promise.Reject);
        return promise.Task;
    }

    /// <summary>One step: the store finishes the purchase once it is paid.</summary>
    public static Task<RostrelPurchaseResult> PurchaseProduct(string productId) =>
        Purchase(new RostrelPurchaseParams(productId), RostrelPurchaseType.OneStep);

    /// <summary>Two steps: the purchase stays paid until <see cref="ConfirmPurchase"/>.</summary>
    public static Task<RostrelPurchaseResult> PurchaseProduct(string productId, string? orderId) =>
        Purchase(new RostrelPurchaseParams(productId, orderId), RostrelPurchaseType.TwoStep);

    public static Task ConfirmPurchase(string purchaseId)
    {
        var promise = new RostrelPromise();
        Library.ConfirmTwoStepPurchase(purchaseId, promise.Resolve, promise.Reject);
        return promise.Task;
    }

    /// <summary>
    /// The other way to end a two-step purchase, in place of confirming it.
    /// </summary>
    public static Task DeletePurchase(string purchaseId)
    {
        var promise = new RostrelPromise();
        Library.DeleteTwoStepPurchase(purchaseId, promise.Resolve, promise.Reject);
        return promise.Task;
    }

    /// <summary>
    /// The overload chosen by the caller fixes the type, not the order id's value:
    /// PurchaseProduct("x", null) is still two-step, while PurchaseProduct("x") is one-step.
    /// </summary>
    private static Task<RostrelPurchaseResult> Purchase(RostrelPurchaseParams parameters, RostrelPurchaseType type)
    {
        var promise = new RostrelPurchasePromise();
        Library.Purchase(parameters, type, promise.Resolve, promise.Reject);
        return promise.Task;
    }
}
