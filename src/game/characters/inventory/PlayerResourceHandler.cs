using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Characters;

/// <summary>
/// The player as a giver and a taker at transfer points. It pays from the wallet and takes into it; only the
/// backpack's types count against the capacity. While it walks it neither gives nor takes.
/// </summary>
public sealed class PlayerResourceHandler : Component, IResourceGiver, IResourceTaker
{
    public required PlayerInventory inventory;

    /// <summary>Left where the player dies, with the goods it carried.</summary>
    public required Template<DropBackpack> dropBackpackPrefab;

    public FeedbackPlayer? takeFeedbacks;

    private readonly List<ResourceType> _mapResources = [];
    private readonly List<Flight> _flights = [];
    private long _resourcesYetToReachCounter;
    private Character? _character;
    private Health? _health;

    /// <summary>A flight has landed on the player: the type, the amount and who gave it.</summary>
    public event Action<ResourceType, long, IResourceGiver>? OnResourceAdded;

    public Vector3 FlyingResourceSpawnPosition => Transform.Position + Vector3.UnitY * 2f;

    public float LastTimeResourceGiven { get; private set; }

    public bool IsResourceGivingBlocked => IsWalking;

    public bool IsPlayer => true;

    public List<ResourceType>? RequiredResources { get; set; }

    public Vector3 FlyingResourceDestination => Transform.Position + Vector3.UnitY;

    /// <summary>Blocked while walking, or while carried and incoming goods fill the backpack, for any type.</summary>
    public bool IsResourceTakingBlocked =>
        IsWalking || inventory.CurrentAmount + _resourcesYetToReachCounter >= inventory.MaxCapacity;

    private bool IsWalking => Character.MovementState == MovementState.Walking;

    private Character Character => _character ??= Get<Character>();

    public bool HasResource(Resource resource) => ResourcesManager.HasAmount(resource.type, resource.amount);

    public long GetResourceAmount(ResourceType type) => ResourcesManager.GetAmount(type);

    public void GiveResource(Resource resource)
    {
        ResourcesManager.Subtract(resource.type, resource.amount);
        LastTimeResourceGiven = Clock.Time;
        inventory.RecalculateCurrentAmount();
        if (resource.type == ResourceType.Coin)
        {
            SoundManager.InstanceOrNull?.PlaySound(Sound.GiveCoin, Transform.Position);
        }
    }

    public bool HasResources() => inventory.CurrentAmount > 0;

    public long RequiredMaxAmount(ResourceType type) => ResourcesManager.GetResourceData(type).UseInventory
        ? inventory.MaxCapacity - inventory.CurrentAmount - _resourcesYetToReachCounter
        : long.MaxValue;

    public void TakeResource(FlyingResourceBehavior flyingResource, IResourceGiver giver)
    {
        var flight = new Flight(flyingResource.ResourceType, flyingResource.Amount, giver);
        _flights.Add(flight);
        _resourcesYetToReachCounter += flight.Amount;
        flyingResource.PlayAnimation(this, () => Land(flight));

        // Coins sent while the game is closing would land after its last save.
        if (Application.Current.HasQuit)
        {
            Credit(flight);
        }
    }

    public void Rejected() { }

    /// <summary>Accepts the map's goods again, after a storage zone had narrowed them.</summary>
    public void SetMapResources() => RequiredResources = _mapResources;

    protected override void OnStart()
    {
        _mapResources.AddRange([ResourceType.Coin, ResourceType.SlimeCrystal, ResourceType.Dynamite]);
        foreach (var factory in BuildingBehavior.FindBuildings<FactoryBuildingBehavior>())
        {
            var recipe = factory.Recipe.config;
            foreach (var type in recipe.input.Select(input => input.type).Append(recipe.output))
            {
                if (!_mapResources.Contains(type))
                {
                    _mapResources.Add(type);
                }
            }
        }

        RequiredResources = _mapResources;
        _health = Character.Health;
        if (_health != null)
        {
            _health.Died += DropBackpack;
        }
    }

    protected override void OnDestroy()
    {
        if (_health != null)
        {
            _health.Died -= DropBackpack;
        }
    }

    /// <summary>What is in the air has left its giver already, so it is the player's before the last save.</summary>
    protected override void OnApplicationQuit()
    {
        foreach (var flight in _flights.ToArray())
        {
            Credit(flight);
        }
    }

    /// <summary>The carried goods stay where the player fell; the currencies stay in the wallet.</summary>
    private void DropBackpack()
    {
        var carried = inventory.GetResources();
        if (carried.Count == 0)
        {
            return;
        }

        var backpack = Scene.Spawn(dropBackpackPrefab, Transform.Position, Quaternion.Identity);
        backpack.Init(carried);
        inventory.Clear();
    }

    private void Land(Flight flight)
    {
        if (!Credit(flight))
        {
            return;
        }

        OnResourceAdded?.Invoke(flight.Type, flight.Amount, flight.Giver);
        PickUpSound.Play(flight.Type, Transform.Position);

        takeFeedbacks?.Play();
    }

    /// <summary>Adds a flight to the wallet once, whether it lands or the game quits first.</summary>
    private bool Credit(Flight flight)
    {
        if (!_flights.Remove(flight))
        {
            return false;
        }

        _resourcesYetToReachCounter -= flight.Amount;
        ResourcesManager.Add(flight.Type, flight.Amount);
        inventory.RecalculateCurrentAmount();
        return true;
    }

    private sealed record Flight(ResourceType Type, long Amount, IResourceGiver Giver);
}
