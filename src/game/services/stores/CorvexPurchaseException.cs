using Quorvane.Vellomar.Utility.Localization;

namespace Quorvane.Vellomar.Stores;

/// <summary>The general store turned a purchase or a confirmation down; the player sees the reason's name.</summary>
public sealed class CorvexPurchaseException(PurchaseFailureReason reason)
    : EnumErrorException<PurchaseFailureReason>(reason);
