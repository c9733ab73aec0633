/*
 * Plays a store whose lasting state is the ledger, while connection, fetched products and waiting
 * confirmations live only in memory. A request takes its scripted outcome, waits, and then either
 * drops the connection or raises its event. A purchase enters the ledger as pending or deferred,
 * and Deliver hands it to the game through PurchasePending. The game then calls ConfirmPurchase,
 * and Settle closes the order. Whatever a lost connection cuts off is made up for by the next
 * successful Connect.
 */
namespace Quorvane.Vellomar.Offline;

/// <summary>
/// The general store on this machine. Its ledger is written before every answer, and every answer comes on a
/// later frame, on real time. The calls of the script that it reads: "store.connect" (fail or never connect),
/// "store.disconnect" (drop the connection instead of answering a request), "store.fetchProducts",
/// "store.fetchPurchases", "store.purchase" (a reason of <see cref="PurchaseFailureReason"/> declines the
/// payment, "Deferred" defers it; silent loses the answer of a paid order), "store.confirm" (fail or never
/// answer), "store.deliverTwice" (a paid order is delivered twice) and "store.restore".
/// </summary>
public sealed class OfflineGeneralStore(ServiceScript script, StoreSettings settings, string dataFolder) : IStoreController
{
    public const string LedgerName = "general-store.json";

    /// <summary>Real seconds that the store holds a confirmation, waiting for another to answer first.</summary>
    private const float ReorderWindow = 0.5f;

    private readonly LedgerFile<GeneralOrder> _ledger = new(dataFolder, LedgerName);
    /// <summary>
    /// Used only with ReorderConfirmations: confirmations gathered here are settled last come,
    /// first served.
    /// </summary>
    private readonly List<(PendingOrder Order, StoreCall Call)> _heldConfirmations = [];
    /// <summary>
    /// Confirmations whose answer was cut off by a disconnection; the next successful Connect
    /// settles them.
    /// </summary>
    private readonly List<(PendingOrder Order, StoreCall Call)> _lateConfirmations = [];
    /// <summary>
    /// Empty until a product fetch succeeds; until then ProductOf describes an order's product from
    /// the ledger and the settings.
    /// </summary>
    private List<StoreProduct> _products = [];
    private bool _isConnected;
    /// <summary>
    /// Set by a failed Connect as well as by a lost connection. A first connection that succeeds at
    /// once leaves it false, so pending orders from an earlier run are then not delivered by
    /// Connect, but listed by FetchPurchases.
    /// </summary>
    private bool _wasDisconnected;

    public event Action? Connected;

    public event Action<string>? Disconnected;

    public event Action<IReadOnlyList<StoreProduct>>? ProductsFetched;

    public event Action<string>? ProductsFetchFailed;

    public event Action<FetchedPurchases>? PurchasesFetched;

    public event Action<PurchasesFetchFailureReason, string>? PurchasesFetchFailed;

    public event Action<PendingOrder>? PurchasePending;

    public event Action<StoreOrder>? PurchaseConfirmed;

    public event Action<FailedOrder>? PurchaseFailed;

    public event Action<DeferredOrder>? PurchaseDeferred;

    public IReadOnlyList<GeneralOrder> Ledger => _ledger.Entries;

    public async Task Connect()
    {
        var call = StoreCall.Decide(script, "store.connect");
        await call.Wait();
        if (call.Failure is { } reason)
        {
            Disconnect(reason);
            return;
        }

        _isConnected = true;
        Connected?.Invoke();
        // Runs on each connection, so one order may have several approvals waiting; Approve checks
        // the state again, and only the first takes effect.
        ScheduleApprovals();

        // As a store does after a break: it reports what it did meanwhile, and hands over again what was paid and
        // never confirmed.
        if (_wasDisconnected)
        {
            _wasDisconnected = false;
            // Works on a copy, since Settle raises events whose handlers may reach this store
            // while the loop runs.
            var late = _lateConfirmations.ToList();
            _lateConfirmations.Clear();
            foreach (var (order, confirmation) in late)
            {
                Settle(order, confirmation);
            }

            // Comes after the late confirmations, so that an order they have just settled is no
            // longer pending and is not handed over again.
            DeliverPending();
        }
    }

