using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Characters.AI.Helpers.Buyers;

/// <summary>
/// Keeps a number of customers on their way, each for the product of an open factory whose counter is open, and
/// sets a few idle ones about the shop at the start. Fast factories get more customers than slow ones.
/// </summary>
public sealed class BuyerSpawner : Component
{
    /// <summary>Seconds a customer takes to grow when it comes and to shrink when it leaves.</summary>
    private const float ScaleSeconds = 0.3f;

    /// <summary>Seconds between two idle customers at the start.</summary>
    private const float IdleSpacing = 0.5f;

    public required ObjectPool buyersPool;
    public required Transform spawnPoint;

    public int idleCount;

    /// <summary>The upper end of the idle customers' drift speed.</summary>
    public float idleSpeed = 1f;
    public float idleRadius = 0.5f;
    public Transform? idlePoint;

    /// <summary>Customers out buying at once.</summary>
    public int count = 3;

    /// <summary>Game seconds between two attempts to send one.</summary>
    public float spawnDelay = 5f;

    /// <summary>Units a second along the paths.</summary>
    public float moveSpeed = 3f;

    public required SceneObject foodCounterPath;
    public required SceneObject cashRegisterPath;
    public required SceneObject returnPath;

    private readonly List<BuyerBehavior> _activeBuyers = [];
    private BuyerMovePoint[] _foodCounterPath = [];
    private BuyerMovePoint[] _cashRegisterPath = [];
    private BuyerMovePoint[] _returnPath = [];

    /// <summary>Every customer of the scene that is out buying.</summary>
    public static List<BuyerBehavior> AllBuyers => Application.State<Registry>().Buyers;

    public Transform SpawnPoint => spawnPoint;

    public BuyerMovePoint[] FoodCounterPath => _foodCounterPath;

    public BuyerMovePoint[] CashRegisterPath => _cashRegisterPath;

    public BuyerMovePoint[] ReturnPath => _returnPath;

    /// <summary>The first attempt comes once the game clock reaches the delay.</summary>
    public float LastSpawnTime { get; private set; }

    /// <summary>This spawner's customers that are out.</summary>
    public IReadOnlyList<BuyerBehavior> ActiveBuyers => _activeBuyers;

    public void BuyerOnReturned(BuyerBehavior buyer)
    {
        buyer.OnReturned -= BuyerOnReturned;
        buyer.Transform.TweenScale(0f, ScaleSeconds).WithEase(Ease.OutSine).OnComplete(() =>
        {
            _activeBuyers.Remove(buyer);
            AllBuyers.Remove(buyer);
            buyer.Character.Brain?.Reset();
            buyer.Object.SetActive(false);
        });
    }

    /// <summary>A candidate drawn with a chance in proportion to its weight; none from an empty list.</summary>
    public static T? PickWeighted<T>(IReadOnlyList<T> candidates, Func<T, float> weight)
        where T : class
    {
        if (candidates.Count == 0)
        {
            return null;
        }

        var total = candidates.Sum(weight);
        var wanted = total * Rng.Value;
        var sum = 0f;
        foreach (var candidate in candidates)
        {
            sum += weight(candidate);
            if (sum >= wanted)
            {
                return candidate;
            }
        }

        // Rounding may leave the running sum a hair short of the total.
        return candidates[^1];
    }

    protected override void OnCreate()
    {
        _foodCounterPath = MovePoints(foodCounterPath);
        _cashRegisterPath = MovePoints(cashRegisterPath);
        _returnPath = MovePoints(returnPath);
        StartRoutine(PlaceIdleBuyers());
    }

    protected override void OnUpdate()
    {
        if (_activeBuyers.Count >= count || Clock.Time < LastSpawnTime + spawnDelay)
        {
            return;
        }

        if (ChooseProduct() is { } product)
        {
            Spawn(product);
        }

        LastSpawnTime = Clock.Time;
    }

    protected override void OnDestroy() => AllBuyers.Clear();

    /// <summary>The product of an open factory whose counter is open, fast factories the more often.</summary>
    private static ResourceType? ChooseProduct()
    {
        var candidates = BuildingBehavior.FindBuildings<FactoryBuildingBehavior>()
            .Where(factory => factory.IsOpened && factory.RelatedFoodCounter is { IsOpened: true })
            .ToList();
        return PickWeighted(candidates, factory => 1f / factory.ProduceTime)?.Recipe.Output.type;
    }

    private static BuyerMovePoint[] MovePoints(SceneObject path) =>
        [.. path.FindAllInChildren<BuyerMovePoint>(activeOnly: true)];

    private void Spawn(ResourceType product)
    {
        var buyer = TakeBuyer();
        buyer.Init(product, this, moveSpeed);
        buyer.OnReturned += BuyerOnReturned;
        buyer.Object.SetActive(true);
        buyer.Transform.TweenScale(1f, ScaleSeconds).WithEase(Ease.InSine);
        _activeBuyers.Add(buyer);
        AllBuyers.Add(buyer);
    }

    /// <summary>An inactive customer at the spawn point, at size 0.</summary>
    private BuyerBehavior TakeBuyer()
    {
        var buyer = buyersPool.Take<BuyerBehavior>();
        buyer.Transform.Position = spawnPoint.Position;
        buyer.Transform.LocalScale = Vector3.Zero;
        return buyer;
    }

    private IEnumerator<Wait> PlaceIdleBuyers()
    {
        var centre = idlePoint ?? spawnPoint;
        for (var i = 0; i < idleCount; i++)
        {
            var buyer = TakeBuyer();
            buyer.Transform.LocalScale = Vector3.One;
            buyer.DestinationPoint = centre.Position;
            buyer.Object.SetActive(true);
            buyer.InitIdle(Rng.Range(idleSpeed - 0.5f, idleSpeed), idleRadius);
            yield return Wait.Seconds(IdleSpacing);
        }
    }

    private sealed class Registry
    {
        public List<BuyerBehavior> Buyers { get; } = [];
    }
}
