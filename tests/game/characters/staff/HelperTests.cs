/*
 * Covers what a helper carries, takes, gives, pays and walks to. Inventory rules are tested on a
 * bare HelperInventory, while the rest uses a full helper from StaffScene, whose flights last 0.2
 * seconds and so have landed after a run of half a second. Payments go to a Till that records the
 * coin objects in order. The last test gives the helper a small brain and lets it walk on the shop
 * floor added in the constructor.
 */
using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;
using Quorvane.Vellomar.User.Configs;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;
using Attribute = Quorvane.Vellomar.Attributes.Attribute;
using AttributeType = Quorvane.Vellomar.Attributes.AttributeType;

namespace Quorvane.Vellomar.Tests;

public sealed class HelperTests : IDisposable
{
    private readonly EconomyWorld _world = new();

    public HelperTests() => _world.AddShopFloor();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The inventory holds 10 and accepts only Donut. With 9 held and 3 offered, 1 fits, 2 are left
    /// and the total is 10. A full inventory or a type it does not accept returns false and leaves
    /// the offer whole.
    /// </summary>
    [Theory]
    [InlineData(9, Donut, 3, true, 2, 10)]
    [InlineData(4, Donut, 3, true, 0, 7)]
    [InlineData(10, Donut, 3, false, 3, 10)]
    [InlineData(4, BlueCandy, 3, false, 3, 4)]
    public void Adding_takes_what_fits_and_leaves_the_rest(
        long held, ResourceType type, long offered, bool added, long left, long total)
    {
        var inventory = Inventory(held);

        var amount = offered;
        // TryToAdd lowers the ref argument by what it took, so afterwards amount is the part that
        // did not fit.
        var result = inventory.TryToAdd(type, ref amount);
        inventory.RecalculateCurrentAmount();

        Assert.Equal((added, left, total), (result, amount, inventory.CurrentAmount));
    }

    [Fact]
    public void Types_keep_their_first_order_and_an_emptied_type_is_not_listed()
    {
        var inventory = _world.Add(new HelperInventory { maxCapacity = 10 });
        inventory.Init([Donut, BlueCandy]);
        var (donuts, cocoa) = (2L, 3L);
        inventory.TryToAdd(BlueCandy, ref donuts);
        inventory.TryToAdd(Donut, ref cocoa);

        // The list follows the order in which types were first added, BlueCandy before Donut, and
        // not the order given to Init.
        Assert.Equal("2 BlueCandy, 3 Donut", inventory.GetResources().ToString());
        inventory.Subtract(BlueCandy, 2);
        Assert.Equal("3 Donut", inventory.GetResources().ToString());
        inventory.Clear();
        Assert.Equal((0L, ""), (inventory.CurrentAmount, inventory.GetResources().ToString()));
    }

    [Fact]
    public void A_bound_capacity_follows_its_upgrades_until_the_inventory_goes()
    {
        var capacity = _world.Add(new Attribute
        {
            type = AttributeType.Capacity,
            config = new AttributeConfig { maxLevel = 3, valueFormula = new() { expression = "2 + level * 2" } },
        });
        capacity.SetState(new AttributeState());
        var inventory = Inventory(0);

        inventory.Init([Donut], capacity);
        // The bound attribute replaces the fixed capacity of 10. The formula gives 2 + 1 * 2 = 4
        // at level 1 and 2 + 2 * 2 = 6 after one upgrade.
        Assert.Equal(4, inventory.MaxCapacity);
        capacity.Upgrade();
        Assert.Equal(6, inventory.MaxCapacity);

        inventory.Object.Destroy();
        // Level 3 would make the capacity 8, so staying at 6 shows that the destroyed inventory no
        // longer follows the attribute.
        capacity.Upgrade();
        Assert.Equal(6, inventory.MaxCapacity);
    }

    [Fact]
    public void What_is_still_flying_counts_against_the_capacity_and_an_overflow_is_lost_on_landing()
    {
        var helper = _world.AddHelper(10, accepts: Donut);
        helper.TakeResource(StaffScene.Flight(Donut, 2), helper);
        _world.Run(0.5f);

        helper.TakeResource(StaffScene.Flight(Donut, 8), helper);
        IResourceTaker taker = helper;
        // 2 donuts have landed and 8 are still in the air, which makes 10 of 10, so taking is
        // blocked before the second flight arrives.
        Assert.True(taker.IsResourceTakingBlocked);
        Assert.Equal(0, taker.RequiredMaxAmount(BlueCandy));
        _world.Run(0.5f);

        // With room for 11 and 10 held, only 1 of the 3 donuts fits; the other 2 are lost on
        // landing.
        helper.Inventory.maxCapacity = 11;
        helper.TakeResource(StaffScene.Flight(Donut, 3), helper);
        _world.Run(0.5f);
        Assert.Equal((11L, false), (helper.GetResourceAmount(Donut), helper.HasResource(new(Donut, 12))));
    }

