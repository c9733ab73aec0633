/*
 * Follows a building from placement to opening: a lock that waits for conditions, then a pad that
 * takes the price, then the open state, with either gate absent or already passed in the save.
 * NewBuilding puts together a loose building with the gates a test asks for, and _world.Place adds
 * it to the scene and runs a frame. Saved state, patches and event handlers have to be set between
 * those two calls, since the building reads its state and raises its first events when placed. The
 * last tests cover upgrade events and the cached search for buildings by kind.
 */
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.Environment;
using Quorvane.Vellomar.Buildings.Purchase;
using Quorvane.Vellomar.Buildings.UpgradeCleaner;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;
using Quorvane.Vellomar.User.Configs;
using Attribute = Quorvane.Vellomar.Attributes.Attribute;

namespace Quorvane.Vellomar.Tests;

public sealed class BuildingLifecycleTests : IDisposable
{
    private readonly BuildingWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_building_with_a_lock_but_no_price_opens_at_once_and_drops_its_lock()
    {
        // The condition is unmet and still the building opens: a lock only guards the way to a
        // price, and here there is none.
        var building = NewBuilding("Stall", withLock: true, withPurchase: false, conditions: [new FlagCondition()]);

        _world.Place(building);

        Assert.True(building.IsOpened);
        Assert.True(building.locker!.IsDestroyed);
        Assert.True(building.openedVisuals!.IsActiveSelf);
        Assert.False(building.closedVisuals!.IsActiveSelf);
    }

    [Fact]
    public void A_saved_payment_that_covers_the_price_opens_the_building_without_its_pad()
    {
        var building = NewBuilding("Stall", withLock: false, withPurchase: true);
        // The saved 50 coins equal the full cost, so nothing is left to pay and the pad is removed
        // at placement.
        StateManager.GetBuildingDataBox<ResourcesList>(building.Object, PurchasePoint.StateKey)
            .SetValue([new Resource(ResourceType.Coin, 50)]);

        _world.Place(building);

        Assert.True(building.IsOpened);
        Assert.True(building.purchaser!.IsDestroyed);
        Assert.True(building.openedVisuals!.IsActiveSelf);
    }

    [Fact]
    public void A_lock_whose_conditions_hold_at_start_leads_straight_to_the_price()
    {
        // The condition holds before the building is placed, so no change will ever announce it.
        // The building must look at its conditions at the start as well as listen to them.
        var met = new FlagCondition { holds = true };
        var building = NewBuilding("Stall", withLock: true, withPurchase: true, conditions: [met]);

        _world.Place(building);

        Assert.True(StateManager.IsBuildingUnlocked(building.Object));
        // Unlocked is not opened: the lock has gone and the pad now asks for coins, but the opened
        // visuals stay hidden until the price is paid.
        Assert.False(building.IsOpened);
        Assert.True(building.locker!.IsDestroyed);
        Assert.True(building.purchaser!.Object.IsActiveSelf);
        Assert.Equal([ResourceType.Coin], building.purchaser.RequiredResources);
        Assert.False(building.openedVisuals!.IsActiveSelf);
    }

    [Fact]
    public void A_lock_unlocks_once_when_its_last_condition_comes_true()
    {
        var first = new FlagCondition();
        var second = new FlagCondition();
        var building = NewBuilding("Stall", withLock: true, withPurchase: true, conditions: [first, second]);
        var purchased = 0;
        building.OnPurchased += () => purchased++;
        _world.Place(building);
        Assert.False(building.IsOpened);

        // One condition of two is not enough, and the building stays locked until the second is
        // met too.
        first.Set();
        Assert.False(StateManager.IsBuildingUnlocked(building.Object));
        second.Set();

        Assert.True(StateManager.IsBuildingUnlocked(building.Object));
        Assert.True(building.locker!.IsDestroyed);
        Assert.True(building.purchaser!.Object.IsActiveSelf);
        // Unlocking must not count as a purchase, since the price is still unpaid.
        Assert.Equal(0, purchased);
    }

    [Fact]
    public void A_building_opened_in_the_save_shows_neither_gate_and_raises_no_purchase()
    {
        // The condition is left unmet on purpose: the saved flags win over it, and the lock is
        // removed all the same.
        var building = NewBuilding("Stall", withLock: true, withPurchase: true, conditions: [new FlagCondition()]);
        StateManager.SetBuildingUnlocked(building.Object, true);
        StateManager.SetBuildingOpened(building.Object, true);
        var events = new List<string>();
        building.OnPurchased += () => events.Add("purchased");
        building.OnInitialized += () => events.Add("initialized");

        _world.Place(building);

        Assert.True(building.locker!.IsDestroyed);
        Assert.True(building.purchaser!.IsDestroyed);
        // A building restored as open was bought in an earlier session, so only the initialization
        // is announced. The building effect stays off for the same reason.
        Assert.Equal(["initialized"], events);
        Assert.False(building.effectBuilding!.IsActiveSelf);
    }