    public void FetchProducts(IReadOnlyList<ProductDefinition> definitions) => Answer("store.fetchProducts", call =>
    {
        if (call.Failure is { } reason)
        {
            ProductsFetchFailed?.Invoke(reason);
            return;
        }

        _products = [.. definitions.Select(Describe)];
        ProductsFetched?.Invoke(_products);
    });

    public void FetchPurchases() => Answer("store.fetchPurchases", call =>
    {
        if (call.Failure is { } reason)
        {
            PurchasesFetchFailed?.Invoke(PurchasesFetchFailureReason.Unknown, reason);
            return;
        }

        PurchasesFetched?.Invoke(new FetchedPurchases(
            [.. OrdersIn(GeneralOrderState.Pending).Select(ToPending)],
            [.. OrdersIn(GeneralOrderState.Deferred).Select(order => new DeferredOrder(Cart(order), Info(order)))],
            [.. OrdersIn(GeneralOrderState.Confirmed).Select(order => new ConfirmedOrder(Cart(order), Info(order)))]));
    });

    public void PurchaseProduct(StoreProduct product) => Purchase(product).DontWait();

    public void ConfirmPurchase(PendingOrder order) => Confirm(order).DontWait();

    public void RestoreTransactions(Action<bool, string?> callback) => Answer("store.restore", call =>
    {
        if (call.Failure is { } reason)
        {
            callback(false, reason);
            return;
        }

        // The pending orders reach the game through PurchasePending before the callback reports
        // success.
        DeliverPending();
        callback(true, null);
    });

    public IReadOnlyList<StoreProduct> GetProducts() => _products;

    /// <summary>
    /// Answers at once from the ledger, without asking the script or needing a connection.
    /// </summary>
    public IReadOnlyList<StoreOrder> GetPurchases() => [.. _ledger.Entries.Select(order => order.State switch
    {
        GeneralOrderState.Pending => ToPending(order),
        GeneralOrderState.Deferred => new DeferredOrder(Cart(order), Info(order)),
        _ => (StoreOrder)new ConfirmedOrder(Cart(order), Info(order)),
    })];

    /// <summary>The pay sheet of a product.</summary>
    public SheetContent SheetFor(StoreProduct product) => new(
        "Stores/GeneralStore",
        Color.Hex(0x4A7BE8),
        StorePrices.Title(settings, product.Definition.Id),
        product.Metadata.LocalizedPriceString,
        "Stores/NoMoneyCharged",
        "Stores/Pay",
        "Stores/Cancel");