    [Fact]
    public void A_type_it_does_not_accept_lands_to_nothing_but_is_still_announced()
    {
        var helper = _world.AddHelper(10, accepts: Donut);
        var changes = 0;
        helper.Inventory.OnInventoryChanged += () => changes++;

        helper.TakeResource(StaffScene.Flight(BlueCandy, 2), helper);
        // A flight on its way counts as having resources, even for a type that will be refused
        // when it lands.
        Assert.True(helper.HasResources());
        _world.Run(0.5f);

        Assert.Equal((0L, 1, false), (helper.Inventory.CurrentAmount, changes, helper.HasResources()));
    }

    [Fact]
    public void Giving_removes_at_once_and_stamps_the_time_while_walking_blocks_it()
    {
        var helper = _world.AddHelper(10, accepts: Donut);
        helper.TakeResource(StaffScene.Flight(Donut, 4), helper);
        _world.Run(1f);

        helper.GiveResource(new Resource(Donut, 3));

        Assert.Equal((1L, Clock.Time), (helper.GetResourceAmount(Donut), helper.LastTimeResourceGiven));
        helper.Character.MovementState = MovementState.Walking;
        Assert.True(((IResourceGiver)helper).IsResourceGivingBlocked);
    }

    /// <summary>
    /// What does not divide evenly goes to the first objects: 7 over 5 gives two shares of 2 and
    /// three of 1. With fewer coins than objects no empty shares are sent, so 3 coins make three
    /// objects.
    /// </summary>
    [Theory]
    [InlineData(7, 5, "2 2 1 1 1")]
    [InlineData(3, 5, "1 1 1")]
    [InlineData(0, 5, "")]
    [InlineData(10, 0, "")]
    public void Coins_leave_in_even_shares_one_object_a_frame(long amount, int objects, string shares)
    {
        var helper = _world.AddHelper(1);
        var till = new Till();

        helper.GiveCoins(till, amount, objects);
        // Read before any frame has passed, because the first object leaves inside GiveCoins
        // itself and the others follow one a frame.
        var first = till.Amounts.Count;
        _world.Step(6);

        Assert.Equal(amount > 0 && objects > 0 ? 1 : 0, first);
        Assert.Equal(shares, string.Join(' ', till.Amounts));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Coins_still_to_leave_go_at_once_when_the_game_quits_or_the_payer_is_put_away(bool quit)
    {
        var helper = _world.AddHelper(1);
        var till = new Till();

        // Of the five shares of 10, one leaves at once and four are pending. Quitting or
        // deactivating the payer must hand those over without another frame, and the later steps
        // must not send them again.
        helper.GiveCoins(till, 50, 5);
        if (quit)
        {
            _world.App.Quit();
        }
        else
        {
            helper.Object.SetActive(false);
        }

        Assert.Equal("10 10 10 10 10", string.Join(' ', till.Amounts));
        _world.Step(6);
        Assert.Equal(5, till.Amounts.Count);
    }

    [Fact]
    public void The_brain_walks_the_helper_to_its_destination_and_no_destination_is_never_reached()
    {
        var helper = _world.AddHelper(1, new Vector3(-5f, 0f, 0f));
        var arrived = new AIDecisionPathIsCompleted();
        var brain = Brain.AddTo(
            helper.Object,
            new BrainState("Walk", new AIActionPathfinderToDestinationPoint()).When(arrived, "There"),
            new BrainState("There"));

        // No destination is set yet, so the decision must not count this as arrival and the brain
        // has to stay in Walk.
        _world.Run(2f);
        Assert.Equal("Walk", brain.CurrentStateName);

        helper.DestinationPoint = new Vector3(5f, 0f, 0f);
        _world.Run(5f);

        Assert.Equal("There", brain.CurrentStateName);
        Assert.Equal(5f, helper.Transform.Position.X, 0.6f);
        // On arrival the pathfinder's target is cleared too. The helper may stop up to 0.6 short
        // of or past the point.
        Assert.True(helper.CharacterPathfinder!.TargetPosition.IsNone());
    }

    private HelperInventory Inventory(long held)
    {
        var inventory = _world.Add(new HelperInventory { maxCapacity = 10 });
        inventory.Init([Donut]);
        // TryToAdd changes held, which is only this method's own copy. More than 10 would not fit,
        // so callers pass at most 10.
        inventory.TryToAdd(Donut, ref held);
        inventory.RecalculateCurrentAmount();
        return inventory;
    }
}