    [Fact]
    public void The_attributes_take_their_saved_levels_and_patches_at_creation()
    {
        // The patch finds its target by object name and then attribute type, and raises the
        // maximum from 3 to 9. The saved level of 4 lies above the unpatched maximum, so both must
        // be applied for the checks to hold.
        GamePatchManager.SetRemoteConfigJson("""{"objects":{"Stall":{"Count":{"maxLevel":9}}}}""");
        var building = NewBuilding("Stall", withLock: false, withPurchase: false);
        var count = building.attributes[0];
        StateManager.GetAttributeState(building.Object, AttributeType.Count).level = 4;

        _world.Place(building);

        Assert.Equal(4, count.GetLevel());
        Assert.Equal(9, count.GetMaxLevel());
        Assert.True(building.TryGetAttribute(AttributeType.Count, out var found));
        Assert.Same(count, found);
        Assert.False(building.TryGetAttribute(AttributeType.Speed, out var missing));
        Assert.Null(missing);
    }

    [Fact]
    public void A_building_without_an_upgrade_zone_does_not_forward_upgrades()
    {
        ResourcesManager.SetAmount(ResourceType.Coin, 10);
        var building = _world.Place(NewBuilding("Stall", withLock: false, withPurchase: false));
        var forwarded = 0;
        building.OnAttributeUpgraded += _ => forwarded++;

        building.attributes[0].Upgrade();

        // The level did rise from 1 to 2, so the count of zero below means that the event was not
        // forwarded, and not that the upgrade failed.
        Assert.Equal(2, building.attributes[0].GetLevel());
        Assert.Equal(0, forwarded);
    }

    [Fact]
    public void Buildings_are_found_by_kind_and_found_again_after_one_has_gone()
    {
        Assert.Null(BuildingBehavior.FindSingleBuilding<SimpleBuildingBehavior>());
        // The first building found is remembered. With Second also in the scene the search still
        // answers First, and it looks again only once First is destroyed.
        var first = _world.Place(NewBuilding("First", withLock: false, withPurchase: false));
        Assert.Empty(BuildingBehavior.FindBuildings<UpgradeCleanerBuildingBehavior>());

        // The cache stands while the buildings it holds are there.
        var second = _world.Place(NewBuilding("Second", withLock: false, withPurchase: false));
        Assert.Same(first, BuildingBehavior.FindSingleBuilding<SimpleBuildingBehavior>());
        first.Object.Destroy();
        Assert.Same(second, BuildingBehavior.FindSingleBuilding<SimpleBuildingBehavior>());

        // Third arrives while Second is still the remembered answer. When Second goes, the next
        // search meets both Third and Fourth, and a search for a single building throws and names
        // them.
        _world.Place(NewBuilding("Third", withLock: false, withPurchase: false));
        second.Object.Destroy();
        _world.Place(NewBuilding("Fourth", withLock: false, withPurchase: false));
        var error = Assert.Throws<InvalidOperationException>(
            BuildingBehavior.FindSingleBuilding<SimpleBuildingBehavior>);
        Assert.Contains("Third, Fourth", error.Message);
    }

    /// <summary>A building at its price of 50 coins, with visuals, and with gates and conditions as asked.</summary>
    public static SimpleBuildingBehavior NewBuilding(
        string name, bool withLock, bool withPurchase, FlagCondition[]? conditions = null)
    {
        // The holder's name matters beyond display: the patch in the attribute test finds its
        // building by it.
        var holder = BuildingWorld.Loose(name);
        var building = new SimpleBuildingBehavior
        {
            localizedName = $"Buildings/{name}",
            cost = [new Resource(ResourceType.Coin, 50)],
            openedVisuals = BuildingWorld.Loose("Opened", holder),
            closedVisuals = BuildingWorld.Loose("Closed", holder),
            effectBuilding = BuildingWorld.Loose("Effect", holder),
        };
        // The effect starts switched off, so a test that finds it active knows the building turned
        // it on.
        building.effectBuilding.SetActive(false);
        var attribute = BuildingWorld.Loose("Count", holder).Add(new Attribute
        {
            type = AttributeType.Count,
            config = new AttributeConfig { maxLevel = 3, valueFormula = new FormulaConfig { expression = "level" } },
        });
        building.attributes = [attribute];
        // Each condition gets its own child object under the building. Passing null gives an empty
        // list.
        building.conditions =
            [.. (conditions ?? []).Select(condition => BuildingWorld.Loose("Condition", holder).Add(condition))];
        if (withLock)
        {
            var panel = BuildingWorld.Loose("Panel", holder).Add(new LockPurchaseUIPanel { headerText = new Label() });
            building.locker = BuildingWorld.Loose("Lock", holder).Add(new LockPurchasePoint { panel = panel });
        }

        if (withPurchase)
        {
            building.purchaser = BuildingWorld.Loose("Purchase", holder).Add(new PurchasePoint());
        }

        // The building component is added last, when its gates and attributes are in place. The
        // result is still loose, and the caller places it.
        return holder.Add(building);
    }
}
