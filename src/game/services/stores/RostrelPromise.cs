namespace Quorvane.Vellomar.Stores;

/// <summary>A promise that the regional store's pay library answers; its failures become <see cref="RostrelException"/>.</summary>
public class RostrelPromise : Promise
{
    public void Reject(RostrelError error) => Reject(new RostrelException(error));

    public bool TryReject(RostrelError error) => TryReject(new RostrelException(error));
}

/// <summary>The same with a result.</summary>
public class RostrelPromise<T> : Promise<T>
{
    public void Reject(RostrelError error) => Reject(new RostrelException(error));

    public bool TryReject(RostrelError error) => TryReject(new RostrelException(error));
}

public class RostrelPurchasePromise : RostrelPromise<RostrelPurchaseResult>;

/// <summary>True when purchases can be made; an unavailable store fails with its cause.</summary>
public class RostrelPurchaseAvailabilityPromise : RostrelPromise<bool>
{
    public bool TryResolve(RostrelPurchaseAvailability availability) => availability.IsAvailable
        ? TryResolve(true)
        : TryReject(availability.Cause ?? new RostrelError("PurchaseAvailability", "Purchases are unavailable"));
}
