using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Buildings.Storage;

/// <summary>
/// Holds a building's resources. The saved contents change at once; a second, displayed copy grows only when a
/// flight lands, so nothing is handed on before it has arrived.
/// </summary>
public abstract class ResourceStorageBehavior : ResourceTaker, IResourceGiver
{
    /// <summary>Where carriers stand to take from this storage; a storage that only receives has none.</summary>
    public ResourceGivingPointBehavior? resourceGivingPoint;

    private IValueBox<ResourcesList>? _state;
    private ResourcesList _displayedStorage = [];

    /// <summary>After every change of the contents.</summary>
    public event Action? OnResourcesChanged;

    /// <summary>When a flight into the storage has landed: its type, its amount and who gave it.</summary>
    public event Action<ResourceType, long, IResourceGiver>? OnResourceAdded;

    public ResourceGivingPointBehavior? ResourceGivingPoint => resourceGivingPoint;

    /// <summary>
    /// The saved contents. A read over a building's record parses the text again, so it is a new list each
    /// time; an empty box reads as an empty list that is not stored.
    /// </summary>
    public ResourcesList Storage
    {
        get => _state?.GetValue() ?? [];
        set => (_state ?? throw new InvalidOperationException($"{this} was written before Init.")).SetValue(value);
    }

    /// <summary>What has arrived: the saved contents less what is still flying in.</summary>
    public ResourcesList DisplayedStorage => _displayedStorage;

    public float LastTimeResourceGiven { get; private set; }

    public override bool IsResourceTakingBlocked => false;

    public virtual Vector3 FlyingResourceSpawnPosition =>
        resourceGivingPoint?.ResourceSpawnPosition ?? Transform.Position;

    public virtual bool IsResourceGivingBlocked => false;

    public virtual bool IsPlayer => false;

    public abstract bool IsFull();

    public abstract void UpdateCanvas();

    public override void PopulateRequiredResources() { }

    public override void TakeResource(FlyingResourceBehavior flyingResource, IResourceGiver giver)
    {
        var resource = new Resource(flyingResource.ResourceType, flyingResource.Amount);
        Storage += resource;
        PopulateRequiredResources();
        flyingResource.PlayAnimation(this, () => OnLanded(resource, giver));
    }

    public virtual void GiveResource(Resource resource)
    {
        Storage -= resource;
        _displayedStorage -= resource;
        PopulateRequiredResources();
        UpdateCanvas();
        LastTimeResourceGiven = Clock.Time;
        OnResourcesChanged?.Invoke();
    }

    /// <summary>Puts goods straight in, with no flight: a factory's products, a register's money.</summary>
    public void AddResources(ResourcesList resources)
    {
        Storage += resources;
        _displayedStorage += resources;
        UpdateCanvas();
        PopulateRequiredResources();
        OnResourcesChanged?.Invoke();
    }

    /// <summary>Takes goods straight out: a factory consuming its inputs.</summary>
    public void RemoveResource(ResourcesList resources)
    {
        Storage -= resources;
        _displayedStorage -= resources;
        UpdateCanvas();
        PopulateRequiredResources();
        OnResourcesChanged?.Invoke();
    }

    /// <summary>Only what has landed counts.</summary>
    public virtual bool HasResource(Resource resource)
    {
        foreach (var entry in _displayedStorage)
        {
            if (entry.type == resource.type)
            {
                return entry.amount >= resource.amount;
            }
        }

        return false;
    }

    public bool HasResources(ResourcesList resources)
    {
        foreach (var resource in resources)
        {
            if (!HasResource(resource))
            {
                return false;
            }
        }

        return true;
    }

    public virtual bool HasResources() => GetResourcesAmount() > 0;

    /// <summary>Read on every frame, so it neither makes an empty list nor boxes an enumerator.</summary>
    public long GetResourcesAmount()
    {
        if (_state?.GetValue() is not { } stored)
        {
            return 0;
        }

        var amount = 0L;
        foreach (var entry in stored)
        {
            amount += entry.amount;
        }

        return amount;
    }

    public virtual long GetResourceAmount(ResourceType type)
    {
        foreach (var entry in Storage)
        {
            if (entry.type == type)
            {
                return entry.amount;
            }
        }

        return 0;
    }

    public bool IsEmpty() => GetResourcesAmount() == 0;

    public void InvokeOnResourceChanged() => OnResourcesChanged?.Invoke();

    protected override void OnCreate()
    {
        base.OnCreate();
        resourceGivingPoint?.SetResourceGiver(this);

        // A locked building's storage is initialised before it first appears, and must keep its canvas then.
        if (_state == null)
        {
            resourceCanvas?.Object.SetActive(false);
        }
    }

    /// <summary>Reads the contents from the box; each kind goes on to build its piles and fill its canvas.</summary>
    protected void Init(IValueBox<ResourcesList> state)
    {
        resourceCanvas?.Object.SetActive(true);
        _state = state;
        _displayedStorage = new ResourcesList(Storage);
    }

    /// <summary>Pile i shows type i. A type without a pile is still stored and shown on the canvas.</summary>
    protected void InitResourcePiles<TPile>(TPile[] piles, List<ResourceType> types, Action<TPile, ResourceType> init)
    {
        if (piles.Length == 0)
        {
            return;
        }

        for (var i = 0; i < types.Count; i++)
        {
            if (i < piles.Length && piles[i] is { } pile)
            {
                init(pile, types[i]);
            }
            else
            {
                Logger.Create(this).Warn($"Missing resourcePile for {types[i]}");
            }
        }
    }

    private void OnLanded(Resource resource, IResourceGiver giver)
    {
        _displayedStorage += resource;
        UpdateCanvas();
        OnResourcesChanged?.Invoke();
        SoundManager.InstanceOrNull?.PlaySound(Sound.Pickup, FlyingResourceDestination);
        OnResourceAdded?.Invoke(resource.type, resource.amount, giver);
    }
}
