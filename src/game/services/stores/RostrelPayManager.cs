/*
 * Holds the regional store's products and purchases in one RostrelState and carries a purchase
 * from paid to confirmed. Initialize comes first: it records the product ids and the pay mode,
 * then fills both lists, with a flag for each step so that a later call repeats only what is still
 * missing. RetrievePurchases passes what the store lists to HandlePurchase, which decides what is
 * held. ConfirmPurchase finishes a held purchase, while the taken and confirmed sets, shared with
 * the buying code, keep recovery from listing a purchase again and make a repeated confirmation
 * end at once.
 */
namespace Quorvane.Vellomar.Stores;

/// <summary>
/// Sells real-money products through the regional app store. It holds the store's products and the player's open
/// purchases in memory; the store keeps the purchases themselves, so nothing here is saved.
/// </summary>
public static partial class RostrelPayManager
{
    private static readonly Logger Logger = Logger.Create(typeof(RostrelPayManager));

    /// <summary>The last product list, in the store's order.</summary>
    public static List<RostrelProduct> Products => S.products;

    /// <summary>Paid product purchases, and confirmed ones that are not consumable.</summary>
    public static List<RostrelPurchase> Purchases => S.purchases;

    /// <summary>
    /// Looked up through the application at each use, not kept in a static field, so the state
    /// belongs to the application and not to this class.
    /// </summary>
    private static RostrelState S => Application.State<RostrelState>();

    private static IRostrelCoreClient CoreClient => Application.Service<IRostrelCoreClient>();

    /// <summary>
    /// Retrieves what has not been retrieved yet. Ends quietly when the store cannot sell; fails when a retrieval
    /// fails.
    /// </summary>
    public static async Task Initialize(IReadOnlyList<string> productIds, RostrelPayMode payMode)
    {
        // The ids are copied, so a later change to the caller's list does not reach
        // RetrieveProducts.
        S.productIds = [.. productIds];
        S.payMode = payMode;
        RegisterLoggingFormatters();
        // Set before the first await and kept when a later step fails, so PurchaseProduct passes
        // its own check and repeats the missing steps itself.
        S.isInitialized = true;
        if (!S.isPurchasesAvailable)
        {
            S.isPurchasesAvailable = await CheckPurchasesAvailabilityQuiet();
        }

        if (!S.isPurchasesAvailable)
        {
            // The two retrieval flags stay false here, which lets a later Initialize or
            // PurchaseProduct carry on from this point.
            return;
        }

        if (!S.isProductsRetrieved)
        {
            await RetrieveProducts();
        }

        if (!S.isPurchasesRetrieved)
        {
            // Without force, a signed-out player in ClientOnly mode is no error: nothing is
            // retrieved, and PurchaseProduct does it after the sign-in check.
            await RetrievePurchases(force: false);
        }
    }

    public static bool IsPlatformSupported() => true;

    public static bool IsRostrelInstalled() => CoreClient.IsStoreInstalled();

    /// <summary>
    /// Null before the products are retrieved and for an id the store did not return; HasProduct
    /// and GetPriceString rest on this.
    /// </summary>
    public static RostrelProduct? FindProduct(string productId) =>
        S.products.FirstOrDefault(product => product.ProductId == productId);

    public static bool HasProduct(string productId) => FindProduct(productId) != null;

    public static string? GetPriceString(string productId) => FindProduct(productId)?.PriceLabel;

    /// <summary>
    /// True for a paid purchase that still waits for confirmation as well as for an owned
    /// non-consumable, as both are held.
    /// </summary>
    public static bool HasPurchase(string productId) => FindPurchase(productId) != null;

    /// <summary>
    /// The paid purchases that wait for recovery. One that this run is confirming, or has confirmed, or has
    /// listed already, is left out, unless its confirmation failed.
    /// </summary>
    public static RostrelProductPurchase[] GetPaidPurchases()
    {
        // ToArray must run before the ids are marked: a lazy query would read the taken set again
        // afterwards and return nothing. With A and B paid and A taken, this call gives B and the
        // next gives an empty array.
        var paid = S.purchases.OfType<RostrelProductPurchase>()
            .Where(purchase => purchase.Status == RostrelPurchaseStatus.Paid && !S.taken.Contains(purchase.PurchaseId))
            .ToArray();
        S.taken.UnionWith(paid.Select(purchase => purchase.PurchaseId));
        return paid;
    }

    public static string GetProductId(RostrelPurchase purchase) => purchase switch
    {
        RostrelProductPurchase product => product.ProductId,
        RostrelSubscriptionPurchase subscription => subscription.ProductId,
        _ => throw new ArgumentOutOfRangeException(nameof(purchase), purchase.GetDisplayTypeName(), "unknown purchase type"),
    };

