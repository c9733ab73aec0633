/*
 * Simulates a regional pay library on this machine, with the service script deciding which calls
 * fail, come late or get no answer. The queries, the confirm and the delete go through Answer to
 * AnswerLater, which asks the script, waits, and then reports a failure or runs the lambda it was
 * given. Purchase takes its own path through Pay, because a sheet has to be shown and the payment
 * booked before the answer goes out. Both paths share the ledger, which Pay appends to and Settle
 * rewrites, and the settings, whose installed and signed-in flags gate them. A two-step payment
 * stays Paid until a confirm or a delete with its id.
 */
using System.Globalization;

namespace Quorvane.Vellomar.Offline;

/// <summary>
/// The regional store on this machine: its pay library and its app. Prices are in roubles, counted in hundredths.
/// Each call answers exactly once, on a later frame on real time, after the ledger is written. The calls of the
/// script: "regional.availability", "regional.authorization", "regional.products", "regional.purchases",
/// "regional.getPurchase" (the look-up), "regional.confirm", "regional.finish" (a one-step payment is left paid)
/// and "regional.purchase", whose reason may be "AlreadyPaid" (paid now, answered as already paid),
/// "AlreadyPaidNoPurchase", "CancelledPaid" (paid, answered as cancelled), "Cancelled", or a payment error number.
/// </summary>
public sealed class OfflineRegionalStore(ServiceScript script, StoreSettings settings, string dataFolder)
    : IRostrelPayLibrary, IRostrelCoreClient
{
    public const string LedgerName = "regional-store.json";
    /// <summary>
    /// Serves both as the key by which StorePrices converts and labels a price, and as the code
    /// handed out with the product.
    /// </summary>
    private const string Currency = "RUB";
    private const string AlreadyPaidCode = "4000020";
    /// <summary>
    /// Goes out only when a purchase is tried with the app installed but nobody signed in.
    /// </summary>
    private const string UnauthorizedCode = "4010001";

    private static readonly RostrelError NotInstalled = new("RostrelStoreNotInstalled", "Store app is not installed");

    private readonly LedgerFile<RostrelProductPurchase> _ledger = new(dataFolder, LedgerName);

    /// <summary>
    /// The live list and not a copy, so later bookings show in it; GetPurchases hands out a
    /// snapshot instead.
    /// </summary>
    public IReadOnlyList<RostrelProductPurchase> Ledger => _ledger.Entries;

    public bool IsStoreInstalled() => settings.RegionalInstalled;

    /// <summary>The store app's sign-in: the player signs in on its own sheet.</summary>
    public void OpenSignIn() => SignIn().DontWait();

    public void OpenInstallInstructions() => StoreSheet.Show(new SheetContent(
        "Stores/RegionalStore", Color.Hex(0xF2475B), "Stores/InstallTitle", null, "Stores/InstallNote", "Menu/Ok", null))
        .DontWait();

    public void CheckPurchasesAvailability(Action<RostrelPurchaseAvailability> onSuccess, Action<RostrelError> onFailure) =>
        Answer("regional.availability", onFailure, call =>
        {
            // A missing app and a scripted reason both arrive as a success that says
            // "unavailable", because needsApp: false keeps AnswerLater from turning them into
            // failures. The missing app wins when both hold.
            var cause = !settings.RegionalInstalled ? NotInstalled
                : call.Failure is { } reason ? new RostrelError("PurchasesUnavailable", reason)
                : null;
            onSuccess(new RostrelPurchaseAvailability(cause == null, cause));
        }, needsApp: false);

    public void GetUserAuthorizationStatus(Action<UserAuthorizationStatus> onSuccess, Action<RostrelError> onFailure) =>
        Answer("regional.authorization", onFailure, _ => onSuccess(
            settings.RegionalSignedIn ? UserAuthorizationStatus.Authorized : UserAuthorizationStatus.Unauthorized));

    /// <summary>
    /// No id is refused: one that the settings do not list comes back as a consumable at 0.99
    /// dollars, which makes 89 roubles.
    /// </summary>
    public void GetProducts(
        IReadOnlyList<string> productIds, Action<IReadOnlyList<RostrelProduct>> onSuccess, Action<RostrelError> onFailure) =>
        Answer("regional.products", onFailure, _ => onSuccess([.. productIds.Select(Describe)]));

    public void GetPurchases(Action<IReadOnlyList<RostrelPurchase>> onSuccess, Action<RostrelError> onFailure) =>
        Answer("regional.purchases", onFailure, _ => onSuccess([.. _ledger.Entries]));

    public void GetPurchase(string purchaseId, Action<RostrelPurchase> onSuccess, Action<RostrelError> onFailure) =>
        Answer("regional.getPurchase", onFailure, _ =>
        {
            if (Find(purchaseId) is { } purchase)
            {
                onSuccess(purchase);
            }
            else
            {
                onFailure(new RostrelError("PurchaseNotFound", "No such purchase"));
            }
        });

    public void Purchase(
        RostrelPurchaseParams parameters,
        RostrelPurchaseType preferredType,
        Action<RostrelPurchaseResult> onSuccess,
        Action<RostrelError> onFailure) =>
        Pay(parameters, preferredType, onSuccess, onFailure).DontWait();

    public void ConfirmTwoStepPurchase(string purchaseId, Action onSuccess, Action<RostrelError> onFailure) =>
        Answer("regional.confirm", onFailure, _ => Settle(purchaseId, RostrelPurchaseStatus.Confirmed, onSuccess, onFailure));

    /// <summary>
    /// The script name here is "regional.delete", so a delete can be made to fail apart from a
    /// confirm. The entry is not removed from the ledger, only marked Cancelled.
    /// </summary>
    public void DeleteTwoStepPurchase(string purchaseId, Action onSuccess, Action<RostrelError> onFailure) =>
        Answer("regional.delete", onFailure, _ => Settle(purchaseId, RostrelPurchaseStatus.Cancelled, onSuccess, onFailure));

    /// <summary>The pay sheet of a product.</summary>
    public SheetContent SheetFor(RostrelProduct product) => new(
        "Stores/RegionalStore",
        Color.Hex(0xF2475B),
        StorePrices.Title(settings, product.ProductId),
        product.PriceLabel,
        "Stores/NoMoneyCharged",
        "Stores/Pay",
        "Stores/Cancel");

    /// <summary>What the store knows of a product: its price in roubles and its kind.</summary>
    public RostrelProduct Describe(string productId)
    {
        var product = settings.For(productId);
        var roubles = StorePrices.InCurrency(product.Price, Currency);
        var type = product.NonConsumable ? RostrelProductType.NonConsumable : RostrelProductType.Consumable;
        // The amount goes out in hundredths: 4.99 dollars are 449.1 roubles, InCurrency makes that
        // 449, and this gives 44900. The cast throws when the result passes int.MaxValue, at about
        // 21 million roubles.
        return new RostrelProduct(productId, type, StorePrices.Label(roubles, Currency), (int)(roubles * 100m), Currency);
    }

    private async Task Pay(
        RostrelPurchaseParams parameters,
        RostrelPurchaseType type,
        Action<RostrelPurchaseResult> onSuccess,
        Action<RostrelError> onFailure)
    {
        var product = Describe(parameters.ProductId);
        // Checked before the sheet and the script, so a purchase refused here shows nothing and
        // spends no scripted failure. Waiting a frame keeps the callback from running inside the
        // caller's own Purchase call.
        if (!settings.RegionalInstalled || !settings.RegionalSignedIn)
        {
            await Engine.Delay.NextFrame();
            onFailure(settings.RegionalInstalled
                ? new RostrelPaymentNetworkError("RostrelPaymentNetworkException", "Unauthorized", UnauthorizedCode, "auth")
                : NotInstalled);
            return;
        }

        var paid = await StoreSheet.Show(SheetFor(product));
        // The script is asked once the sheet has closed, whichever button was pressed, so a cancel
        // by the player spends a scripted failure too.
        var call = StoreCall.Decide(script, "regional.purchase");
        if (!paid)
        {
            await Engine.Delay.NextFrame();
            onFailure(new RostrelPurchaseCancelledError("RostrelPaymentException.PurchaseCancelled", "Purchase cancelled", null));
            return;
        }

        var reason = call.Failure;
        // Only with these reasons does the payment enter the ledger; any other reason is a refusal
        // that leaves nothing to look up.
        var books = reason is null or "AlreadyPaid" or "CancelledPaid";
        // An "already paid" answer speaks of a payment that waits for its confirmation.
        var finishes = type == RostrelPurchaseType.OneStep && reason != "AlreadyPaid" &&
            !StoreCall.Strikes(script, "regional.finish");
        // Built even when it will not be booked. Strikes spends a scripted "regional.finish"
        // failure, so it stands last in the condition above and is asked only for a one-step
        // payment not answered as "AlreadyPaid". The id is the prefix and the first 12 hex digits
        // of the Guid.
        var purchase = new RostrelProductPurchase(
            $"RSP-{Guid.NewGuid():N}"[..16],
            product.ProductId,
            product.ProductType,
            $"INV-{_ledger.Entries.Count + 1}",
            parameters.OrderId,
            finishes ? RostrelPurchaseStatus.Confirmed : RostrelPurchaseStatus.Paid);
        // Booked before the wait, because a silent call never comes back from it: the purchase is
        // then on record although the game got no answer.
        if (books)
        {
            _ledger.Entries.Add(purchase);
            _ledger.Save();
        }

        await call.Wait();
        switch (reason)
        {
            case null:
                onSuccess(new RostrelPurchaseResult(purchase.PurchaseId, purchase.OrderId));
                break;
            // The game gets the same error for both; only "AlreadyPaid" has left a Paid entry that
            // it can find and confirm.
            case "AlreadyPaid" or "AlreadyPaidNoPurchase":
                onFailure(new RostrelPaymentNetworkError(
                    "RostrelPaymentNetworkException", "Product already purchased", AlreadyPaidCode, "paid"));
                break;
            // Unlike the plain cancel below, this error carries the purchase id, by which the
            // booked payment can be looked up.
            case "CancelledPaid":
                onFailure(new RostrelPurchaseCancelledError(
                    "RostrelPaymentException.PurchaseCancelled", "Purchase cancelled", purchase.PurchaseId));
                break;
            case "Cancelled":
                onFailure(new RostrelPurchaseCancelledError(
                    "RostrelPaymentException.PurchaseCancelled", "Purchase cancelled", null));
                break;
            default:
                // A reason that reads as a whole number becomes the code of a network error, so
                // "500" gives the code "500"; other text becomes the message of a general error.
                onFailure(int.TryParse(reason, NumberStyles.Integer, CultureInfo.InvariantCulture, out _)
                    ? new RostrelPaymentNetworkError("RostrelPaymentNetworkException", "Payment failed", reason, "net")
                    : new RostrelError("RostrelPaymentException", reason));
                break;
        }
    }

    /// <summary>A confirmed purchase may be confirmed again; the ledger changes only when the answer is a success.</summary>
    private void Settle(string purchaseId, RostrelPurchaseStatus status, Action onSuccess, Action<RostrelError> onFailure)
    {
        var index = _ledger.Entries.FindIndex(purchase => purchase.PurchaseId == purchaseId);
        // A Cancelled entry counts as missing, so a confirm after a delete gets PurchaseNotFound.
        if (index < 0 || _ledger.Entries[index].Status is not (RostrelPurchaseStatus.Paid or RostrelPurchaseStatus.Confirmed))
        {
            onFailure(new RostrelError("PurchaseNotFound", "No paid purchase with this id"));
            return;
        }

        // The record is replaced and not changed in place, so lists handed out earlier by
        // GetPurchases keep the old status.
        _ledger.Entries[index] = _ledger.Entries[index] with { Status = status };
        _ledger.Save();
        onSuccess();
    }

    private async Task SignIn()
    {
        if (await StoreSheet.Show(new SheetContent(
            "Stores/RegionalStore", Color.Hex(0xF2475B), "Stores/SignInTitle", null, "Stores/SignInNote", "Stores/SignIn",
            "Stores/Cancel")))
        {
            settings.RegionalSignedIn = true;
        }
    }

    private void Answer(string name, Action<RostrelError> onFailure, Action<StoreCall> answer, bool needsApp = true) =>
        AnswerLater(name, onFailure, answer, needsApp).DontWait();

    /// <summary>Failures other than the availability's own go to the failure callback as the library's errors.</summary>
    private async Task AnswerLater(string name, Action<RostrelError> onFailure, Action<StoreCall> answer, bool needsApp)
    {
        // Decided before the first await, so calls take the scripted failures in the order they
        // were made, whatever their delays. The installed flag is read after the wait and counts
        // as it stands then.
        var call = StoreCall.Decide(script, name);
        await call.Wait();
        if (needsApp && !settings.RegionalInstalled)
        {
            onFailure(NotInstalled);
        }
        else if (needsApp && call.Failure is { } reason)
        {
            onFailure(new RostrelError("RostrelStoreException", reason));
        }
        else
        {
            answer(call);
        }
    }

    private RostrelProductPurchase? Find(string purchaseId) =>
        _ledger.Entries.Find(purchase => purchase.PurchaseId == purchaseId);
}
