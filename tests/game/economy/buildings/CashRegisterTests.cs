/*
 * Tests the cash register: the price of each product, when cashiers' tills open and how fast they
 * work, and how queued customers are shared between the player and the cashiers. NewRegister
 * builds a register and puts its management place in the scene, and the test then places the
 * register itself. Factories, where prices matter, go into the scene before the register. Queue
 * sends in a customer with goods, and running the world completes the sale, whose coins end up in
 * the register's storage. Faults raised while frames run are collected by _world and read with
 * TakeFailures.
 */
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Buildings.CashRegister;
using Quorvane.Vellomar.Buildings.CashRegister.Events;
using Quorvane.Vellomar.Buildings.Environment;
using Quorvane.Vellomar.Buildings.Purchase;
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Characters.AI.Helpers.Buyers;
using Quorvane.Vellomar.Characters.Events;
using Quorvane.Vellomar.Environment.Triggers;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User.Configs;
using Attribute = Quorvane.Vellomar.Attributes.Attribute;

namespace Quorvane.Vellomar.Tests;

public sealed class CashRegisterTests : IDisposable
{
    private readonly BuildingWorld _world = new(new Resource(ResourceType.Coin, 1000));

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Products_are_priced_by_the_factory_that_makes_them()
    {
        var factory = FactoryTests.NewFactory();
        // The factor doubles the factory's price of 7 for a Donut, giving 14. BlueCandy has no
        // factory here, so its price is 0.
        factory.recipe.config.factor = 2;
        _world.Place(factory);

        var register = _world.Place(NewRegister(managementOpen: true));

        Assert.Equal(14, register.GetSellPrice(ResourceType.Donut));
        Assert.Equal(0, register.GetSellPrice(ResourceType.BlueCandy));
        Assert.True(register.playerCashRegister.IsActive);
    }

    [Fact]
    public void Two_factories_of_one_product_stop_the_register()
    {
        // Both factories make Donut, so its price would be ambiguous. The register reports this as
        // one failure during the frame, and the exception does not reach the test directly.
        _world.Place(FactoryTests.NewFactory("Factory1"));
        _world.Place(FactoryTests.NewFactory("Factory2"));

        _world.Place(NewRegister(managementOpen: true));

        Assert.Single(_world.TakeFailures());
    }

    [Fact]
    public void Cashiers_start_when_the_management_place_is_bought_and_more_with_each_count_upgrade()
    {
        var register = NewRegister(managementOpen: false);
        // The value equals the level, so the attribute asks for one cashier, then two, then three.
        var count = BuildingWorld.Loose("Count", register.Object).Add(new Attribute
        {
            type = AttributeType.Count,
            config = new AttributeConfig { maxLevel = 3, valueFormula = new() { expression = "level" } },
        });
        register.attributes = [count];
        _world.Place(register);
        // While the management place is unbought no cashier's till works, although the attribute
        // already asks for one.
        Assert.DoesNotContain(register.cashRegisters, till => till.IsActive);

        register.managementPlace.Purchase();
        Assert.Equal([true, false], register.cashRegisters.Select(till => till.IsActive));
        count.Upgrade();
        Assert.Equal([true, true], register.cashRegisters.Select(till => till.IsActive));

        // One more than there are tills is a fault in the map, which is told, and the tills there are still open.
        count.Upgrade();
        Assert.Contains("Register is to open 3 cashier tills but has 2", Assert.Single(_world.TakeFailures()).Message);
    }

    [Fact]
    public void The_cashiers_follow_the_speed_attribute()
    {
        var register = NewRegister(managementOpen: true);
        var speed = BuildingWorld.Loose("Speed", register.Object).Add(new Attribute
        {
            type = AttributeType.Speed,
            config = new AttributeConfig { maxLevel = 3, valueFormula = new() { expression = "3, 2, 1" } },
        });
        // The expression lists one time per level: 3 seconds at level 1 and 2 after the upgrade.
        // The register has to take the new value during the upgrade, as no frame is run before the
        // check.
        register.attributes = [speed];
        _world.Place(register);
        Assert.Equal(3f, register.cashierProcessingTime);

        speed.Upgrade();

        Assert.Equal(2f, register.cashierProcessingTime);
    }

    [Fact]
    public void A_customer_goes_to_the_player_who_stands_at_the_till_though_cashiers_are_free()
    {
        var register = _world.Place(NewRegister(managementOpen: true, cashiers: 2));
        var player = TestCharacters.Build(CharacterType.Player).Place(10f);
        var sales = new List<string>();
        EventBus.Subscribe<PlayerSoldProduct>(() => sales.Add("player"));
        register.playerCashRegister.OnCompleted += (coins, isPlayer) => sales.Add($"{coins} {isPlayer}");
        // Moves the player to the origin, inside the till's trigger zone. The half second that
        // follows lets the till notice the player before the customer comes.
        player.Transform.Position = Vector3.Zero;
        _world.Run(0.5f);

        var buyer = Queue(register, new Resource(ResourceType.Donut, 1));
        Assert.True(buyer.InProcessing);
        // Both cashiers could have taken the customer and are still free, so the player's till
        // came first by choice and not for lack of another.
        Assert.All(register.cashRegisters, till => Assert.True(till.IsFree));
        _world.Run(1.2f);

        Assert.True(buyer.IsCompleted);
        // No factory is placed in this test, so the Donut sells for 0 coins and the storage stays
        // empty. The sale is still announced, first on the event bus and then by the till.
        Assert.Equal(["player", "0 True"], sales);
        Assert.Equal(0, register.Storage.GetResourceAmount(ResourceType.Coin));
    }

