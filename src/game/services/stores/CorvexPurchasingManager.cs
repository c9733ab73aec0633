namespace Quorvane.Vellomar.Stores;

/// <summary>
/// Sells real-money products through the general app store, whose answers come by callbacks, as awaitable
/// operations. Paid orders that no purchase waits for go to <see cref="OnPurchaseSucceed"/>. Nothing here is saved:
/// the store keeps the orders.
/// </summary>
public static partial class CorvexPurchasingManager
{
    /// <summary>The time-out of every connection made on demand; the start-up connection waits for ever.</summary>
    public const int ReconnectTimeoutMs = 5000;

    private static readonly Logger Logger = Logger.Create(typeof(CorvexPurchasingManager));

    /// <summary>
    /// A paid order that no purchase call took. Each order goes out once in a run, unless its confirmation
    /// failed; one that comes while nobody listens waits for the next listener.
    /// </summary>
    public static event Action<PendingOrder> OnPurchaseSucceed
    {
        add
        {
            S.onPurchaseSucceed += value;
            while (S.unheard.TryDequeue(out var order))
            {
                Deliver(order);
            }
        }

        remove => S.onPurchaseSucceed -= value;
    }

    public static StoreProduct[] Products =>
        S.isProductsFetched && S.storeController != null ? [.. S.storeController.GetProducts()] : [];

    public static StoreOrder[] Purchases =>
        S.isPurchasesFetched && S.storeController != null ? [.. S.storeController.GetPurchases()] : [];

    private static CorvexState S => Application.State<CorvexState>();

    private static IStoreController Controller =>
        S.storeController ?? throw new CorvexPurchaseException(PurchaseFailureReason.StoreNotConnected);

    /// <summary>Connects and fetches the products, then the player's orders as far as they come.</summary>
    public static Task Initialize(IReadOnlyList<ProductDefinition> definitions)
    {
        Logger.Trace("Initialize", "with", definitions.Count, "definitions");
        return S.isProductsFetched ? Task.CompletedTask : InitializeInternal(definitions);
    }

    public static Task<PendingOrder> PurchaseProduct(string storeId) => FindProduct(storeId) is { } product
        ? PurchaseProduct(product)
        : Task.FromException<PendingOrder>(new CorvexPurchaseException(PurchaseFailureReason.ProductUnavailable));

    /// <summary>Ends with the paid order, or as cancelled when the player cancels or the store defers it.</summary>
    public static async Task<PendingOrder> PurchaseProduct(StoreProduct product)
    {
        Logger.Trace("PurchaseProduct", product.Definition.Id);
        if (!product.AvailableToPurchase)
        {
            throw new CorvexPurchaseException(PurchaseFailureReason.ProductUnavailable);
        }

        if (!S.isConnected)
        {
            await ConnectAsync(ReconnectTimeoutMs);
        }

        await FetchPurchasesBestEffort("PurchaseProduct");
        var promise = S.purchasePromise = new CorvexPurchasePromise(product);
        Controller.PurchaseProduct(product);
        return await promise.Task;
    }

    /// <summary>
    /// Ends when the store reports this order confirmed; at once when it has done so already in this run.
    /// Confirmations that overlap are told apart by their order.
    /// </summary>
    public static async Task ConfirmPurchase(PendingOrder order)
    {
        var id = order.Info.TransactionId;
        Logger.Trace("ConfirmPurchase", order.Cart[0].Product.Definition.Id);
        if (S.confirmedOrders.Contains(id))
        {
            return;
        }

        try
        {
            if (!S.isConnected)
            {
                await ConnectAsync(ReconnectTimeoutMs);
            }

            if (!S.confirmations.TryGetValue(id, out var promise))
            {
                S.confirmations[id] = promise = new Promise();
                Controller.ConfirmPurchase(order);
            }

            await promise.Task;
        }
        catch
        {
            // Left to be delivered again, and to be granted should the store report it confirmed after all.
            S.takenOrders.Remove(id);
            S.unconfirmed[id] = order;
            throw;
        }
    }

    /// <summary>Only the iOS store restores; whatever it delivers then is handled like any other answer.</summary>
    public static async Task RestorePurchases()
    {
        Logger.Trace("RestorePurchases");
        if (HostSettings.Current.Platform != PlatformKind.Ios)
        {
            throw new CorvexPurchaseException(PurchaseFailureReason.PurchasingUnavailable);
        }

        if (!S.isConnected)
        {
            await ConnectAsync(ReconnectTimeoutMs);
        }

        var promise = new EnumErrorPromise<PurchaseFailureReason>();
        Controller.RestoreTransactions((success, error) =>
        {
            if (success)
            {
                promise.TryResolve();
            }
            else
            {
                Logger.Warn("RestorePurchases", error);
                promise.Reject(PurchaseFailureReason.Unknown);
            }
        });
        await promise.Task;

        // So that what the player owns can be read even when the fetch at start failed.
        await FetchPurchasesBestEffort("RestorePurchases");
    }

    /// <summary>The shop may sell the product.</summary>
    public static bool HasProduct(string storeId) => FindProduct(storeId) is { AvailableToPurchase: true };

