/*
 * Checks the missions that count coins, goods, sales and deliveries, by changing balances,
 * dispatching events or sending flights and then reading the progress text. The counting kinds
 * share a table: each entry is started, moved, and started again under the same id to show what
 * survives a reload. Separate tests cover finishing at once or through progress, rounding, and
 * deliveries, where the source of a flight decides whether it counts.
 */
using Quorvane.Vellomar.Buildings.CashRegister.Events;
using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.Buildings.FoodCounters;
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Buildings.Factory.Events;
using Quorvane.Vellomar.Characters.Events;
using Quorvane.Vellomar.Missions;
using Quorvane.Vellomar.ResourcesSystem;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;
using static Quorvane.Vellomar.Tests.MissionStage;

namespace Quorvane.Vellomar.Tests;

public sealed class ResourceMissionTests : IDisposable
{
    private readonly MissionStage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>A kind with a target of 10, what moves it, its text then, and its text after a reload.</summary>
    private sealed record CountCase(Func<Mission> Make, Action Progress, string Shown, string AfterReload);

    /// <summary>
    /// The factories are delegates because each is called twice, once per load, and because naming
    /// a resource adds an object to the scene of the running game.
    /// </summary>
    private static readonly Dictionary<string, CountCase> Counts = new()
    {
        ["coins on hand follow the balance, and are not saved"] = new(
            () => new CollectCoinsMission { amount = 10 },
            () =>
            {
                // The balance goes to 9 and then down to 7, so the text has to follow losses as
                // well as gains. The reloaded mission reads the same 7 from the balance.
                ResourcesManager.SetAmount(Coin, 9);
                ResourcesManager.Subtract(Coin, 2);
            },
            "7/10",
            "7/10"),
        ["gathering adds the gains and never loses a spent unit"] = new(
            () => new CollectMission { resource = Raw(MilkChocolate), amount = 10 },
            () =>
            {
                // The gains of 3 and 1 make 4. The 2 spent in between are not taken off, and the 5
                // units of another type are ignored.
                ResourcesManager.Add(MilkChocolate, 3);
                ResourcesManager.Subtract(MilkChocolate, 2);
                ResourcesManager.Add(MilkChocolate, 1);
                ResourcesManager.Add(DarkChocolate, 5);
            },
            "4/10",
            "4/10"),
        ["gathering into the backpack follows the balance at each gain"] = new(
            () => new CollectMission { resource = Raw(MilkChocolate), amount = 10, useBackpack = true },
            () =>
            {
                // The balance runs 3, 1, 7, 6. The last step is a loss, at which the mission does
                // not look, so the text stays at 7. A reload reads the balance afresh and shows 6.
                ResourcesManager.Add(MilkChocolate, 3);
                ResourcesManager.Subtract(MilkChocolate, 2);
                ResourcesManager.Add(MilkChocolate, 6);
                ResourcesManager.Subtract(MilkChocolate, 1);
            },
            "7/10",
            "6/10"),
        ["cooking counts batches of the product only"] = new(
            () => new ProduceMission { resource = Product(HotCocoa), amount = 10 },
            () =>
            {
                // The amount in the event is what is added, so a single event of 2 gives 2. The
                // other product and the amount of zero add nothing.
                EventBus.Dispatch(new OnResourceProduced(new Resource(HotCocoa, 2)));
                EventBus.Dispatch(new OnResourceProduced(new Resource(DarkCandy, 3)));
                EventBus.Dispatch(new OnResourceProduced(new Resource(HotCocoa, 0)));
            },
            "2/10",
            "2/10"),
        ["selling counts units of the product at any register"] = new(
            () => new SellMission { resource = Product(HotCocoa), amount = 10 },
            () =>
            {
                // The first resource is what was sold and the second what was paid. Only the 3
                // units of the wanted product count, not the coins and not the 4 of another
                // product.
                EventBus.Dispatch(new ResourceSold(new Resource(HotCocoa, 3), new Resource(Coin, 5)));
                EventBus.Dispatch(new ResourceSold(new Resource(DarkCandy, 4), new Resource(Coin, 8)));
            },
            "3/10",
            "3/10"),
        ["serving at the player's register counts customers, whatever they bought"] = new(
            () => new PlayerSellMission { amount = 10 },
            () =>
            {
                // The event names neither product nor amount, so each dispatch is worth one
                // customer.
                EventBus.Dispatch(new PlayerSoldProduct());
                EventBus.Dispatch(new PlayerSoldProduct());
            },
            "2/10",
            "2/10"),
    };

    public static TheoryData<string> CountNames => [.. Counts.Keys];

    [Theory]
    [MemberData(nameof(CountNames))]
    public void A_counting_kind_moves_with_its_source_and_keeps_what_it_saves(string name)
    {
        var count = Counts[name];
        var mission = Start(count.Make());
        count.Progress();
        Assert.Equal(count.Shown, mission.GetProgress());
        Assert.Equal(MissionStatus.Active, mission.MissionStatus);

        // A reload: a new object of the same name, set up with the saved status.
        mission.Deactivate();
        // The old mission is deactivated and its object removed first, so that only the new one
        // answers to this id when progress comes in.
        mission.Object.Destroy();
        var reloaded = Start(count.Make());
        Assert.Equal(count.AfterReload, reloaded.GetProgress());
    }

    [Fact]
    public void A_goal_met_at_activation_finishes_without_a_toast_and_stays_in_full_when_spent()
    {
        // The balance must pass the target before the mission starts, so that activation itself
        // finishes it and no toast is due. Spending 450 then leaves 50, yet the text stays at
        // 400/400, as a finished mission no longer follows the balance.
        ResourcesManager.SetAmount(Coin, 500);
        var mission = Start(new CollectCoinsMission { amount = 400 });

        Assert.Equal(MissionStatus.Finished, mission.MissionStatus);
        Assert.False(ToastShown);
        ResourcesManager.Subtract(Coin, 450);
        Assert.Equal("400/400", mission.GetProgress());
    }

