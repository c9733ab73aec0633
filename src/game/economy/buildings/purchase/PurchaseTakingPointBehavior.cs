using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Buildings.Purchase;

/// <summary>
/// The pay pad of a purchase point. Unlike other pads it does not speed up: it moves a fixed amount a flight,
/// worked out so that the price is paid in about <see cref="timeForPurchase"/>.
/// </summary>
public sealed class PurchaseTakingPointBehavior : ResourceTakingPointBehavior
{
    private const float MarkerSeconds = 0.2f;

    /// <summary>Game seconds that paying the whole remaining price should take.</summary>
    public float timeForPurchase = 3f;

    /// <summary>A marker on the pad, folded away while someone stands on it.</summary>
    public Transform? purchaseEffect;

    private long _takingSpeedUpStage;

    // The marker's own height, so that it unfolds back to it: a world canvas is scaled far below 1.
    private float? _markerHeight;

    public override void AddResourceCarrier(SceneObject carrierObject)
    {
        base.AddResourceCarrier(carrierObject);
        if (purchaseEffect is { } marker)
        {
            marker.KillTweens();
            _markerHeight ??= marker.LocalScale.Y;
            marker.TweenScaleY(0f, MarkerSeconds).OnComplete(() => marker.Object.SetActive(false));
        }
    }

    public override void RemoveResourceCarrier(SceneObject carrierObject)
    {
        base.RemoveResourceCarrier(carrierObject);
        if (purchaseEffect is { } marker)
        {
            marker.KillTweens();
            marker.Object.SetActive(true);
            marker.TweenScaleY(_markerHeight ?? marker.LocalScale.Y, MarkerSeconds);
        }
    }

    protected override void OnDisable()
    {
        _takingSpeedUpStage = 0;
        base.OnDisable();
    }

    protected override void OnUpdate()
    {
        if (PauseHandler.IsPaused
            || ResourceTaker is not { } taker
            || ResourceGivers.Count == 0
            || taker.RequiredResources.IsNullOrEmpty())
        {
            return;
        }

        if (_takingSpeedUpStage == 0)
        {
            var total = taker.RequiredResources!.Sum(taker.RequiredMaxAmount);
            _takingSpeedUpStage = (long)((total / (timeForPurchase / cooldown)) + 1f);
        }

        // A payment may open the building and switch the pad off, which empties the table.
        foreach (var giver in ResourceGivers.Keys.ToList())
        {
            if (Clock.Time - giver.LastTimeResourceGiven < cooldown || giver.IsResourceGivingBlocked)
            {
                continue;
            }

            if (taker.RequiredResources is not [var type, ..])
            {
                return;
            }

            if (TryPay(giver, taker, type))
            {
                return;
            }
        }
    }

    private bool TryPay(IResourceGiver giver, IResourceTaker taker, ResourceType type)
    {
        var available = giver.GetResourceAmount(type);
        if (available < 1)
        {
            return false;
        }

        // Prices run high on later maps: the amount stays a 64-bit count all the way.
        var amount = Math.Min(available, Math.Min(_takingSpeedUpStage, taker.RequiredMaxAmount(type)));
        if (!giver.HasResource(new Resource(type, amount)))
        {
            return false;
        }

        ResourceFlight.Send(giver, taker, new Resource(type, amount));
        return true;
    }
}
