/*
 * Keeps the number of objects in a pile in step with the saved amount of one resource type. Init
 * subscribes to the storage's change event and draws once; each later event adds or removes only
 * the difference from ActiveObjects.
 */
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Buildings.Storage;

/// <summary>Shows one type of a simple storage and follows its changes.</summary>
public sealed class SimpleStorageResourcePileBehavior : ResourcePileBehaviour
{
    public ResourcePileVisType visualizationType = ResourcePileVisType.OneToOne;

    private ResourceType _resourceType;
    private SimpleResourceStorageBehavior? _storage;

    public void Init(ResourceType type, SimpleResourceStorageBehavior storage)
    {
        _resourceType = type;
        CurrencyResourceData = ResourcesManager.GetResourceData(type);
        if (_storage != null)
        {
            _storage.OnResourcesChanged -= OnResourceChanged;
        }

        _storage = storage;
        _storage.OnResourcesChanged += OnResourceChanged;
        OnResourceChanged();
    }

    private void OnResourceChanged()
    {
        // Capacity is the divisor below, so nothing is drawn while it is 0.
        if (_storage == null || _storage.Capacity == 0)
        {
            return;
        }

        var stored = _storage.GetResourceAmount(_resourceType);
        // Outside OneToOne the stock is scaled to the pile and rounded up: 1 of 200 with a
        // PileCapacity of 20 gives 0.1, hence one object.
        var target = visualizationType == ResourcePileVisType.OneToOne
            ? stored
            : (long)MathF.Ceiling((float)stored / _storage.Capacity * PileCapacity);
        var difference = target - ActiveObjects.Count;
        if (difference > 0)
        {
            AddResources(difference);
        }
        else if (difference < 0)
        {
            RemoveResources(-difference);
        }
    }
}