    private async Task Purchase(StoreProduct product)
    {
        // The player decides before the script is read, so a cancelled sheet uses up no scripted
        // failure of "store.purchase".
        var paid = await StoreSheet.Show(SheetFor(product));
        // Built even for a purchase that will fail, because the failure event carries the order
        // too. The id is "CVX." and the first 16 hex digits of a GUID, 20 characters in all.
        var order = new GeneralOrder
        {
            TransactionId = $"CVX.{Guid.NewGuid():N}"[..20],
            ProductId = product.Definition.Id,
            NonConsumable = product.Definition.Type != ProductType.Consumable,
            State = GeneralOrderState.Pending,
            PaidAt = Clock.UtcNow,
        };
        if (!paid)
        {
            // Keeps the cancellation on a later frame, like the other answers.
            await Engine.Delay.NextFrame();
            PurchaseFailed?.Invoke(Failed(order, PurchaseFailureReason.UserCancelled));
            return;
        }

        var call = StoreCall.Decide(script, "store.purchase");
        // "Deferred" is a failure to the script but not to the store, so it passes on to the
        // ledger. Any other reason ends here, before the order is recorded; one that names no
        // PurchaseFailureReason is reported as Unknown.
        if (call.Failure is { } reason && reason != "Deferred")
        {
            await call.Wait();
            var known = Enum.TryParse<PurchaseFailureReason>(reason, out var named) ? named : PurchaseFailureReason.Unknown;
            PurchaseFailed?.Invoke(Failed(order, known));
            return;
        }

        // Only "Deferred" can still count as a failure here.
        order.State = call.Fails ? GeneralOrderState.Deferred : GeneralOrderState.Pending;
        _ledger.Entries.Add(order);
        // Saved before the wait, so a silent call or a dropped connection loses only the answer:
        // the paid order stays in the ledger as pending.
        _ledger.Save();
        await call.Wait();
        // Nothing needs to be kept aside here: on reconnection DeliverPending hands over a pending
        // order and ScheduleApprovals takes up a deferred one.
        if (DropsConnection())
        {
            return;
        }

        if (order.State == GeneralOrderState.Deferred)
        {
            PurchaseDeferred?.Invoke(new DeferredOrder(Cart(order), Info(order)));
            Approve(order).DontWait();
            return;
        }

        Deliver(order);
    }

    private async Task Confirm(PendingOrder order)
    {
        var call = StoreCall.Decide(script, "store.confirm");
        await call.Wait();
        if (DropsConnection())
        {
            // The store's own side went on: its answer comes once the game is connected again.
            _lateConfirmations.Add((order, call));
            return;
        }

        if (!settings.ReorderConfirmations)
        {
            Settle(order, call);
            return;
        }

        _heldConfirmations.Add((order, call));
        // Only the first one held waits. If A is waiting and B arrives, B skips the wait, takes
        // both and settles B, then A; A's own wait then finds the list empty. Alone, A is settled
        // after the window.
        if (_heldConfirmations.Count == 1)
        {
            await Engine.Delay.RealSeconds(ReorderWindow);
        }

        var held = _heldConfirmations.ToList();
        // Emptied before settling, so that another Confirm waking later cannot settle the same
        // orders twice.
        _heldConfirmations.Clear();
        held.Reverse();
        foreach (var (waiting, waitingCall) in held)
        {
            Settle(waiting, waitingCall);
        }
    }

    /// <summary>The ledger changes in the frame in which the answer is delivered, and only on success.</summary>
    private void Settle(PendingOrder order, StoreCall call)
    {
        var entry = _ledger.Entries.Find(kept => kept.TransactionId == order.Info.TransactionId);
        // The pattern is true for a missing entry and for a deferred one, so only a pending or
        // confirmed order can be settled. Confirming twice therefore succeeds again for a
        // non-consumable, but gives PurchaseMissing for a consumable, whose entry is gone.
        if (call.Failure is { } reason || entry is not { State: not GeneralOrderState.Deferred })
        {
            var known = call.Failure == null ? PurchaseFailureReason.PurchaseMissing
                : Enum.TryParse<PurchaseFailureReason>(call.Failure, out var named) ? named : PurchaseFailureReason.Unknown;
            // A failed confirmation also arrives through PurchaseConfirmed, as a FailedOrder, so
            // handlers must look at the order's type.
            PurchaseConfirmed?.Invoke(new FailedOrder(order.Cart, order.Info, known, call.Failure ?? "no such order"));
            return;
        }

        // A non-consumable stays in the ledger as proof of ownership; a consumable is removed, and
        // can no longer be delivered.
        if (entry.NonConsumable)
        {
            entry.State = GeneralOrderState.Confirmed;
        }
        else
        {
            _ledger.Entries.Remove(entry);
        }

        _ledger.Save();
        PurchaseConfirmed?.Invoke(new ConfirmedOrder(order.Cart, order.Info));
    }

