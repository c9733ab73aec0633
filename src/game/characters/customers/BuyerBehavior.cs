using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.CashRegister;
using Quorvane.Vellomar.Buildings.FoodCounters;
using Quorvane.Vellomar.Characters.Emotions;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Characters.AI.Helpers.Buyers;

/// <summary>
/// A customer: it comes for one product, takes it from the counter that stocks it, pays at the register and goes
/// home. What it has taken and not yet paid for is saved, so that a game ended mid-sale gives it back.
/// </summary>
public sealed class BuyerBehavior : HelperBehavior
{
    private static readonly Logger Logger = Logger.Create<BuyerBehavior>();

    /// <summary>The bar overhead, shown only while a register serves the customer.</summary>
    public required UiCanvas progressCanvas;
    public required UiImage progressBar;
    public required BuyerMovement buyerMovement;

    /// <summary>Raises the places it stands at the counter and the register above the zones' floors.</summary>
    public float verticalOffset = 1f;

    public EmoteSettings idleEmoteSettings = new();
    public EmoteSettings takeEmoteSettings = new();
    public EmoteSettings buyEmoteSettings = new();
    public EmoteSettings cancelEmoteSettings = new();

    private List<FoodCounterBuildingBehavior> _foodCounters = [];
    private CashRegisterBuildingBehavior? _cashRegister;
    private ResourceType _resourceType;
    private BuyerSpawner? _spawner;

    /// <summary>Raised once it is back where it came from.</summary>
    public event Action<BuyerBehavior> OnReturned = delegate { };

    /// <summary>It stands at its counter waiting for products.</summary>
    public bool WaitingProduct { get; set; }

    /// <summary>A register is serving it.</summary>
    public bool InProcessing { get; private set; }

    /// <summary>It has paid.</summary>
    public bool IsCompleted { get; private set; }

    /// <summary>It gave up waiting.</summary>
    public bool IsCanceled { get; private set; }

    /// <summary>The counter it was sent to.</summary>
    public FoodCounterBuildingBehavior? CurrentFoodCounter { get; private set; }

    public ResourceType WantedProduct => _resourceType;

    /// <summary>Customers refuse nothing to points, and give nothing through them.</summary>
    protected override bool IsResourceGivingBlocked => true;

    protected override bool IsResourceTakingBlocked => base.IsResourceTakingBlocked || IsCanceled;

    private BuyerSpawner Spawner => _spawner ?? throw new InvalidOperationException($"{this} was sent by nobody.");

    /// <summary>Sends the customer out for a product.</summary>
    public void Init(ResourceType resource, BuyerSpawner spawner, float speed)
    {
        Init();
        _resourceType = resource;
        RequiredResources = [resource];
        inventory.Init(RequiredResources);
        _spawner = spawner;
        SetMoveSpeed(speed);
        ResetState();
    }

    /// <summary>Makes a customer that never buys and only mills about, out of the way of the brain.</summary>
    public void InitIdle(float idleSpeed, float idleRadius)
    {
        Init();
        buyerMovement.SetIdleSpeed(idleSpeed);
        buyerMovement.SetIdleRadius(idleRadius);
        if (Character.Brain is { } brain)
        {
            brain.Enabled = false;
        }

        DisableCharacter = true;
        ResetState();
        StartRoutine(IdleRoutine());
    }

    public void ResetState()
    {
        progressCanvas.Object.SetActive(false);
        (WaitingProduct, InProcessing, IsCompleted, IsCanceled) = (false, false, false, false);
    }

    public void StartProcessing()
    {
        InProcessing = true;
        progressCanvas.Object.SetActive(true);
        progressBar.fillAmount = 0f;
    }

    public void UpdateProgressBar(float progress) => progressBar.fillAmount = progress;

    public void CompleteProcessing()
    {
        (InProcessing, IsCompleted) = (false, true);
        progressCanvas.Object.SetActive(false);
        ShowEmote(buyEmoteSettings);
    }

    public void Cancel()
    {
        IsCanceled = true;
        ShowEmote(cancelEmoteSettings);
    }

    /// <summary>Empties its hands and tells the spawner that it is home.</summary>
    public void Return()
    {
        inventory.Clear();
        OnReturned(this);
    }

    public override void SetMoveSpeed(float speed) => buyerMovement.SetMoveSpeed(speed);

    /// <summary>The product is owed from the moment it leaves the counter, in case the game ends mid-flight.</summary>
    public override void TakeResource(FlyingResourceBehavior flyingResource, IResourceGiver giver)
    {
        base.TakeResource(flyingResource, giver);
        StateManager.AddPendingBuyerResource(flyingResource.ResourceType, flyingResource.Amount);
    }

    /// <summary>Pays, and so owes nothing more for what it holds.</summary>
    public override void GiveCoins(IResourceTaker taker, long amount, int flyingObjects)
    {
        base.GiveCoins(taker, amount, flyingObjects);
        foreach (var resource in inventory.GetResources())
        {
            StateManager.RemovePendingBuyerResource(resource.type, resource.amount);
        }
    }

    /// <summary>Walks from where it stands through a random point of each box, then to its destination.</summary>
    public void SetPath(IEnumerable<BuyerMovePoint> movePoints)
    {
        List<Vector3> points = [Transform.Position, .. movePoints.Select(point => point.GetRandomPoint())];
        points.Add(DestinationPoint);
        buyerMovement.SetWaypoints(points);
    }

    /// <summary>To a place at the giving point of the one counter that stocks the product.</summary>
    public void SetFoodCounterPath()
    {
        var counters = _foodCounters.Where(counter => counter.HasResource(_resourceType)).Take(2).ToList();
        if (counters.Count != 1)
        {
            // The map keeps one counter a product, so this is a slip in the content: the customer goes home.
            Logger.Error($"{counters.Count} food counters stock {_resourceType}, and a customer needs exactly one.");
            Cancel();
            return;
        }

        CurrentFoodCounter = counters[0];
        var point = CurrentFoodCounter.Storage.ResourceGivingPoint
            ?? throw new InvalidOperationException($"{CurrentFoodCounter} has no giving point.");
        DestinationPoint = point.GetRandomHelperPosition().AddToY(verticalOffset);
        SetPath(Spawner.FoodCounterPath);
    }

    /// <summary>To a place in the register's queue; a full bag is a happy customer.</summary>
    public void SetCashRegisterPath()
    {
        var register = _cashRegister ?? throw new InvalidOperationException("The map has no cash register.");
        DestinationPoint = register.GetRandomBuyerPosition().AddToY(verticalOffset);
        SetPath(Spawner.CashRegisterPath);
        ShowEmote(takeEmoteSettings);
    }

    /// <summary>Home the way it came if it gave up, else by the way out past the register.</summary>
    public void SetReturnPath()
    {
        DestinationPoint = Spawner.SpawnPoint.Position;
        SetPath(IsCompleted ? Spawner.ReturnPath : Spawner.FoodCounterPath.Reverse());
    }

    protected override void OnStart()
    {
        _foodCounters = BuildingBehavior.FindBuildings<FoodCounterBuildingBehavior>();
        _cashRegister = BuildingBehavior.FindSingleBuilding<CashRegisterBuildingBehavior>();
    }

    private IEnumerator<Wait> IdleRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(idleEmoteSettings.GetRandomTime());
            ShowEmote(idleEmoteSettings);
        }
    }
}
