/*
 * Covers the factory's production cycle, its recipe and production time, and its link to the food
 * counters that sell its product. The tests build loose objects with NewFactory and NewCounter,
 * change them while they are still loose, and then hand them to the building world through Place,
 * which starts them. What a factory makes is seen twice: in its output storage and in the list
 * filled from the OnResourceProduced event. Time passes only when a test runs or steps the world.
 */
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.Buildings.Factory.Events;
using Quorvane.Vellomar.Buildings.FoodCounters;
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Buildings.UI;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;
using Quorvane.Vellomar.User.Configs;
using Attribute = Quorvane.Vellomar.Attributes.Attribute;

namespace Quorvane.Vellomar.Tests;

public sealed class FactoryTests : IDisposable
{
    private readonly BuildingWorld _world = new(new Resource(ResourceType.Coin, 1000));
    private readonly List<Resource> _produced = [];

    /// <summary>
    /// Subscribing here, before a test places its factory, means that no product can be missed.
    /// </summary>
    public FactoryTests() => EventBus.Subscribe<OnResourceProduced>(produced => _produced.Add(produced.resource));

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Inputs_for_one_batch_make_one_product_after_the_production_time()
    {
        var factory = _world.Place(NewFactory());
        factory.InStorage.AddResources([new Resource(ResourceType.BlueCandy, 2)]);

        // The idle factory looks at its inputs every 0.2 s.
        _world.Run(0.95f);
        Assert.True(factory.IsCooking);
        Assert.Empty(_produced);
        // The total is now 1.45 s. A look at the inputs after at most 0.2 s plus 1 s of production
        // ends by about 1.2 s, while at 0.95 s the batch could not yet be done.
        _world.Run(0.5f);

        Assert.Equal([Resource.One(ResourceType.Donut)], _produced);
        Assert.Equal([Resource.One(ResourceType.Donut)], factory.OutStorage.Storage);
        // Amounts are compared, not the entries themselves, because a used-up input may stay
        // listed with an amount of 0.
        Assert.DoesNotContain(factory.InStorage.Storage, entry => entry.amount > 0);
        // Two more seconds would be enough for another batch, so a single product shows that the
        // empty inputs started none.
        _world.Run(2f);
        Assert.False(factory.IsCooking);
        Assert.Single(_produced);
    }

    [Fact]
    public void A_full_output_holds_the_next_batch_until_a_product_is_taken()
    {
        var factory = NewFactory();
        // With room for one product, the doughnut added below fills the output before any
        // production.
        factory.maxCapacity = 1;
        _world.Place(factory);
        factory.OutStorage.AddResources(ResourceType.Donut);
        factory.InStorage.AddResources([new Resource(ResourceType.BlueCandy, 2)]);

        // A batch needs about 1.2 s at most, so an empty list after 2 s means that the full output
        // held it back.
        _world.Run(2f);
        Assert.Empty(_produced);
        factory.OutStorage.GiveResource(ResourceType.Donut);
        _world.Step(2);

        Assert.True(factory.IsCooking);
    }

    [Fact]
    public void Inputs_still_in_the_air_do_not_start_a_batch()
    {
        var factory = _world.Place(NewFactory());
        var flying = ResourcesManager.GetResourceData(ResourceType.BlueCandy).GetFlyingResource();
        // Two candies are exactly one batch, so the landing is the only thing still missing.
        flying.InitAtPosition(Vector3.Zero, 2);
        factory.InStorage.TakeResource(flying, _world.Add(new Carrier()));

        _world.Step(3);
        Assert.False(factory.IsCooking);
        _world.LandFlights();

        Assert.True(factory.IsCooking);
    }

    [Fact]
    public void A_patch_under_the_factory_and_its_product_changes_the_recipe_before_it_is_read()
    {
        // The patch is keyed by object name and then by product, and it must be set before Place
        // reads the recipe. The input goes from 2 to 5 candies, and the factor turns the sell
        // price of 7 into 21.
        GamePatchManager.SetRemoteConfigJson("""
            {"objects": {"Factory1": {"Donut": {"factor": 3, "input": [{"type": "BlueCandy", "amount": 5}]}}}}
            """);

        var factory = _world.Place(NewFactory());

        Assert.Equal([new Resource(ResourceType.BlueCandy, 5)], factory.Recipe.Input);
        Assert.Equal(3 * factory.sellPrice, factory.GetSellPrice());
    }

    [Fact]
    public void The_open_factory_follows_its_attributes_and_a_speed_up_keeps_an_upgrade_bought_meanwhile()
    {
        var factory = NewFactory();
        // The expression lists one value per level: 4 s at the start and 3 s after one upgrade.
        // Once the factory is placed, these replace its own produceTime of 1 s.
        var time = BuildingWorld.Loose("ProduceTime", factory.Object).Add(new Attribute
        {
            type = AttributeType.ProduceTime,
            config = new AttributeConfig { maxLevel = 5, valueFormula = new() { expression = "4, 3, 2" } },
        });
        factory.attributes = [time];
        _world.Place(factory);
        Assert.Equal(4f, factory.ProduceTime);

        factory.SetProduceTimeToTime(0.5f, 10f);
        Assert.Equal(0.5f, factory.ProduceTime);
        time.Upgrade();
        // The second speed-up starts while the first still runs. Restoring the time noted by the
        // first would give 4 s, and noting the current one would leave 0.5 s for good; the
        // upgraded 3 s must come back instead.
        factory.SetProduceTimeToTime(0.5f, 10f);
        _world.Run(10.5f);

        Assert.Equal(3f, factory.ProduceTime);
    }