    [Fact]
    public void Waiting_customers_go_in_order_to_the_free_cashiers_and_pay_for_all_they_carry()
    {
        _world.Place(FactoryTests.NewFactory("Factory1"));
        var candy = FactoryTests.NewFactory("Factory2");
        (candy.recipe.config.input, candy.recipe.config.output, candy.sellPrice) = ([], ResourceType.BlueCandy, 5);
        _world.Place(candy);
        var register = _world.Place(NewRegister(managementOpen: true, cashiers: 2));
        var sold = new List<string>();
        EventBus.Subscribe<ResourceSold>(record => sold.Add($"{record.resource} at {record.price}"));

        var first = Queue(register, new Resource(ResourceType.Donut, 3), new Resource(ResourceType.BlueCandy, 2));
        var second = Queue(register, new Resource(ResourceType.Donut, 1));
        var third = Queue(register, new Resource(ResourceType.Donut, 1));

        // Two tills serve two customers at once, so the third has to wait until one of them is
        // free.
        Assert.Equal([false, false], register.cashRegisters.Select(till => till.IsFree));
        Assert.True(first.InProcessing && second.InProcessing);
        Assert.False(third.InProcessing);
        _world.Run(2.2f);

        // The first customer's goods are sold as one record per product, not per piece. The third
        // customer is being served by now but has not paid yet.
        Assert.Equal(["3 Donut at 7 Coin", "2 BlueCandy at 5 Coin", "1 Donut at 7 Coin"], sold);
        // The first customer pays 3 * 7 + 2 * 5 = 31 and the second 7, so 38 coins are in storage.
        Assert.Equal(31 + 7, register.Storage.GetResourceAmount(ResourceType.Coin));
        Assert.True(third.InProcessing);
    }

    /// <summary>A customer carrying these goods who steps into the register's queue.</summary>
    private BuyerBehavior Queue(CashRegisterBuildingBehavior register, params Resource[] goods)
    {
        var buyer = CustomerScene.NewCustomer();
        // The capacity is raised so that the largest load in these tests, five goods, fits. The
        // inventory is told which products it may hold before any are added.
        buyer.inventory.maxCapacity = 10;
        Scene.Add(buyer.Object);
        buyer.inventory.Init([ResourceType.Donut, ResourceType.BlueCandy]);
        foreach (var good in goods)
        {
            // The amount is passed by reference and may be changed by the call, so a local copy
            // goes in and the caller's goods keep their amounts.
            var amount = good.amount;
            buyer.inventory.TryToAdd(good.type, ref amount);
        }

        // Joining the queue comes last, because a free till can take the customer at once and the
        // goods must already be in the inventory.
        register.buyerPointBehavior.AddResourceCarrier(buyer.Object);
        return buyer;
    }

    /// <summary>Where the player stands to serve, at the world's origin.</summary>
    private static LoadingPlayerTriggerZone NewTillZone(SceneObject holder)
    {
        // The zone is a trigger box 2 units along each side. The panel and its image share one
        // child object.
        var zone = BuildingWorld.Loose("Zone", holder);
        zone.Add(new BoxCollider { isTrigger = true, Size = new Vector3(2f) });
        var panel = BuildingWorld.Loose("Panel", zone);
        return zone.Add(new LoadingPlayerTriggerZone
        {
            loadingPanel = panel.Add(new UiRect()),
            loadingImage = panel.Add(new UiImage()),
        });
    }

    /// <summary>A register with the player's till, two cashiers' tills and a management place.</summary>
    public static CashRegisterBuildingBehavior NewRegister(bool managementOpen, int cashiers = 1)
    {
        var holder = BuildingWorld.Loose("Register");
        // The management place is a root object of its own and not a child of the register.
        // Placing the register would not bring it along, which is why it is added to the scene
        // here.
        var place = BuildingWorld.Loose("Management").Add(new SimpleBuildingBehavior
        {
            cost = [new Resource(ResourceType.Coin, 100)],
        });
        // Without a purchase point the place has no price to wait for and opens by itself. With
        // one it stays closed until the test calls Purchase.
        if (!managementOpen)
        {
            place.purchaser = BuildingWorld.Loose("Purchase", place.Object).Add(new PurchasePoint());
        }

        Scene.Add(place.Object);
        // There are two cashiers' tills whatever is asked; the cashiers argument only sets how
        // many should work. The register is returned loose, so a test can still give it attributes
        // before placing it.
        return holder.Add(new CashRegisterBuildingBehavior
        {
            managementPlace = place,
            cashiersCount = cashiers,
            playerCashRegister = BuildingWorld.Loose("PlayerTill", holder).Add(new PlayerCashRegisterBehavior
            {
                playerTriggerZone = NewTillZone(holder),
            }),
            cashRegisters =
            [
                BuildingWorld.Loose("Till1", holder).Add(new CashRegisterBehavior()),
                BuildingWorld.Loose("Till2", holder).Add(new CashRegisterBehavior()),
            ],
            moneyStorage = BuildingWorld.Loose("Money", holder).Add(new UnlimitedResourceStorageBehavior()),
            buyerPointBehavior = BuildingWorld.Loose("Queue", holder).Add(new BuyerPointBehavior()),
        });
    }
}
