/*
 * Tests the conditions that wait for a building, an upgrade or a player level, and the texts that
 * describe them. The waiting tests share a pattern: create the condition, subscribe to OnChanged,
 * call Init, then cause the event and count the calls. Init returns true while there is something
 * to wait for and false when the condition already holds. The text tests only read Description and
 * do not place the building.
 */
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.Purchase.Conditions;
using Quorvane.Vellomar.Characters.Events;
using Quorvane.Vellomar.Environment.Triggers;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

public sealed class ConditionTests : IDisposable
{
    private readonly BuildingWorld _world = new(new Resource(ResourceType.Coin, 1000));

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Init runs before the building is placed, so its state is not settled yet. Placing the free
    /// one opens it and fires the condition, while the priced one stays closed without a purchase.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_build_condition_on_a_building_still_starting_fires_when_it_opens_free(bool free, int fired)
    {
        var building = BuildingLifecycleTests.NewBuilding("Stall", withLock: false, withPurchase: !free);
        var condition = _world.Add(new BuildCondition { building = building });
        var told = 0;
        condition.OnChanged += () => told++;

        Assert.True(condition.Init());
        _world.Place(building);

        Assert.Equal(fired, told);
    }

    [Fact]
    public void A_build_condition_fires_once_on_the_purchase_however_often_it_is_initialised()
    {
        var building = _world.Place(BuildingLifecycleTests.NewBuilding("Stall", withLock: false, withPurchase: true));
        var condition = _world.Add(new BuildCondition { building = building });
        var told = 0;
        condition.OnChanged += () => told++;

        Assert.True(condition.Init());
        // A second Init must not subscribe again, or the purchase would be told twice.
        Assert.True(condition.Init());
        building.Purchase();
        building.Purchase();

        Assert.Equal(1, told);
        Assert.True(condition.IsTrue());
        Assert.False(condition.Init());
    }

    [Fact]
    public void An_upgrade_condition_waits_for_its_own_type_and_level()
    {
        var building = BuildingLifecycleTests.NewBuilding("Stall", withLock: false, withPurchase: false);
        var speed = BuildingWorld.Loose("Speed", building.Object).Add(new Quorvane.Vellomar.Attributes.Attribute
        {
            type = AttributeType.Speed,
            config = new() { maxLevel = 5 },
        });
        // The speed attribute goes to the end, so attributes[0] is still the Count attribute from
        // NewBuilding.
        building.attributes = [.. building.attributes, speed];
        building.upgradeTriggerZone = BuildingWorld.Loose("Pad", building.Object)
            .Add(new LoadingPlayerTriggerZone { loadingPanel = new UiRect(), loadingImage = new UiImage() });
        _world.Place(building);
        var condition = _world.Add(new UpgradeCondition
        {
            building = building,
            type = AttributeType.Count,
            requiredLevel = 3,
        });
        var told = 0;
        condition.OnChanged += () => told++;

        Assert.True(condition.Init());
        // Speed reaches level 3 first and must be ignored, since the condition asks for Count.
        // Count starts at 1, so its first upgrade gives 2 and only the second gives the required
        // 3.
        speed.Upgrade();
        speed.Upgrade();
        building.attributes[0].Upgrade();
        Assert.Equal(0, told);
        building.attributes[0].Upgrade();

        Assert.Equal(1, told);
        Assert.True(condition.IsTrue());
    }

    [Fact]
    public void A_player_level_condition_fires_once_the_level_is_reached_or_passed()
    {
        StateManager.PlayerLevel = 3;
        var condition = _world.Add(new PlayerLevelCondition { playerLevel = 5 });
        var told = 0;
        condition.OnChanged += () => told++;
        Assert.True(condition.Init());

        StateManager.PlayerLevel = 4;
        // The event is built without a level. The condition has to look at
        // StateManager.PlayerLevel when it arrives, so the level is set before the dispatch.
        EventBus.Dispatch(new PlayerLevelChanged());
        Assert.Equal(0, told);
        // The level jumps from 4 to 6, past the required 5, so a check for exactly 5 would miss
        // it.
        StateManager.PlayerLevel = 6;
        EventBus.Dispatch(new PlayerLevelChanged());
        EventBus.Dispatch(new PlayerLevelChanged());

        Assert.Equal(1, told);
        Assert.False(condition.Init());
    }

    [Fact]
    public void Descriptions_fill_in_the_building_and_the_level()
    {
        Localization.Install(new Language("en", "English", "English", new Dictionary<string, string>
        {
            ["Buildings/Stall"] = "Cocoa stall",
            ["Conditions/Build"] = "Build the {name}",
            ["Conditions/Upgrade"] = "Upgrade the {name}",
            ["Attributes/LevelShort"] = "LVL",
        }));
        var building = BuildingLifecycleTests.NewBuilding("Stall", withLock: false, withPurchase: false);
        var build = new BuildCondition { building = building, description = "Conditions/Build" };
        var upgrade = new UpgradeCondition
        {
            building = building,
            description = "Conditions/Upgrade",
            requiredLevel = 3,
        };

        Assert.Equal("Build the Cocoa stall", build.Description);
        // The name is the translation stored under Buildings/ plus the object's name, and the
        // upgrade text also gets the short level label with requiredLevel in brackets.
        Assert.Equal("Upgrade the Cocoa stall (LVL 3)", upgrade.Description);
    }

    [Fact]
    public void A_right_to_left_level_keeps_its_brackets_in_reading_order_and_is_drawn_mirrored()
    {
        Localization.Install(new Language("ar", "Arabic", "العربية", new Dictionary<string, string>
        {
            ["Conditions/Upgrade"] = "طوّر {name}",
            ["Attributes/LevelShort"] = "مستوى",
        }));
        var building = BuildingLifecycleTests.NewBuilding("Stall", withLock: false, withPurchase: false);
        var upgrade = new UpgradeCondition { building = building, description = "Conditions/Upgrade", requiredLevel = 3 };

        // Only the ending is checked, as this language has no entry for Buildings/Stall.
        Assert.EndsWith("(مستوى 3)", upgrade.Description);

        // Both brackets fall in right-to-left stretches, whose shaping mirrors them into place.
        var stretches = TextDirection.Split(upgrade.Description, lineRightToLeft: true);
        Assert.All(stretches.Where(stretch => stretch.Text.Contains('(') || stretch.Text.Contains(')')), stretch =>
            Assert.True(stretch.RightToLeft));
    }
}