    [Fact]
    public void A_goal_met_through_progress_finishes_with_the_toast()
    {
        var mission = Start(new ProduceMission { resource = Product(HotCocoa), amount = 4, title = "Missions/Cook" });

        // One event of 5 oversteps the target of 4. The mission finishes and the text is held at
        // 4/4 instead of showing 5/4.
        EventBus.Dispatch(new OnResourceProduced(new Resource(HotCocoa, 5)));

        Assert.Equal(MissionStatus.Finished, mission.MissionStatus);
        Assert.True(ToastShown);
        Assert.Equal("4/4", mission.GetProgress());
    }

    /// <summary>
    /// 1234 is 1.234K, which gathering cuts to 1.23K and cooking raises to 1.24K. Below a thousand
    /// the number is written in full, so both kinds show the same text.
    /// </summary>
    [Theory]
    [InlineData(1234, 2000, "1.23K/2.00K", "1.24K/2.00K")]
    [InlineData(999, 2000, "999/2.00K", "999/2.00K")]
    [InlineData(7, 12, "7/12", "7/12")]
    public void Gains_round_down_and_makes_round_up(long counter, long target, string down, string up)
    {
        // The two missions run side by side under different ids, so that each has its own saved
        // record.
        var gathered = Start(new CollectMission { resource = Raw(MilkChocolate), amount = target }, "Gather");
        var cooked = Start(new ProduceMission { resource = Product(HotCocoa), amount = target }, "Cook");

        ResourcesManager.Add(MilkChocolate, counter);
        EventBus.Dispatch(new OnResourceProduced(new Resource(HotCocoa, counter)));

        Assert.Equal(down, gathered.GetProgress());
        Assert.Equal(up, cooked.GetProgress());
    }

    [Fact]
    public void Deliveries_count_what_lands_from_the_player_of_any_type_and_not_what_staff_bring()
    {
        var stove = Building<FactoryBuildingBehavior>("Factory1");
        var counter = Building<FoodCounterBuildingBehavior>("Counter1");
        var feed = Start(new PutOnFactoryMission { factoryBuilding = stove, amount = 10 }, "Feed");
        var stock = Start(new PutOnFoodCounterMission { foodCounterBuilding = counter, amount = 10 }, "Stock");
        var player = PlayerBehavior.ResourceHandler!;
        // These balances are just what the player sends below: 3 and 1 to the stove, 2 to the
        // counter.
        ResourcesManager.SetAmount(MilkChocolate, 3);
        ResourcesManager.SetAmount(DarkChocolate, 1);
        ResourcesManager.SetAmount(HotCocoa, 2);
        // The stove's output plays the part of staff: it holds what the two flights that do not
        // start from the player will carry.
        stove.OutStorage.AddResources([new Resource(HotCocoa, 1), new Resource(MilkChocolate, 2)]);

        ResourceFlight.Send(player, stove.InStorage, new Resource(MilkChocolate, 3));
        ResourceFlight.Send(player, stove.InStorage, new Resource(DarkChocolate, 1));
        ResourceFlight.Send(stove.OutStorage, stove.InStorage, new Resource(MilkChocolate, 2));
        ResourceFlight.Send(player, counter.Storage, new Resource(HotCocoa, 2));
        ResourceFlight.Send(stove.OutStorage, counter.Storage, new Resource(HotCocoa, 1));
        // Sending alone counts nothing. After 1.5 seconds the flights have landed: the stove
        // mission has 3 + 1 = 4 from the player, of two types, without the 2 from the output
        // storage. The counter mission has 2, without the 1 from there.
        Assert.Equal("0/10", feed.GetProgress());
        _stage.Game.Run(1.5f);

        Assert.Equal("4/10", feed.GetProgress());
        Assert.Equal("2/10", stock.GetProgress());
    }

    [Fact]
    public void A_barn_mission_fills_the_barn_when_it_is_bought_and_at_each_start_and_counts_only_what_comes_from_it()
    {
        var barn = Building<BaseStorageBuildingBehavior>("GathererStorage");
        // The mission starts while the barn is still unbought, so the 15 units found below have to
        // come with the purchase.
        var mission = Start(new CollectStorageResourceMission { storageBuilding = barn, amount = 10 });
        barn.Purchase();
        _stage.Game.Step(2);
        Assert.Equal(15, barn.Storage.GetResourceAmount(MilkChocolate));

        var player = PlayerBehavior.ResourceHandler!;
        // Only the 3 units that fly from the barn to the player count. The 5 added straight to the
        // balance are of the same type but have another source.
        ResourceFlight.Send(barn.Storage, player, new Resource(MilkChocolate, 3));
        ResourcesManager.Add(MilkChocolate, 5);
        _stage.Game.Run(1.5f);
        Assert.Equal("3/10", mission.GetProgress());

        // At the next load the count starts again, and the barn is filled back up with its first type.
        mission.Deactivate();
        mission.Object.Destroy();
        // The barn holds 12 after the flight and 13 with this unit of another type. The next start
        // tops it up to 15 with 2 of the first type, which makes 14 of that type and 15 in all.
        barn.Storage.AddResources(new Resource(DarkChocolate, 1));
        var reloaded = Start(new CollectStorageResourceMission { storageBuilding = barn, amount = 10 });
        Assert.Equal("0/10", reloaded.GetProgress());
        Assert.Equal(14, barn.Storage.GetResourceAmount(MilkChocolate));
        Assert.Equal(15, barn.Storage.GetResourcesAmount());
    }
}
