using Quorvane.Vellomar.ResourcesSystem;
using Attribute = Quorvane.Vellomar.Attributes.Attribute;

namespace Quorvane.Vellomar.Characters.AI.Helpers;

/// <summary>
/// What a member of staff or a customer carries: an amount a type under one shared capacity. A type once added
/// keeps its entry, so the order of the entries is the order in which the types first came.
/// </summary>
public sealed class HelperInventory : Component, IInventory
{
    /// <summary>How much may be carried in all, over every type.</summary>
    public long maxCapacity = 1;

    private readonly Dictionary<ResourceType, long> _resourcesList = [];
    private Attribute? _capacityAttribute;
    private long _currentAmount;

    /// <summary>Raised after every recount, also when nothing changed.</summary>
    public event Action OnInventoryChanged = delegate { };

    public List<ResourceType> PossibleResources { get; set; } = [];

    public long MaxCapacity => maxCapacity;

    public long CurrentAmount => _currentAmount;

    public bool IsFull => _currentAmount >= maxCapacity;

    /// <summary>Takes a copy of the accepted types; with an attribute, the capacity follows its upgrades.</summary>
    public void Init(List<ResourceType> possibleResources, Attribute? capacityAttribute = null)
    {
        PossibleResources = [.. possibleResources];
        if (capacityAttribute == null)
        {
            return;
        }

        Unbind();
        _capacityAttribute = capacityAttribute;
        _capacityAttribute.Upgraded += ReadCapacity;
        ReadCapacity();
    }

    public bool TryToAdd(ResourceType resourceType, ref long amount)
    {
        if (!PossibleResources.Contains(resourceType))
        {
            return false;
        }

        var room = maxCapacity - _currentAmount;
        if (room <= 0)
        {
            return false;
        }

        var added = Math.Min(amount, room);
        _resourcesList[resourceType] = GetResourceCount(resourceType) + added;
        amount -= added;
        _currentAmount += added;
        return true;
    }

    /// <summary>Only for a type that is held; the giving point asks <see cref="HasResource"/> first.</summary>
    public void Subtract(ResourceType type, long amount)
    {
        _resourcesList[type] -= amount;
        RecalculateCurrentAmount();
    }

    public bool HasResource(Resource resource) =>
        _resourcesList.TryGetValue(resource.type, out var held) && held >= resource.amount;

    public long GetResourceCount(ResourceType type) => _resourcesList.GetValueOrDefault(type);

    public ResourcesList GetResources() =>
        [.. _resourcesList.Where(entry => entry.Value > 0).Select(entry => new Resource(entry.Key, entry.Value))];

    public void Clear()
    {
        foreach (var type in _resourcesList.Keys.ToList())
        {
            _resourcesList[type] = 0;
        }

        RecalculateCurrentAmount();
    }

    public void RecalculateCurrentAmount()
    {
        _currentAmount = _resourcesList.Values.Sum();
        OnInventoryChanged();
    }

    protected override void OnDestroy() => Unbind();

    private void ReadCapacity() => maxCapacity = _capacityAttribute!.GetValue<long>();

    private void Unbind()
    {
        if (_capacityAttribute != null)
        {
            _capacityAttribute.Upgraded -= ReadCapacity;
            _capacityAttribute = null;
        }
    }
}