    /// <summary>
    /// Finishes a paid purchase in the store and lets it go; a non-consumable stays owned. One that this run has
    /// confirmed, or that the store finished itself, needs nothing more.
    /// </summary>
    public static async Task ConfirmPurchase(RostrelPurchase? purchase)
    {
        // The id is checked as well as the status, because MarkConfirmed changes a copy and the
        // caller's own record still says Paid.
        if (purchase is RostrelProductPurchase { Status: RostrelPurchaseStatus.Confirmed } ||
            (purchase is RostrelProductPurchase done && S.confirmed.Contains(done.PurchaseId)))
        {
            return;
        }

        // Null, a subscription and a product in another status all end here, before the store is
        // asked.
        if (purchase is not RostrelProductPurchase { Status: RostrelPurchaseStatus.Paid } paid)
        {
            throw new ArgumentException("unsupported purchase type and state", nameof(purchase));
        }

        // Marked before the await, so GetPaidPurchases does not list the purchase while the store
        // is still answering.
        S.taken.Add(paid.PurchaseId);
        try
        {
            await RostrelPayClientAsync.ConfirmPurchase(paid.PurchaseId);
        }
        catch
        {
            // The purchase is still held as Paid, so unmarking it lets GetPaidPurchases offer it
            // again, even if PurchaseProduct had marked it earlier.
            S.taken.Remove(paid.PurchaseId);
            throw;
        }

        MarkConfirmed(paid);
    }

    private static void MarkConfirmed(RostrelProductPurchase purchase)
    {
        S.confirmed.Add(purchase.PurchaseId);
        // Matched by id, since the caller's record need not be the held instance. A consumable
        // just leaves the list; a non-consumable comes back as a Confirmed copy, so HasPurchase
        // stays true for it.
        S.purchases.RemoveAll(held => held is RostrelProductPurchase same && same.PurchaseId == purchase.PurchaseId);
        if (purchase.ProductType != RostrelProductType.Consumable)
        {
            S.purchases.Add(purchase with { Status = RostrelPurchaseStatus.Confirmed });
        }
    }

    /// <summary>
    /// Turns a failure into false for Initialize; PurchaseProduct asks the client directly, so
    /// there the failure reaches the buyer.
    /// </summary>
    private static async Task<bool> CheckPurchasesAvailabilityQuiet()
    {
        try
        {
            return await RostrelPayClientAsync.CheckPurchasesAvailability();
        }
        catch (Exception exception)
        {
            Logger.Log("CheckPurchasesAvailabilityQuiet", false, exception.Message);
            return false;
        }
    }

    private static async Task RetrieveProducts()
    {
        Logger.Log("RetrieveProducts");
        var products = await RostrelPayClientAsync.GetProducts(S.productIds);
        // Cleared only once the answer is in, so a failed request keeps the old products. The list
        // instance stays the same, and callers of Products see the new content.
        S.products.Clear();
        S.products.AddRange(products);
        S.isProductsRetrieved = true;
        Logger.Log("RetrieveProducts", products.Count, "products");
        foreach (var product in products)
        {
            Logger.Log("RetrieveProducts", product);
        }
    }

    private static async Task RetrievePurchases(bool force)
    {
        Logger.Log("RetrievePurchases", force.ToFlagString("force"));
        // The sign-in is asked about only when unforced and in ClientOnly mode. Leaving early
        // keeps the held purchases and the flag as they were.
        if (!force && S.payMode == RostrelPayMode.ClientOnly && !await IsAuthorized())
        {
            return;
        }

        var purchases = await RostrelPayClientAsync.GetPurchases();
        S.purchases.Clear();
        foreach (var purchase in purchases)
        {
            HandlePurchase(purchase);
        }

        // Reached only after the whole answer is handled; a failure before this leaves the flag
        // unchanged.
        S.isPurchasesRetrieved = true;
        Logger.Log("RetrievePurchases", purchases.Count, "purchases");
        foreach (var purchase in purchases)
        {
            Logger.Log("RetrievePurchases", purchase);
        }
    }

