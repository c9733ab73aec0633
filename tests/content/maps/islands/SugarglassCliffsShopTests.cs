/*
 * Plays three stretches of the shop on Map1, which the constructor enters by setting the scene and
 * restarting. One test takes lemon shards by hand through stove, counter and till. The other two
 * watch a padlocked building until its last condition is met and its purchase point appears.
 * Progress is awaited through the game's state, and the player is moved between pads by their
 * owner and use in the plan.
 */
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Cards;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;

namespace Quorvane.Vellomar.Tests;

/// <summary>The shop of Sugarglass Cliffs, come to as a player does: from the first island, on a fresh state.</summary>
public sealed class SugarglassCliffsShopTests : IDisposable
{
    private static readonly MapPlan Map = SugarglassCliffs.Plan;

    private readonly TestGame _game = TestGame.Start();

    public SugarglassCliffsShopTests()
    {
        StateManager.Scene = SceneType.Map1;
        _game.Restart();
        _game.RunUntil(() => LevelManager.Current?.Player != null);
    }

    /// <summary>
    /// Read afresh at each use, because a restart replaces the level and its player.
    /// </summary>
    private static Transform Player => LevelManager.Current!.Player!.Transform;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Lemon_shards_chopped_behind_the_shop_are_cooked_stocked_and_paid_for_at_the_till()
    {
        var source = Map.Zones[0].Sources[0];
        Assert.Equal(YellowShatter, source.Good);
        Player.Position = (source.At + new Vector2(1.3f, 0f)).ToWorld();
        _game.RunUntil(() => ResourcesManager.GetAmount(YellowShatter) >= 3, seconds: 60f);

        StandOn("Factory1", PadUse.FactoryIn);
        // Waits until the last shard is handed over, since the next line takes the player off the
        // pad.
        _game.RunUntil(() => ResourcesManager.GetAmount(YellowShatter) == 0);
        StandOn("Factory1", PadUse.FactoryOut);
        _game.RunUntil(() => ResourcesManager.GetAmount(YellowCandy) >= 3, seconds: 30f);
        StandOn("Counter1", PadUse.CounterIn);
        _game.RunUntil(() => ResourcesManager.GetAmount(YellowCandy) == 0);
        StandOn(Map.Register.Name, PadUse.Register);

        // The longest wait of the chain, as a customer has to come, take the candy and reach the
        // till. Any coin counts, so the test relies on a purse that was empty until then.
        _game.RunUntil(() => ResourcesManager.GetAmount(Coin) > 0, seconds: 120f);
        Assert.Empty(_game.TakeFailures().Select(failure => failure.Message));
    }

    [Fact]
    public void The_porters_house_opens_for_sale_only_once_the_gatherers_barn_has_grown()
    {
        var barn = Building<BaseStorageBuildingBehavior>("GathererStorage");
        // With the barn bought, only its capacity still keeps the house locked.
        barn.Purchase();
        var house = Building<BuildingBehavior>("PortersHouse");
        var padlock = house.Object.FindChild("Lock")!;
        _game.Step(2);
        Assert.True(padlock.IsActive);
        Assert.False(house.Object.FindChild("PurchasePoint")!.IsActive);

        ResourcesManager.Add(Coin, 10_000);
        barn.attributes.Single(attribute => attribute.Type == AttributeType.Capacity).Upgrade();
        _game.RunUntil(() => house.Object.FindChild("PurchasePoint") is { IsActive: true });

        // The padlock was fetched while the house was locked, since it is destroyed rather than
        // hidden and could not be looked up now.
        Assert.True(padlock.IsDestroyed);
    }

    [Fact]
    public void The_lollipop_pan_waits_for_the_first_stove_card_as_well_as_for_the_cliffs_to_be_cleaned()
    {
        // Both obelisks are broken before the restart, so the map is built with them down and the
        // pan's lock can be put down to the card.
        StateManager.SetObeliskBroken(1);
        StateManager.SetObeliskBroken(2);
        _game.Restart();
        _game.RunUntil(() => LevelManager.Current?.Player != null);
        var pan = Building<BuildingBehavior>("Factory4");
        var padlock = pan.Object.FindChild("Lock")!;
        _game.Step(2);
        Assert.True(padlock.IsActive);
        Assert.Contains("First Stove card at level 2", pan.conditions.Select(need => need.Description));

        var card = CardManager.Instance.GetCard(CardType.Factory1);
        // The cards and the popcorn are what the upgrade uses up; it brings the card to the level
        // 2 that the condition names.
        card.AddCards(2);
        ResourcesManager.SetAmount(CardPopcorn, 100);
        card.Upgrade();
        _game.RunUntil(() => pan.Object.FindChild("PurchasePoint") is { IsActive: true });

        Assert.True(padlock.IsDestroyed);
    }

    /// <summary>
    /// Single makes a missing or doubled name fail at the lookup instead of later in the test.
    /// </summary>
    private static T Building<T>(string name)
        where T : Component => Scene.FindAll<T>().Single(building => building.Object.Name == name);

    private void StandOn(string owner, PadUse use) => ShopPads.StandOn(_game, Map, owner, use);
}
