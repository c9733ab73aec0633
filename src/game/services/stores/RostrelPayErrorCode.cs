namespace Quorvane.Vellomar.Stores;

/// <summary>The regional store's payment errors that the game knows; the names become the errors' codes.</summary>
public enum RostrelPayErrorCode
{
    Unknown = 0,

    /// <summary>The purchases were used before they were set up.</summary>
    NotInitialized = 1,

    /// <summary>The store app is not on the device.</summary>
    NotInstalled = 2,

    /// <summary>The player is not signed in to the store app.</summary>
    AuthorizationRequired = 3,
    ProductNotFound = 4000014,
    ProductAlreadyPurchased = 4000020,
    IncompletePurchase = 4000021,
    SubscriptionAlreadyActive = 4000041,
    Unauthorized = 4010001,
    TokenExpired = 4010002,
    InvalidPaymentToken = 4010003,
}
