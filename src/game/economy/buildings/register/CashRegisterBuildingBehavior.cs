using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Buildings.Environment;
using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Buildings.CashRegister;

/// <summary>
/// Where customers pay. Each waiting customer goes to the player's till while the player stands at it, else to a
/// free cashier's. Cashiers' takings pile up in the money storage, from which the player collects them.
/// </summary>
public sealed partial class CashRegisterBuildingBehavior : BuildingBehavior, ISellPriceProvider
{
    public const string StateKey = "outAmount";

    /// <summary>Bought apart; the cashiers start work only once it is open.</summary>
    public required SimpleBuildingBehavior managementPlace;

    public required PlayerCashRegisterBehavior playerCashRegister;

    /// <summary>Opened in this order.</summary>
    public CashRegisterBehavior[] cashRegisters = [];

    /// <summary>Tills to open; the Count attribute replaces it.</summary>
    public int cashiersCount = 1;

    /// <summary>Seconds a customer at the player's till.</summary>
    public float playerProcessingTime = 1f;

    /// <summary>Seconds a customer at a cashier's till; the Speed attribute replaces it.</summary>
    public float cashierProcessingTime = 2f;

    public required UnlimitedResourceStorageBehavior moneyStorage;

    private readonly Dictionary<ResourceType, FactoryBuildingBehavior> _factories = [];

    public UnlimitedResourceStorageBehavior Storage => moneyStorage;

    /// <summary>The sell price of the factory that makes the product; 0 when none does.</summary>
    public long GetSellPrice(ResourceType type) =>
        _factories.TryGetValue(type, out var factory) ? factory.GetSellPrice() : 0;

    protected override void Init()
    {
        if (IsInitialized)
        {
            return;
        }

        base.Init();
        LinkBuyerPoint();
        WhenManagementPlaceOpens(OpenCashRegisters);

        // Every product has one factory: a second one is a fault in the map, and stops here.
        foreach (var factory in FindBuildings<FactoryBuildingBehavior>())
        {
            _factories.Add(factory.Recipe.Output.type, factory);
        }

        moneyStorage.Init(StateManager.GetBuildingDataBox<ResourcesList>(Object, StateKey), [ResourceType.Coin]);
        playerCashRegister.Init(this);
        playerCashRegister.OnCompleted += OnCheckoutCompleted;
        playerCashRegister.SetProcessingTime(playerProcessingTime);
        PushCashierProcessingTime();
        AssertCard();
    }

    protected override void InitAttributes()
    {
        base.InitAttributes();
        if (TryGetAttribute(AttributeType.Speed, out var speed))
        {
            cashierProcessingTime = speed.GetValue<float>();
            PushCashierProcessingTime();
            speed.Upgraded += () =>
            {
                cashierProcessingTime = speed.GetValue<float>();
                PushCashierProcessingTime();
            };
        }

        if (TryGetAttribute(AttributeType.Count, out var count))
        {
            cashiersCount = count.GetValue<int>();
            count.Upgraded += () =>
            {
                cashiersCount = count.GetValue<int>();
                if (managementPlace.IsOpened)
                {
                    OpenCashRegisters();
                }
            };
        }
    }

    private void WhenManagementPlaceOpens(Action open)
    {
        void AfterInitialized()
        {
            if (managementPlace.IsOpened)
            {
                open();
            }
            else
            {
                managementPlace.OnPurchased += open;
            }
        }

        if (managementPlace.IsInitialized)
        {
            AfterInitialized();
        }
        else
        {
            managementPlace.OnInitialized += AfterInitialized;
        }
    }

    private void OpenCashRegisters()
    {
        if (cashiersCount > cashRegisters.Length)
        {
            logger.Error(
                $"{Name} is to open {cashiersCount} cashier tills but has {cashRegisters.Length}; the rest stay shut.");
        }

        for (var i = 0; i < Math.Min(cashiersCount, cashRegisters.Length); i++)
        {
            var register = cashRegisters[i];
            if (!register.IsActive)
            {
                register.Init(this);
                register.OnCompleted += OnCheckoutCompleted;
            }
        }

        ServeQueue();
    }

    private void PushCashierProcessingTime()
    {
        foreach (var register in cashRegisters)
        {
            register.SetProcessingTime(cashierProcessingTime);
        }
    }

    private void OnCheckoutCompleted(long coins, bool isPlayer)
    {
        if (isPlayer)
        {
            ServeQueue();
            EventBus.Dispatch(new Characters.Events.PlayerSoldProduct());
            return;
        }

        moneyStorage.AddResources(new Resource(ResourceType.Coin, coins));
        ServeQueue();
    }
}
