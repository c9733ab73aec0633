using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Buildings.CashRegister;
using Quorvane.Vellomar.Buildings.Environment;
using Quorvane.Vellomar.Buildings.Purchase;
using Quorvane.Vellomar.Buildings.Storage;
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
        _world.Place(FactoryTests.NewFactory("Factory1"));
        _world.Place(FactoryTests.NewFactory("Factory2"));

        _world.Place(NewRegister(managementOpen: true));

        Assert.Single(_world.TakeFailures());
    }

    [Fact]
    public void Cashiers_start_when_the_management_place_is_bought_and_more_with_each_count_upgrade()
    {
        var register = NewRegister(managementOpen: false);
        var count = BuildingWorld.Loose("Count", register.Object).Add(new Attribute
        {
            type = AttributeType.Count,
            config = new AttributeConfig { maxLevel = 3, valueFormula = new() { expression = "level" } },
        });
        register.attributes = [count];
        _world.Place(register);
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
        register.attributes = [speed];
        _world.Place(register);
        Assert.Equal(3f, register.cashierProcessingTime);

        speed.Upgrade();

        Assert.Equal(2f, register.cashierProcessingTime);
    }

    /// <summary>A register with the player's till, two cashiers' tills and a management place.</summary>
    public static CashRegisterBuildingBehavior NewRegister(bool managementOpen)
    {
        var holder = BuildingWorld.Loose("Register");
        var place = BuildingWorld.Loose("Management").Add(new SimpleBuildingBehavior
        {
            cost = [new Resource(ResourceType.Coin, 100)],
        });
        if (!managementOpen)
        {
            place.purchaser = BuildingWorld.Loose("Purchase", place.Object).Add(new PurchasePoint());
        }

        Scene.Add(place.Object);
        return holder.Add(new CashRegisterBuildingBehavior
        {
            managementPlace = place,
            playerCashRegister = BuildingWorld.Loose("PlayerTill", holder).Add(new PlayerCashRegisterBehavior
            {
                playerTriggerZone = BuildingWorld.Loose("Zone", holder)
                    .Add(new LoadingPlayerTriggerZone { loadingPanel = new UiRect(), loadingImage = new UiImage() }),
            }),
            cashRegisters =
            [
                BuildingWorld.Loose("Till1", holder).Add(new CashRegisterBehavior()),
                BuildingWorld.Loose("Till2", holder).Add(new CashRegisterBehavior()),
            ],
            moneyStorage = BuildingWorld.Loose("Money", holder).Add(new UnlimitedResourceStorageBehavior()),
        });
    }
}