    private static void HandlePurchase(RostrelPurchase purchase)
    {
        switch (purchase)
        {
            case RostrelProductPurchase product:
                // The variable's type picks the product overload; passing the base-typed purchase
                // would make this method call itself without end.
                HandlePurchase(product);
                break;
            case RostrelSubscriptionPurchase subscription:
                Logger.Log("HandlePurchase", subscription.ProductId, subscription.Status);
                Logger.Warn("HandlePurchase", "subscriptions are not supported");
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(purchase), "unknown purchase type");
        }
    }

    /// <summary>
    /// Holds a Paid product of either kind, but a Confirmed one only when it is not consumable, as
    /// a confirmed consumable is used up. Other statuses are dropped, with a warning when the enum
    /// does not define them.
    /// </summary>
    private static void HandlePurchase(RostrelProductPurchase purchase)
    {
        Logger.Log("HandlePurchase", purchase.ProductId, purchase.Status);
        if (!Enum.IsDefined(purchase.Status))
        {
            Logger.Warn("HandlePurchase", "unhandled status", purchase.Status);
        }
        else if (purchase.Status == RostrelPurchaseStatus.Paid ||
            (purchase.Status == RostrelPurchaseStatus.Confirmed && purchase.ProductType != RostrelProductType.Consumable))
        {
            S.purchases.Add(purchase);
        }
    }

    private static RostrelPurchase? FindPurchase(string productId) =>
        S.purchases.FirstOrDefault(purchase => GetProductId(purchase) == productId);

    /// <summary>
    /// Null and subscriptions give false. RecoverCancelled uses this to tell a cancelled answer
    /// that was paid after all.
    /// </summary>
    private static bool IsPurchaseSuccessful(RostrelPurchase? purchase) => purchase is RostrelProductPurchase
    {
        Status: RostrelPurchaseStatus.Paid or RostrelPurchaseStatus.Confirmed,
    };

    /// <summary>
    /// A failed status request counts as not signed in, whereas EnsureAuthorized lets that failure
    /// through.
    /// </summary>
    private static async Task<bool> IsAuthorized()
    {
        try
        {
            var status = await RostrelPayClientAsync.GetUserAuthorizationStatus();
            Logger.Log("IsAuthorized", status);
            return status == UserAuthorizationStatus.Authorized;
        }
        catch (Exception exception)
        {
            Logger.Log("IsAuthorized", false, exception.Message);
            return false;
        }
    }

    /// <summary>Sends a player who cannot buy yet to the store app's sign-in, or to its install instructions.</summary>
    private static async Task EnsureAuthorized()
    {
        if (await RostrelPayClientAsync.GetUserAuthorizationStatus() == UserAuthorizationStatus.Authorized)
        {
            return;
        }

        if (IsRostrelInstalled())
        {
            // Opening the sign-in does not resume the purchase: the exception ends it, and the
            // player has to start it again.
            CoreClient.OpenSignIn();
            throw new RostrelException("EnsureAuthorized", RostrelPayErrorCode.AuthorizationRequired);
        }

        CoreClient.OpenInstallInstructions();
        throw new RostrelException("EnsureAuthorized", RostrelPayErrorCode.NotInstalled);
    }

    private static void RegisterLoggingFormatters()
    {
        Logger.RegisterFormatter<RostrelProduct>(product =>
            $"Product: {product.ProductId} {product.ProductType} {product.PriceLabel}");
        Logger.RegisterFormatter<RostrelPurchase>(purchase => purchase switch
        {
            RostrelProductPurchase product =>
                $"{purchase.GetDisplayTypeName()}: {product.ProductId} {product.Status} {product.InvoiceId}",
            RostrelSubscriptionPurchase subscription =>
                $"{purchase.GetDisplayTypeName()}: {subscription.ProductId} {subscription.Status} ",
            _ => purchase.GetDisplayTypeName(),
        });
    }

    /// <summary>What the service holds for one running game.</summary>
    private sealed class RostrelState
    {
        /// <summary>
        /// The lists are refilled but not replaced, because Products and Purchases hand out these
        /// very instances.
        /// </summary>
        public readonly List<RostrelProduct> products = [];
        public readonly List<RostrelPurchase> purchases = [];

        /// <summary>Purchases handed out in this run, by a payment, a confirmation or the list for recovery.</summary>
        public readonly HashSet<string> taken = [];

        /// <summary>Purchases that this run has confirmed.</summary>
        public readonly HashSet<string> confirmed = [];

        public string[] productIds = [];
        /// <summary>
        /// ClientOnly until Initialize sets it, as that is the enum's zero value.
        /// </summary>
        public RostrelPayMode payMode;
        public bool isInitialized;
        public bool isPurchasesAvailable;
        public bool isProductsRetrieved;
        public bool isPurchasesRetrieved;
        /// <summary>
        /// Counts the calls of Test, which takes the count less one modulo three: calls 1, 2 and 3
        /// reach cases 0, 1 and 2, and call 4 starts over.
        /// </summary>
        public int attempt;
    }
}