    /// <summary>
    /// In the first row 7 candies at 2 a batch give 3, with one left over. In the second the
    /// missing coin limits the count to 0. A recipe without inputs, or with an input amount of 0,
    /// also counts as 0 instead of dividing by zero or having no limit.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 2 }, new long[] { 7 }, 3)]
    [InlineData(new long[] { 2, 1 }, new long[] { 7, 0 }, 0)]
    [InlineData(new long[0], new long[0], 0)]
    [InlineData(new long[] { 0 }, new long[] { 4 }, 0)]
    public void The_available_count_is_the_whole_batches_that_have_landed(long[] input, long[] stock, int expected)
    {
        var types = new[] { ResourceType.BlueCandy, ResourceType.Coin };
        var factory = NewFactory();
        // Amounts are paired with types by position, so a row can have at most two inputs.
        factory.recipe.config.input = [.. input.Select((amount, i) => new Resource(types[i], amount))];
        _world.Place(factory);
        factory.InStorage.AddResources([.. stock.Select((amount, i) => new Resource(types[i], amount))]);

        Assert.Equal(expected, factory.GetAvailableProductCount());
    }

    [Fact]
    public void A_factory_and_its_counter_find_each_other_by_the_product()
    {
        var factory = _world.Place(NewFactory());
        var counter = _world.Place(NewCounter("Counter1", ResourceType.Donut));
        _world.Place(NewCounter("Counter2", ResourceType.Coin));
        var second = _world.Place(NewCounter("Counter3", ResourceType.Donut));

        // Counter1 and Counter3 both sell doughnuts, so the link is ambiguous and the error has to
        // name the factory. Once one of them is destroyed the lookup succeeds, so the failure must
        // not be remembered.
        var error = Assert.Throws<InvalidOperationException>(() => factory.RelatedFoodCounter);
        Assert.Contains("Factory1", error.Message);
        second.Object.Destroy();

        Assert.Same(counter, factory.RelatedFoodCounter);
        Assert.Same(factory, counter.RelatedFactory);
    }

    [Fact]
    public void A_counter_takes_back_what_customers_left_unpaid()
    {
        // The 3 pending doughnuts join the 2 in the saved stock to make 5. The candy entry of 0
        // must neither appear in the storage nor stay in the pending list.
        StateManager.AddPendingBuyerResource(ResourceType.Donut, 3);
        StateManager.AddPendingBuyerResource(ResourceType.BlueCandy, 0);
        var counter = NewCounter("Counter1", ResourceType.Donut, ResourceType.BlueCandy);
        // The saved stock is written before Place, because the counter takes it up as it starts.
        StateManager.GetBuildingDataBox<ResourcesList>(counter.Object, FoodCounterBuildingBehavior.StateKey)
            .SetValue([new Resource(ResourceType.Donut, 2)]);

        _world.Place(counter);

        Assert.Equal([new Resource(ResourceType.Donut, 5)], counter.Storage.Storage);
        Assert.Equal(0, StateManager.TakeAllPendingBuyerResource(ResourceType.Donut));
        Assert.Empty(StateManager.State.level.pendingBuyerResources);
    }

    /// <summary>Two blue candies make a doughnut in a second; the factory is open.</summary>
    public static FactoryBuildingBehavior NewFactory(string name = "Factory1")
    {
        // The name is more than a label: the patch test finds the recipe under it, and the error
        // about two counters quotes it.
        var holder = BuildingWorld.Loose(name);
        var factory = new FactoryBuildingBehavior
        {
            inStorage = BuildingWorld.Loose("In", holder).Add(new UnlimitedResourceStorageBehavior()),
            outStorage = BuildingWorld.Loose("Out", holder).Add(new UnlimitedResourceStorageBehavior()),
            recipeCanvas = BuildingWorld.Loose("Canvas", holder).Add(new FactoryRecipeCanvas
            {
                resInput = [Slot(holder), Slot(holder)],
            }),
            recipe = BuildingWorld.Loose("Recipe", holder).Add(new Recipe
            {
                config = new RecipeConfig
                {
                    input = [new Resource(ResourceType.BlueCandy, 2)],
                    output = ResourceType.Donut,
                },
            }),
            produceTime = 1f,
            sellPrice = 7,
        };
        return holder.Add(factory);
    }

    private static FactoryResourceUI Slot(SceneObject holder) =>
        BuildingWorld.Loose("Slot", holder).Add(new FactoryResourceUI());

    /// <summary>
    /// Counters in one test need different names, because a counter's saved stock is found by the
    /// name of its object.
    /// </summary>
    public static FoodCounterBuildingBehavior NewCounter(string name, params ResourceType[] products)
    {
        var holder = BuildingWorld.Loose(name);
        return holder.Add(new FoodCounterBuildingBehavior
        {
            storedResources = [.. products],
            storage = BuildingWorld.Loose("Stock", holder).Add(new UnlimitedResourceStorageBehavior()),
        });
    }
}
