using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.CashRegister;
using Quorvane.Vellomar.Buildings.Factory.Events;
using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Characters.AI.Helpers.Chiefs;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Tests;

/// <summary>
/// Watches a shop that runs by itself, sampled once a game second: when the goods of each building last moved,
/// when each product was last made, when coins last reached the register, and how long each member of staff who
/// walks has stood on one spot with somewhere else to go. Standing with nothing to do is no fault: a waiter with no
/// work waits and tries again.
/// </summary>
internal sealed class ShopWatch : IDisposable
{
    /// <summary>Closer than this to where it stood counts as the same spot, in world units.</summary>
    private const float SameSpot = 0.5f;

    /// <summary>A destination nearer than this has been reached.</summary>
    private const float Arrived = 1.5f;

    private readonly Dictionary<string, string> _goods = [];
    private readonly Dictionary<string, List<float>> _goodsMoved = [];
    private readonly Dictionary<ResourceType, List<float>> _made = [];
    private readonly List<float> _takings = [];
    private readonly Dictionary<HelperBehavior, (Vector3 Spot, float Since)> _standing = [];
    private readonly Dictionary<string, float> _longestStand = [];
    private readonly ISubscription _production;
    private long _registerCoins = -1;

    public ShopWatch() =>
        _production = EventBus.Subscribe<OnResourceProduced>(made =>
            Times(_made, made.resource.type).Add(Clock.Time));

    /// <summary>The buildings whose goods were seen, each with the game times at which they changed.</summary>
    public IReadOnlyDictionary<string, List<float>> GoodsMoved => _goodsMoved;

    /// <summary>What each building held at the last sample, storage by storage.</summary>
    public IReadOnlyDictionary<string, string> Held => _goods;

    /// <summary>The products made, each with the game times at which a batch was finished.</summary>
    public IReadOnlyDictionary<ResourceType, List<float>> Made => _made;

    /// <summary>The game times at which the coins in the register grew.</summary>
    public IReadOnlyList<float> Takings => _takings;

    /// <summary>
    /// For each member of staff who walks, the longest it stood on one spot while its brain sent it elsewhere, in
    /// game seconds.
    /// </summary>
    public IReadOnlyDictionary<string, float> LongestStand => _longestStand;

    public void Sample()
    {
        var now = Clock.Time;
        foreach (var building in Scene.FindAll<BuildingBehavior>(activeOnly: true).Where(building => building.IsOpened))
        {
            SampleGoods(building, now);
        }

        if (Scene.Find<CashRegisterBuildingBehavior>(activeOnly: true) is { } register)
        {
            var coins = register.Storage.GetResourceAmount(ResourceType.Coin);
            if (_registerCoins >= 0 && coins > _registerCoins)
            {
                _takings.Add(now);
            }

            _registerCoins = coins;
        }

        foreach (var helper in Scene.FindAll<HelperBehavior>(activeOnly: true).Where(Walks))
        {
            SampleStand(helper, now);
        }
    }

    public void Dispose() => _production.Unsubscribe();

    /// <summary>Cooks stay at their stoves and cashiers at their tills; everyone else has somewhere to go.</summary>
    private static bool Walks(HelperBehavior helper) =>
        helper is not ChiefBehavior && helper.Object.FindInParents<CashRegisterBehavior>() == null;

    private static List<float> Times<TKey>(Dictionary<TKey, List<float>> record, TKey key)
        where TKey : notnull => record.TryGetValue(key, out var times) ? times : record[key] = [];

    private void SampleGoods(BuildingBehavior building, float now)
    {
        var storages = building.Object.FindAllInChildren<ResourceStorageBehavior>();
        if (storages.Count == 0)
        {
            return;
        }

        var held = string.Join(';', storages.Select(storage => string.Join(',',
            storage.Storage.Select(entry => $"{entry.type}={entry.amount}"))));
        var times = Times(_goodsMoved, building.Name);
        if (_goods.TryGetValue(building.Name, out var before) && before != held)
        {
            times.Add(now);
        }

        _goods[building.Name] = held;
    }

    private void SampleStand(HelperBehavior helper, float now)
    {
        var at = helper.Transform.Position;
        var destination = helper.DestinationPoint;
        var isSent = destination != Vector3.Zero && Vector2.Distance(destination.ToPlan(), at.ToPlan()) > Arrived;
        if (!isSent || !_standing.TryGetValue(helper, out var stand) || Vector3.Distance(stand.Spot, at) > SameSpot)
        {
            _standing[helper] = stand = (at, now);
        }

        var key = $"{helper.GetType().Name} {helper.Object.Path}";
        _longestStand[key] = MathF.Max(_longestStand.GetValueOrDefault(key), now - stand.Since);
    }
}
