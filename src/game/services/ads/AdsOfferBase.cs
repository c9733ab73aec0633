namespace Quorvane.Vellomar.Ads;

/// <summary>An offer in the world, shown and hidden by the building it stands at.</summary>
public abstract class AdsOfferBase : Component
{
    protected readonly Subscriptions subscriptions = new();

    public bool IsActive { get; protected set; }

    public virtual bool IsAvailable() => !IsActive;

    public virtual void Show() => IsActive = true;

    public virtual void Hide() => IsActive = false;

    /// <summary>Opens the booster offer window for this offer.</summary>
    protected abstract Task ShowOfferPopUp();

    protected abstract void ApplyReward();
}
