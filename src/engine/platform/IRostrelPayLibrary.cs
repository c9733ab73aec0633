namespace Quorvane.Vellomar.Engine.Platform;

/// <summary>
/// The regional app store's pay library. Each call answers exactly once, through one of its two callbacks, on the
/// main thread and on a later frame.
/// </summary>
public interface IRostrelPayLibrary
{
    void CheckPurchasesAvailability(Action<RostrelPurchaseAvailability> onSuccess, Action<RostrelError> onFailure);

    void GetUserAuthorizationStatus(Action<UserAuthorizationStatus> onSuccess, Action<RostrelError> onFailure);

    void GetProducts(
        IReadOnlyList<string> productIds, Action<IReadOnlyList<RostrelProduct>> onSuccess, Action<RostrelError> onFailure);

    void GetPurchases(Action<IReadOnlyList<RostrelPurchase>> onSuccess, Action<RostrelError> onFailure);

    void GetPurchase(string purchaseId, Action<RostrelPurchase> onSuccess, Action<RostrelError> onFailure);

    /// <summary>Shows the store's payment sheet. Closing it fails with a <see cref="RostrelPurchaseCancelledError"/>.</summary>
    void Purchase(
        RostrelPurchaseParams parameters,
        RostrelPurchaseType preferredType,
        Action<RostrelPurchaseResult> onSuccess,
        Action<RostrelError> onFailure);

    /// <summary>Finishes a paid two-step purchase. A confirmed one is accepted again.</summary>
    void ConfirmTwoStepPurchase(string purchaseId, Action onSuccess, Action<RostrelError> onFailure);

    void DeleteTwoStepPurchase(string purchaseId, Action onSuccess, Action<RostrelError> onFailure);
}

/// <summary>The regional store's app on the device.</summary>
public interface IRostrelCoreClient
{
    bool IsStoreInstalled();

    void OpenSignIn();

    void OpenInstallInstructions();
}
