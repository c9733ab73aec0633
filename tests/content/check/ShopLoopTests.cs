/*
 * Drives a running game on the CocoaCove map through the steps of the shop: harvest, cook, stock,
 * sell, buy, hire and upgrade. A test takes names, prices and positions from the plan, finds the
 * live building whose object bears the same name, puts the player on a pad and runs the game until
 * a condition holds. What the player carries is read and set through the static ResourcesManager,
 * while the stock of a building sits in its own storages. The order of the waits matters, since
 * the player must stay on one pad until its transfer is over before moving to the next.
 */
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.CashRegister;
using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.Buildings.FoodCounters;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.UI;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;

namespace Quorvane.Vellomar.Tests.Content;

/// <summary>The pads of the built map, walked in the order of the carrying loop.</summary>
public sealed class ShopLoopTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each starts its own game and
    /// Dispose ends it.
    /// </summary>
    private readonly TestGame _game = TestGame.Start();

    private static MapPlan Map => CocoaCove.Plan;

    /// <summary>
    /// Looked up at each use, so that after a restart it gives the player of the current level and
    /// not one kept from before.
    /// </summary>
    private static Transform Player => LevelManager.Current!.Player!.Transform;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_player_beside_a_source_harvests_it_and_picks_up_what_it_throws()
    {
        var source = Map.Zones[0].Sources[0];
        // The player stands 1.3 to the side of the source's centre, beside it and not on top of
        // it.
        Player.Position = (source.At + new Vector2(1.3f, 0f)).ToWorld();

        _game.RunUntil(() => ResourcesManager.GetAmount(source.Good) >= source.Yield, seconds: 60f);

        // The HUD's backpack counts what the player carries.
        var backpack = Scene.FindAll<UiRect>().Single(rect => rect.Name == "BackpackFill")
            .Object.FindInChildren<Label>()!;
        // The text must be a count without a leading zero, a slash and a second number: "3/10"
        // passes, "0/10" does not.
        Assert.Matches(@"^[1-9]\d*/\d+$", backpack.Text);
    }

    [Fact]
    public void Chocolate_carried_to_the_stove_ends_up_as_cocoa_on_the_counter()
    {
        var factory = Building<FactoryBuildingBehavior>(Map.Factories[0].Name);
        var counter = Building<FoodCounterBuildingBehavior>(Map.Counters[0].Name);
        // The waits below count on one cocoa for each chocolate: 3 go in, 3 come out and 3 reach
        // the counter.
        ResourcesManager.Add(MilkChocolate, 3);

        StandOn(Map.Factories[0].Name, PadUse.FactoryIn);
        // Leaving the pad before the last chocolate is handed over would leave fewer than 3 to
        // cook, and the next wait could not be met.
        _game.RunUntil(() => ResourcesManager.GetAmount(MilkChocolate) == 0);
        StandOn(Map.Factories[0].Name, PadUse.FactoryOut);
        _game.RunUntil(() => ResourcesManager.GetAmount(HotCocoa) == 3);
        StandOn(Map.Counters[0].Name, PadUse.CounterIn);
        _game.RunUntil(() => counter.Storage.GetResourceAmount(HotCocoa) == 3);

        Assert.Equal(0, factory.OutStorage.GetResourceAmount(HotCocoa));
    }

    [Fact]
    public void A_customer_takes_cocoa_from_the_counter_and_pays_the_player_at_the_register()
    {
        var counter = Building<FoodCounterBuildingBehavior>(Map.Counters[0].Name);
        // The counter is stocked directly, so the test does not depend on the factory.
        counter.Storage.AddResources([new Resource(HotCocoa, 2)]);

        StandOn(Map.Register.Name, PadUse.Register);
        _game.RunUntil(() => ResourcesManager.GetAmount(Coin) > 0, seconds: 120f);

        // Both portions must have left the counter by the time the first coin reaches the player.
        Assert.Equal(0, counter.Storage.GetResourceAmount(HotCocoa));
    }

    [Fact]
    public void Coins_paid_on_the_pad_open_the_second_factory()
    {
        var factory = Building<FactoryBuildingBehavior>(Map.Factories[1].Name);
        // Exactly the price is given, so a balance of 0 afterwards shows that the whole price was
        // taken.
        ResourcesManager.Add(Coin, Map.Factories[1].Price!.Value.Amount);

        StandOn(Map.Factories[1].Name, PadUse.Purchase);
        _game.RunUntil(() => factory.IsOpened);

        Assert.Equal(0, ResourcesManager.GetAmount(Coin));
        Assert.True(factory.openedVisuals!.IsActive);
    }

    [Fact]
    public void The_office_stays_locked_until_the_second_factory_opens()
    {
        var office = Building<BuildingBehavior>(Map.Register.Office.Name);
        var padlock = office.Object.FindChild("Lock")!;
        Assert.True(padlock.IsActive);
        Assert.False(office.Object.FindChild("PurchasePoint")!.IsActive);
        ResourcesManager.Add(Coin, Map.Factories[1].Price!.Value.Amount);

        StandOn(Map.Factories[1].Name, PadUse.Purchase);
        // The pattern is also false when no such child is found, so the wait goes on instead of
        // failing on null.
        _game.RunUntil(() => office.Object.FindChild("PurchasePoint") is { IsActive: true });

        Assert.True(padlock.IsDestroyed);
    }

    [Fact]
    public void A_cashier_hired_at_the_office_serves_and_the_player_collects_the_coins_from_the_tray()
    {
        var register = Building<CashRegisterBuildingBehavior>(Map.Register.Name);
        var counter = Building<FoodCounterBuildingBehavior>(Map.Counters[0].Name);
        var dish = register.Object.SelfAndDescendants().Single(item => item.Name == "CoinDish");
        Assert.False(dish.IsActive);
        // The factory comes first because the office stays locked until it opens.
        Buy(Map.Factories[1].Name, Map.Factories[1].Price!.Value.Amount);
        Buy(Map.Register.Office.Name, Map.Register.Office.Price.Amount);
        _game.RunUntil(() => dish.IsActive);
        // Cocoa is added only once the dish shows, so the sale happens with the cashier at work
        // and the player away from the register.
        counter.Storage.AddResources([new Resource(HotCocoa, 2)]);

        _game.RunUntil(() => register.Storage.GetResourceAmount(Coin) > 0, seconds: 120f);
        StandOn(Map.Register.Name, PadUse.Coins);
        _game.RunUntil(() => ResourcesManager.GetAmount(Coin) > 0);
    }

    [Fact]
    public void Standing_on_a_factory_s_upgrade_pad_opens_its_upgrades_and_a_bought_level_raises_the_price()
    {
        var factory = Building<FactoryBuildingBehavior>(Map.Factories[0].Name);
        var menu = Scene.Find<UpgradeMenu>()!;
        var price = factory.attributes.Single(attribute => attribute.Type == AttributeType.SellPrice);
        ResourcesManager.Add(Coin, 1000);

        StandOn(Map.Factories[0].Name, PadUse.Upgrade);
        _game.RunUntil(() => menu.Building == factory);
        // Read after the menu has opened, so that the bought level is all that lies between the
        // two prices.
        var before = factory.GetSellPrice();
        price.Upgrade();

        Assert.True(factory.GetSellPrice() > before);
    }

    [Fact]
    public void A_stove_of_two_inputs_piles_each_on_its_own_side_of_the_tray()
    {
        var plan = Map.Factories.First(factory => factory.Recipe.Inputs.Length > 1);
        var factory = Building<FactoryBuildingBehavior>(plan.Name);
        factory.Purchase();
        _game.Step(2);
        var (first, second) = (plan.Recipe.Inputs[0].type, plan.Recipe.Inputs[1].type);
        // The amounts differ, 1 and 2, so piles that swapped their goods would be noticed.
        factory.InStorage.AddResources([new Resource(first, 1), new Resource(second, 2)]);
        _game.Run(2f);

        var piles = factory.InStorage.resourcePiles;
        Assert.Equal([first, second], piles.Select(pile => pile.ResourceType));
        Assert.Equal([1, 2], piles.Select(pile => pile.ActiveObjects.Count));
        Assert.True(Vector3.Distance(piles[0].Transform.Position, piles[1].Transform.Position) > 0.3f);
    }

    [Fact]
    public void A_part_payment_and_stocked_goods_outlast_a_restart()
    {
        var price = Map.Factories[1].Price!.Value.Amount;
        ResourcesManager.Add(Coin, price / 2);
        Building<FoodCounterBuildingBehavior>(Map.Counters[0].Name).Storage.AddResources([new Resource(HotCocoa, 3)]);
        StandOn(Map.Factories[1].Name, PadUse.Purchase);
        _game.RunUntil(() => ResourcesManager.GetAmount(Coin) == 0);
        _game.Run(1f);

        _game.Restart();
        // The counter is looked up again, because the restart replaces the objects found before
        // it.
        var counter = Building<FoodCounterBuildingBehavior>(Map.Counters[0].Name);
        Assert.Equal(3, counter.Storage.GetResourceAmount(HotCocoa));
        ResourcesManager.Add(Coin, price);
        StandOn(Map.Factories[1].Name, PadUse.Purchase);
        _game.RunUntil(() => Building<FactoryBuildingBehavior>(Map.Factories[1].Name).IsOpened);

        // The half paid earlier must still count. With a price of 101, 50 are paid first and 51
        // are still owed, so 50 of the new 101 remain, which is 101 / 2 in whole numbers.
        Assert.Equal(price / 2, ResourcesManager.GetAmount(Coin));
    }

    /// <summary>
    /// Gives exactly the price, waits on the purchase pad until the building opens, then takes the
    /// player back to the start so that no pad is left in use.
    /// </summary>
    private void Buy(string building, long price)
    {
        ResourcesManager.Add(Coin, price);
        StandOn(building, PadUse.Purchase);
        _game.RunUntil(() => Building<BuildingBehavior>(building).IsOpened);
        Player.Position = Map.PlayerStart.ToWorld();
    }

    /// <summary>
    /// Single throws when no building or more than one has the name, so a wrong name fails here and
    /// not later in a wait.
    /// </summary>
    private static T Building<T>(string name)
        where T : Component => Scene.FindAll<T>().Single(building => building.Object.Name == name);

    private void StandOn(string owner, PadUse use) => ShopPads.StandOn(_game, Map, owner, use);
}
