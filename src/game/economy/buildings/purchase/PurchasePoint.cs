using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Buildings.UI;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Buildings.Purchase;

/// <summary>
/// The second gate of a building: resources fly in from the player until the price is paid, which opens it. What
/// has been paid is saved at once, flights included, so a half-paid building stays half paid.
/// </summary>
public sealed class PurchasePoint : ResourceTaker
{
    public const string StateKey = "purchase";

    private IValueBox<ResourcesList>? _state;
    private ResourcesList _costLeft = [];
    private ResourcesList _displayedCost = [];
    private BuildingBehavior? _buildingBehavior;
    private ResourceData? _coinData;
    private bool _isPaid;

    public override bool IsResourceTakingBlocked => false;

    /// <summary>The paid part. Writing it saves it.</summary>
    public ResourcesList CurrentResources
    {
        get => _state?.GetValue() ?? [];
        private set => _state?.SetValue(value);
    }

    private BuildingBehavior Building =>
        _buildingBehavior ?? throw new InvalidOperationException($"{Object.Path} has not been given its building.");

    /// <summary>True while something is still to pay. Otherwise the point is destroyed, or only hidden.</summary>
    public bool Init(BuildingBehavior buildingBehavior, bool canDestroy)
    {
        _buildingBehavior = buildingBehavior;
        _state = StateManager.GetBuildingDataBox<ResourcesList>(buildingBehavior.Object, StateKey);
        _costLeft = buildingBehavior.Cost - CurrentResources;
        _isPaid = false;
        if (_costLeft.Count == 0)
        {
            if (canDestroy)
            {
                Object.Destroy();
            }
            else
            {
                Object.SetActive(false);
            }

            return false;
        }

        _displayedCost = [.. _costLeft];
        ShowCost();
        _coinData = ResourcesManager.GetResourceData(ResourceType.Coin);
        PopulateRequiredResources();
        Object.SetActive(true);
        return true;
    }

    public override void TakeResource(FlyingResourceBehavior flyingResource, IResourceGiver giver)
    {
        var paid = new Resource(flyingResource.ResourceType, flyingResource.Amount);
        CurrentResources = CurrentResources + paid;
        _costLeft = Building.Cost - CurrentResources;
        PopulateRequiredResources();
        flyingResource.PlayAnimation(this, () => OnLanded(paid));
    }

    /// <summary>What is booked counts at once, so flights still in the air never overpay.</summary>
    public override long RequiredMaxAmount(ResourceType type)
    {
        foreach (var entry in _costLeft)
        {
            if (entry.type == type)
            {
                return entry.amount;
            }
        }

        return 0;
    }

    public override void PopulateRequiredResources() =>
        RequiredResources = [.. _costLeft.Select(entry => entry.type).Distinct()];

    /// <summary>The paid share of the whole price.</summary>
    public float GetFillProgress() => Sum(CurrentResources) / Sum(Building.Cost);

    public void ResetState() => _state?.RemoveValue();

    /// <summary>Forgets the part payment too.</summary>
    public void Destroy()
    {
        ResetState();
        resourceCanvas?.Object.Destroy();
        Object.Destroy();
    }

    private static float Sum(ResourcesList resources) => resources.Sum(entry => (float)entry.amount);

    private void OnLanded(Resource paid)
    {
        _displayedCost -= paid;
        if (_coinData != null)
        {
            SoundManager.InstanceOrNull?.PlaySound(_coinData.PickUpSound, Transform.Position);
        }

        if (_displayedCost.Count > 0)
        {
            ShowCost();
        }
        else if (!_isPaid)
        {
            _isPaid = true;
            Building.Purchase();
        }
    }

    private void ShowCost()
    {
        if (resourceCanvas == null)
        {
            return;
        }

        var canvas = resourceCanvas as PurchaseResourceCanvas ?? throw new InvalidOperationException(
            $"{Object.Path} needs a {nameof(PurchaseResourceCanvas)}, not a {resourceCanvas.GetType().Name}.");
        canvas.Object.SetActive(true);
        canvas.SetData(_displayedCost);
        canvas.ResourceUI.SetFillState(GetFillProgress());
    }
}
