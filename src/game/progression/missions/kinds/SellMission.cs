using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.CashRegister.Events;
using Quorvane.Vellomar.Buildings.FoodCounters;
using Quorvane.Vellomar.Buildings.Storage.Events;
using Quorvane.Vellomar.Characters.AI.Helpers.Buyers;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Missions;

/// <summary>
/// Sell so much of a product at any register. Its guide leads to the counter that stocks it; with a target of its
/// own (a register, say) it leads there once enough of the product is on the counter or in customers' hands.
/// </summary>
public sealed class SellMission : ResourceAmountMission
{
    private FoodCounterBuildingBehavior? _foodCounter;

    /// <summary>The most sellable units seen at once.</summary>
    private long _availableResources;

    public long SoldAmount
    {
        get => SavedCounter;
        private set => SavedCounter = value;
    }

    /// <summary>The one counter that stocks the product, found once; none in a map without one.</summary>
    public FoodCounterBuildingBehavior? FoodCounter
    {
        get
        {
            if (_foodCounter is not { IsDestroyed: false } && resource != null)
            {
                var product = resource.Resource;
                _foodCounter = BuildingBehavior.FindSingleBuilding<FoodCounterBuildingBehavior>(
                    counter => counter.HasResource(product), $"food counter that stocks {product}");
            }

            return _foodCounter;
        }
    }

    protected override bool WantsRawResource => false;

    protected override string EditorTitleFormat => "Продать: {0} ({1})";

    protected override Rounding ProgressRounding => Rounding.Up;

    protected override long Counter => SoldAmount;

    public override Transform? GetPreviewTarget()
    {
        if (!useCustomTargetPosition || customTargetPosition == null)
        {
            return GetDefaultPreviewTarget();
        }

        _availableResources = Math.Max(_availableResources, CountSellable());
        return _availableResources < amount - SoldAmount ? FoodCounter?.Transform : customTargetPosition;
    }

    public override Transform? GetDefaultPreviewTarget() => FoodCounter?.Transform;

    protected override void Subscribe()
    {
        Subscriptions.Add(EventBus.Subscribe<ResourceSold>(OnResourceSold));
        if (FoodCounter is { } counter)
        {
            Subscriptions.Add(new StorageResourcesChanged(counter.Storage, OnCounterChanged));
        }
    }

    /// <summary>What is on the counter, and one for each customer still to pay who carries the product.</summary>
    private long CountSellable()
    {
        if (resource == null)
        {
            return 0;
        }

        var product = resource.Resource;
        var onCounter = FoodCounter?.Storage.GetResourceAmount(product) ?? 0;
        var carried = BuyerSpawner.AllBuyers.Count(buyer =>
            !buyer.IsCompleted && buyer.HasResource(new Resource(product, 1)));
        return onCounter + carried;
    }

    private void OnResourceSold(ResourceSold sold)
    {
        if (sold.resource.type != resource?.Resource || sold.resource.amount <= 0)
        {
            return;
        }

        SoldAmount += sold.resource.amount;
        CheckStage();
    }

    private void OnCounterChanged()
    {
        LastPointerTarget = GetPreviewTarget();
        CheckStage();
    }
}
