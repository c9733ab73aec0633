/*
 * Checks the advert offer of extra resources that belongs to factories and food counters, from the
 * size of the reward to the pile being carried off or timing out. xUnit creates a new instance for
 * each test case, so each one plays in its own _game and ends it in Dispose. The scene tests set
 * spawnChance to 1 so that luck can't decide the result, make a deposit with ResourceFlight.Send
 * and then run the game long enough for it to land.
 */
using Quorvane.Vellomar.Ads;
using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.Buildings.FoodCounters;
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.UI;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;

namespace Quorvane.Vellomar.Tests;

public sealed class ResourcesOfferTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(map: 0);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Only the growth is rounded, before the recipe count multiplies the sum: 1.5 × (4 − 1) = 4.5
    /// becomes 4, 5 + 4 = 9, and 9 × 3 = 27. At level 1 the growth is zero and the base amount
    /// remains.
    /// </summary>
    [Theory]
    [InlineData(5, 1.5f, 4, 3, 27)]
    [InlineData(5, 1.5f, 1, 1, 5)]
    [InlineData(4, 0.5f, 6, 1, 6)] // 2.5 rounds to 2
    [InlineData(4, 0.5f, 8, 2, 16)] // 3.5 rounds to 4
    public void The_amount_grows_with_the_recipe_and_the_level_rounding_halves_to_even(
        int amount, float increment, int level, int recipeCount, int expected) =>
        Assert.Equal(expected, AdsOfferResources.RewardOf(amount, increment, level, recipeCount));

    [Fact]
    public void A_player_s_deposit_may_show_the_offer_and_a_taken_pile_stays_until_carried_off()
    {
        var stove = Building<FactoryBuildingBehavior>("Factory1");
        var offer = stove.adsResourcesOffer!;
        offer.data.spawnChance = 1f;
        var player = PlayerBehavior.ResourceHandler!;

        // Staff deliveries never show it.
        stove.OutStorage.AddResources([new Resource(MilkChocolate, 2)]);
        ResourceFlight.Send(stove.OutStorage, stove.InStorage, new Resource(MilkChocolate, 2));
        _game.Run(1.5f);
        Assert.False(offer.IsActive);

        ResourcesManager.SetAmount(MilkChocolate, 1);
        // Now the sender is the player's own handler, which is what lets the offer appear.
        ResourceFlight.Send(player, stove.InStorage, new Resource(MilkChocolate, 1));
        _game.Run(1.5f);
        Assert.True(offer.IsActive && offer.visuals.IsActive);
        Assert.Equal(new Resource(MilkChocolate, offer.Reward), offer.data.Resource);
        Assert.Equal($"+{offer.Reward}", offer.countText.Text);

        // Taken for emeralds while its time runs out: the window holds it, and the pile waits on the stand.
        var window = SceneSingleton<RewardOfferPopUp>.Instance;
        ResourcesManager.SetAmount(Emerald, 100);
        player.Transform.Position = offer.playerTriggerZone.Transform.Position;
        _game.RunUntil(() => window.Object.IsActive, seconds: 5f);
        var pad = player.Transform.Position;
        // Moves the player away from the trigger zone with the window still open, then outwaits
        // visibleTime.
        player.Transform.Position = stove.Transform.Position - new Vector3(0f, 0f, 8f);
        _game.Run(offer.data.visibleTime + 1f);
        Assert.True(offer.IsActive);
        _game.Tap(window.buyButton.button);
        _game.Run(offer.data.visibleTime + 1f);
        Assert.True(offer.IsActive && offer.storage.Object.IsActive);
        // With the count panel and the trigger zone off, the waiting pile can't be offered a
        // second time.
        Assert.False(offer.countPanel.IsActiveSelf || offer.playerTriggerZone.Object.IsActiveSelf);

        // Starting from zero makes the final balance equal to the reward alone.
        ResourcesManager.SetAmount(MilkChocolate, 0);
        player.Transform.Position = pad;
        _game.RunUntil(() => !offer.IsActive, seconds: 20f);
        _game.Run(1f);
        Assert.Equal(offer.Reward, ResourcesManager.GetAmount(MilkChocolate));
        Assert.False(offer.visuals.IsActive);
        // Carrying the pile off starts a pause of spawnTime, during which no new offer is
        // available.
        Assert.False(offer.IsAvailable());
        _game.Run(offer.data.spawnTime + 1f);
        Assert.True(offer.IsAvailable());
    }

    [Fact]
    public void A_counter_offers_its_product_and_one_not_taken_goes_after_its_time()
    {
        var counter = Building<FoodCounterBuildingBehavior>("Counter1");
        var offer = counter.adsResourcesOffer!;
        offer.data.spawnChance = 1f;
        ResourcesManager.SetAmount(HotCocoa, 1);
        ResourceFlight.Send(PlayerBehavior.ResourceHandler!, counter.Storage, new Resource(HotCocoa, 1));
        _game.Run(1.5f);

        Assert.Equal(new Resource(HotCocoa, offer.defaultResourceAmount), offer.data.Resource);
        // The 1.5 seconds above already used up part of the visible time, so this run ends after
        // it is over.
        _game.Run(offer.data.visibleTime);
        Assert.False(offer.IsActive || offer.visuals.IsActive);
    }

    /// <summary>
    /// Single throws when no building or more than one has the name, so a wrong name stops the test
    /// here.
    /// </summary>
    private static T Building<T>(string name)
        where T : BuildingBehavior =>
        Scene.FindAll<T>().Single(building => building.Name == name);
}
