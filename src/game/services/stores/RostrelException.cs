/*
 * Wraps a regional store error, or an operation name with a code, in one exception that callers
 * can question about its cause. The constructor picks the code to show through GetCode, and the
 * predicates read the kept Error again. Payment codes come only from network errors, whose code is
 * text; whatever cannot be matched to the enum counts as Unknown.
 */
using System.Globalization;
using Quorvane.Vellomar.Utility.Localization;

namespace Quorvane.Vellomar.Stores;

/// <summary>A failure of the regional store, shown to the player as its name and code.</summary>
public sealed class RostrelException : LocalizedException
{
    private static readonly Logger DebugLogger = Logger.Create(typeof(RostrelException));

    public RostrelException(RostrelError error)
        : base(error.Name, GetCode(error), error.Description)
    {
        Error = error;
        var network = error as RostrelPaymentNetworkError;
        // Logs the raw fields beside the resolved code, so a fallback can be traced to its source.
        DebugLogger.Log(
            "[DEBUG] RostrelException",
            "type=" + error.GetType().Name,
            "name=" + error.Name,
            "description=" + error.Description,
            string.Format(CultureInfo.InvariantCulture, "isNetworkEx={0}", network != null),
            "networkCode=" + (network?.Code ?? "N/A"),
            "networkId=" + (network?.Id ?? "N/A"),
            "resolvedCode=" + Code);
    }

    public RostrelException(string operation, RostrelPayErrorCode code)
        : base(operation, code.ToString())
    {
        Error = new RostrelError(operation, code.ToString());
    }

    public RostrelError Error { get; }

    /// <summary>The store says that the product is paid for already.</summary>
    public bool IsAlreadyPaidFailure() => GetPaymentErrorCode(Error) is RostrelPayErrorCode.ProductAlreadyPurchased
        or RostrelPayErrorCode.IncompletePurchase or RostrelPayErrorCode.SubscriptionAlreadyActive;

    /// <summary>
    /// Relies on the enum's numeric order: both ends count, and so would a new code placed between
    /// them.
    /// </summary>
    public bool IsNotAuthorized() => GetPaymentErrorCode(Error) is >= RostrelPayErrorCode.Unauthorized
        and <= RostrelPayErrorCode.InvalidPaymentToken;

    /// <summary>
    /// Told by the error's type, not by a payment code.
    /// </summary>
    public bool IsCancelled() => Error is RostrelPurchaseCancelledError;

    public string? GetCancelledPurchaseId() => (Error as RostrelPurchaseCancelledError)?.PurchaseId;

    /// <summary>
    /// Static because it runs for the base constructor call. A network code of "abc" is shown as it
    /// is, a defined number by its enum name, and a missing code as "Unknown".
    /// </summary>
    private static string GetCode(RostrelError error)
    {
        if (error is RostrelPaymentNetworkError network)
        {
            var known = GetPaymentErrorCode(network);
            return known != RostrelPayErrorCode.Unknown ? known.ToString() : network.Code ?? "Unknown";
        }

        return error.Description?.ToPascalCase() ?? "Unknown";
    }

    /// <summary>
    /// The narrower type of the matched variable selects the other overload, so this does not call
    /// itself.
    /// </summary>
    private static RostrelPayErrorCode GetPaymentErrorCode(RostrelError? error) =>
        error is RostrelPaymentNetworkError network ? GetPaymentErrorCode(network) : RostrelPayErrorCode.Unknown;

    /// <summary>
    /// The IsDefined check is needed because a cast accepts any integer; null, non-numeric and
    /// overflowing text already fail the parse.
    /// </summary>
    private static RostrelPayErrorCode GetPaymentErrorCode(RostrelPaymentNetworkError error) =>
        int.TryParse(error.Code, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) &&
        Enum.IsDefined((RostrelPayErrorCode)number)
            ? (RostrelPayErrorCode)number
            : RostrelPayErrorCode.Unknown;
}