    /// <summary>Someone outside the game approves a deferred order after a while; it then comes back paid.</summary>
    private async Task Approve(GeneralOrder order)
    {
        await Engine.Delay.RealSeconds(settings.DeferredApproval);
        // Another approval of the same order, started by a reconnection, may have finished during
        // the wait.
        if (order.State != GeneralOrderState.Deferred)
        {
            return;
        }

        order.State = GeneralOrderState.Pending;
        _ledger.Save();
        // An order approved while disconnected is only saved as pending; the next Connect delivers
        // it.
        if (_isConnected)
        {
            Deliver(order);
        }
    }

    private void ScheduleApprovals()
    {
        foreach (var order in OrdersIn(GeneralOrderState.Deferred))
        {
            Approve(order).DontWait();
        }
    }

    private void Deliver(GeneralOrder order)
    {
        // Both deliveries carry the same transaction id, by which the game can tell a repeat from
        // a second purchase.
        PurchasePending?.Invoke(ToPending(order));
        if (StoreCall.Strikes(script, "store.deliverTwice"))
        {
            PurchasePending?.Invoke(ToPending(order));
        }
    }

    private void DeliverPending()
    {
        foreach (var order in OrdersIn(GeneralOrderState.Pending))
        {
            Deliver(order);
        }
    }

    /// <summary>Answers a request on its frame, unless the script drops the connection instead.</summary>
    private void Answer(string name, Action<StoreCall> answer) => AnswerLater(name, answer).DontWait();

    private async Task AnswerLater(string name, Action<StoreCall> answer)
    {
        var call = StoreCall.Decide(script, name);
        await call.Wait();
        // The drop is decided only when the answer is due, and the request is then neither
        // answered nor repeated; the game has to ask again.
        if (!DropsConnection())
        {
            answer(call);
        }
    }

    private bool DropsConnection()
    {
        if (!StoreCall.Strikes(script, "store.disconnect"))
        {
            return false;
        }

        Disconnect("The connection to the store was lost");
        return true;
    }

    private void Disconnect(string reason)
    {
        _isConnected = false;
        _wasDisconnected = true;
        Disconnected?.Invoke(reason);
    }

    /// <summary>
    /// A snapshot, so that the ledger may change while a caller loops over it and raises events.
    /// </summary>
    private IEnumerable<GeneralOrder> OrdersIn(GeneralOrderState state) =>
        _ledger.Entries.Where(order => order.State == state).ToList();

    /// <summary>What the store knows of a product: its price in the store's currency.</summary>
    public StoreProduct Describe(ProductDefinition definition)
    {
        var currency = settings.Currency;
        // The price in the settings is converted first, so that the label and the metadata show
        // the same amount.
        var price = StorePrices.InCurrency(settings.For(definition.Id).Price, currency);
        return new StoreProduct(definition, true, new ProductMetadata(StorePrices.Label(price, currency), currency, price));
    }

    /// <summary>
    /// The fallback serves orders whose product was not in the last fetch. The ledger keeps only a
    /// flag, so whatever was not a consumable comes back as NonConsumable.
    /// </summary>
    private StoreProduct ProductOf(GeneralOrder order) =>
        _products.Find(product => product.Definition.Id == order.ProductId) ?? Describe(new ProductDefinition(
            order.ProductId, order.NonConsumable ? ProductType.NonConsumable : ProductType.Consumable));

    private IReadOnlyList<CartItem> Cart(GeneralOrder order) => [new CartItem(ProductOf(order), 1)];

    private static OrderInfo Info(GeneralOrder order) => new(order.TransactionId, GeneralReceipt.For(order));

    private PendingOrder ToPending(GeneralOrder order) => new(Cart(order), Info(order));

    private FailedOrder Failed(GeneralOrder order, PurchaseFailureReason reason) =>
        new(Cart(order), Info(order), reason, reason.ToString());
}