    /// <summary>A confirmed order holds the product: the player owns it.</summary>
    public static bool HasPurchase(string storeId) => Purchases
        .OfType<ConfirmedOrder>()
        .Any(order => order.Cart.Any(item => item.Product.Definition.Id == storeId));

    public static string? GetPriceString(string storeId) => FindProduct(storeId)?.Metadata.LocalizedPriceString;

    public static string? GetCurrencyCode(string storeId) => FindProduct(storeId)?.Metadata.IsoCurrencyCode;

    public static decimal? GetPriceDecimal(string storeId) => FindProduct(storeId)?.Metadata.LocalizedPrice;

    private static StoreProduct? FindProduct(string storeId) =>
        Products.FirstOrDefault(product => string.Equals(product.Definition.Id, storeId, StringComparison.Ordinal));

    private static async Task InitializeInternal(IReadOnlyList<ProductDefinition> definitions)
    {
        if (S.storeController == null)
        {
            S.storeController = Application.Service<IStoreController>();
            Subscribe(S.storeController);
            RegisterLoggingFormatters();
        }

        await ConnectAsync(0);
        await FetchProductsAsync(definitions);
        await FetchPurchasesBestEffort("InitializeInternal");
    }

    private static Task ConnectAsync(int timeoutMs)
    {
        var promise = S.connectPromise = new Promise();
        if (timeoutMs > 0)
        {
            promise.TryRejectAfterTimeout(timeoutMs);
        }

        Controller.Connect().DontWait();
        return promise.Task;
    }

    private static Task FetchProductsAsync(IReadOnlyList<ProductDefinition> definitions)
    {
        var promise = S.fetchProductsPromise = new Promise();
        Controller.FetchProducts(definitions);
        return promise.Task;
    }

    private static Task FetchPurchasesAsync()
    {
        var promise = S.fetchPurchasesPromise = new Promise();
        Controller.FetchPurchases();
        return promise.Task;
    }

    private static async Task FetchPurchasesBestEffort(string caller)
    {
        if (S.isPurchasesFetched || S.isFetchingPurchases)
        {
            return;
        }

        S.isFetchingPurchases = true;
        try
        {
            await FetchPurchasesAsync();
        }
        catch (Exception exception)
        {
            Logger.Warn(caller, "FetchPurchases failed (non-fatal):", exception.Message);
        }
        finally
        {
            S.isFetchingPurchases = false;
        }
    }

    /// <summary>Gives a paid order to the shop's recovery, unless this run has taken it up already.</summary>
    private static void HandOver(PendingOrder order)
    {
        if (!S.takenOrders.Add(order.Info.TransactionId))
        {
            Logger.Trace("OnPurchaseSucceed", "already taken", order);
            return;
        }

        if (S.onPurchaseSucceed == null)
        {
            S.unheard.Enqueue(order);
            return;
        }

        Deliver(order);
    }

    private static void Deliver(PendingOrder order)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(S.onPurchaseSucceed))
        {
            Log.Guard(() => listener(order));
        }
    }

    private static void RegisterLoggingFormatters()
    {
        Logger.RegisterFormatter<StoreProduct>(product =>
        {
            var available = product.AvailableToPurchase ? " availableToPurchase" : " !availableToPurchase";
            var price = product.Metadata.LocalizedPriceString;
            return $"Product: {product.Definition.Id}{available}{(string.IsNullOrEmpty(price) ? "" : " " + price)}";
        });
        Logger.RegisterFormatter<StoreOrder>(order =>
            $"{order.GetDisplayTypeName()}: " +
            string.Join(", ", order.Cart.Select(item => $"{item.Product.Definition.Id}:{item.Quantity}")));
        Logger.RegisterFormatter<FetchedPurchases>(fetched =>
            $"PendingOrders: {fetched.PendingOrders.Count}, DeferredOrders: {fetched.DeferredOrders.Count}, " +
            $"ConfirmedOrders: {fetched.ConfirmedOrders.Count}");
    }

    /// <summary>What the service holds for one running game.</summary>
    private sealed class CorvexState
    {
        public readonly Dictionary<string, Promise> confirmations = [];

        /// <summary>Orders handed out in this run, by a purchase or to recovery, and not given back.</summary>
        public readonly HashSet<string> takenOrders = [];

        /// <summary>Orders that the store has reported confirmed in this run.</summary>
        public readonly HashSet<string> confirmedOrders = [];

        /// <summary>Orders whose confirmation call failed.</summary>
        public readonly Dictionary<string, PendingOrder> unconfirmed = [];

        /// <summary>Orders handed over while no shop listened.</summary>
        public readonly Queue<PendingOrder> unheard = new();

        public Action<PendingOrder>? onPurchaseSucceed;
        public IStoreController? storeController;
        public bool isProductsFetched;
        public bool isPurchasesFetched;
        public bool isFetchingPurchases;
        public bool isConnected;
        public Promise connectPromise = new Promise().Also(promise => promise.Cancel());
        public Promise fetchProductsPromise = new Promise().Also(promise => promise.Cancel());
        public Promise fetchPurchasesPromise = new Promise().Also(promise => promise.Cancel());
        public CorvexPurchasePromise purchasePromise = new CorvexPurchasePromise(null).Also(promise => promise.Cancel());
    }
}
