/*
 * Tests the map plans and the goods records without building a scene. One theory runs PlanRules
 * over each map and expects no fault; another damages the Cocoa Cove plan in one way at a time and
 * expects the matching rule to speak up. The Breaks table drives the second: its keys are both the
 * test cases and the text to look for in the fault. The last two tests read Goods.Database and
 * check that its records are complete and start with the right amounts.
 */
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Content;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.ResourcesSystem;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;

namespace Quorvane.Vellomar.Tests.Content;

public sealed class ContentCheckTests
{
    /// <summary>
    /// Cases carry the name alone, which the test turns back into a plan with Maps.Of, so a new
    /// entry in Maps.All is tested without a change here.
    /// </summary>
    public static TheoryData<string> MapNames => [.. Maps.All.Select(map => map.Name)];

    private static MapPlan Cove => CocoaCove.Plan;

    /// <summary>
    /// Faults become text before the assertion, so that a failure lists the objects and rules
    /// concerned.
    /// </summary>
    [Theory]
    [MemberData(nameof(MapNames))]
    public void Every_map_plan_keeps_the_authoring_rules(string name) =>
        Assert.Empty(PlanRules.Check(Maps.Of(name)).Select(fault => fault.ToString()));

    /// <summary>
    /// Each key is a piece of a rule's message and each value returns a changed copy of the plan
    /// that breaks this rule. Rewording a message in PlanRules means changing the key here. The
    /// changes pick items by index and so rely on the layout of Cocoa Cove, such as two factories,
    /// two counters and four zones. For example, copying Factories[0] under the name "Factory3"
    /// leaves two factories with the same recipe, which breaks "has exactly one factory".
    /// </summary>
    private static readonly Dictionary<string, Func<MapPlan, MapPlan>> Breaks = new()
    {
        ["has exactly one factory"] = map => map with
        {
            Factories = [.. map.Factories, map.Factories[0] with { Name = "Factory3" }],
        },
        ["feeds one factory"] = map => map with
        {
            Factories = [map.Factories[0], map.Factories[1] with { Recipe = new([MilkChocolate], DarkCandy) }],
        },
        ["factor is 1"] = map => map with
        {
            Factories =
            [
                map.Factories[0] with { Recipe = map.Factories[0].Recipe with { Factor = 2 } }, .. map.Factories[1..],
            ],
        },
        ["at least one of each input"] = map => map with
        {
            Factories =
            [
                map.Factories[0] with { Recipe = new([new Resource(MilkChocolate, 0)], HotCocoa) }, map.Factories[1],
            ],
        },
        ["has exactly one counter"] = map => map with { Counters = [map.Counters[0]] },
        ["opens no later than its factory"] = map => map with
        {
            Counters = [map.Counters[0] with { Price = Price.Coins(10) }, map.Counters[1]],
        },
        ["names are unique"] = map => map with
        {
            Counters = [map.Counters[0], map.Counters[1] with { Name = "Counter1" }],
        },
        ["pads do not overlap"] = map => map with
        {
            Counters = [map.Counters[0] with { At = map.Register.At - new Vector2(1f, 0f) }, map.Counters[1]],
        },
        ["is in a recipe"] = map => map with
        {
            Zones =
            [
                map.Zones[0] with { Sources = [.. map.Zones[0].Sources, new SourcePlan(YellowShatter, new(2f, 20f))] },
            ],
        },
        ["drops last a while"] = map => map with
        {
            Zones = [map.Zones[0] with { Sources = [map.Zones[0].Sources[0] with { DropLifetime = 0f }] }],
        },
        ["reaches past Land.Margin"] = map => map with
        {
            Island = map.Island with
            {
                Bridges = [map.Island.Bridges[0] with { To = map.Island.Bridges[0].To + new Vector2(1f, 0f) }],
            },
        },
        ["world origin"] = map => map with { Register = map.Register with { Coins = Vector2.Zero } },
        ["exceeds minBuyers"] = map => map with { Customers = map.Customers with { Count = 2 } },
        ["so it falls"] = map => map with
        {
            Register = map.Register with { Upgrades = [new Upgrade(AttributeType.Speed, "1, 2", 2, "10")] },
        },
        ["which the shop lacks"] = map => map with
        {
            Register = map.Register with { Office = map.Register.Office with { After = "Factory9" } },
        },
        ["run 1..n"] = map => map with
        {
            Zones = [map.Zones[0] with { Slime = map.Zones[0].Slime with { Level = 2 } }],
        },
        ["keep the player from later zones"] = map => map with
        {
            Zones = [map.Zones[0], map.Zones[1] with { Wall = null }, .. map.Zones[2..]],
        },
        ["one price row a zone"] = map => map with
        {
            DynamiteStation = map.DynamiteStation with { Prices = map.DynamiteStation.Prices[1..] },
        },
        ["share no type"] = map => map with
        {
            Storages = [map.Storages[0], map.Storages[1] with { Stored = [.. map.Storages[1].Stored, BlueCandy] }],
        },
        ["hold every recipe input"] = map => map with
        {
            Storages = [map.Storages[0] with { Stored = [MilkChocolate, DarkChocolate] }, map.Storages[1]],
        },
        ["kept in the hunters'"] = map => map with
        {
            Storages = [map.Storages[0] with { Stored = [MilkChocolate, DarkChocolate, Donut] }, map.Storages[1]],
        },
        ["Count can reach"] = map => map with { Storages = [map.Storages[0] with { Upgrades = [] }, map.Storages[1]] },
        ["found only in the last zone"] = map => map with
        {
            Zones = [.. map.Zones[..2], map.Zones[2] with { Sources = [] }, map.Zones[3]],
        },
        ["surrounds the respawn point"] = map => map with
        {
            RegenerationZone = map.RegenerationZone with { At = map.PlayerStart + new Vector2(5f, 0f) },
        },
        ["overlaps no pad"] = map => map with { RegenerationZone = map.RegenerationZone with { Radius = 3f } },
        ["stuck in its zone's slime"] = map => map with
        {
            Rescues = [map.Rescues[0] with { At = map.Zones[0].Slime.Clear[0].Center }, .. map.Rescues[1..]],
        },
        ["goes to Factory9"] = map => map with
        {
            Rescues = [map.Rescues[0] with { Building = "Factory9" }, .. map.Rescues[1..]],
        },
        ["BuildMission target has a price"] = map => WithGoal(map, new OpenBuilding("Factory1")),
        ["Factory9 is no stove"] = map => WithGoal(map, new FeedStove("Factory9", 3)),
        ["zone 7 does not exist"] = map => WithGoal(map, new BreakObelisk(7)),
        ["ids are unique"] = map => map with
        {
            Missions = [map.Missions[0] with { Groups = [.. map.Missions[0].Groups, map.Missions[0].Groups[0]] }],
        },
        ["in the dynamite condition's excludeGroups"] = map => map with
        {
            Missions = [map.Missions[0] with { Groups = [.. map.Missions[0].Groups, new GroupPlan("Late")] }],
        },
        ["break its own obelisk"] = map => map with
        {
            Missions = [map.Missions[0] with { Groups = map.Missions[0].Groups[..2] }],
        },
        ["one a zone in level order"] = map => map with { Missions = [.. map.Missions.Reverse()] },
        ["unlocked from ActionByCondition"] = map => map with { Unlocks = map.Unlocks[1..] },
        ["which is no group"] = map => map with
        {
            Unlocks = [map.Unlocks[0] with { When = new AfterGroup("Nowhere") }, .. map.Unlocks[1..]],
        },
    };

    /// <summary>The first mission of the chain, asking for something else.</summary>
    private static MapPlan WithGoal(MapPlan map, MissionGoal goal)
    {
        // Rebuilds the nested plans from the inside out, since "with" copies one level at a time.
        // Only the goal changes; ids, order and the other groups stay, so that a fault comes from
        // the goal. The first zone needs at least one group with one mission, or the indexing
        // throws.
        var zone = map.Missions[0];
        var group = zone.Groups[0] with { Missions = [zone.Groups[0].Missions[0] with { Goal = goal }] };
        return map with { Missions = [zone with { Groups = [group, .. zone.Groups[1..]] }, .. map.Missions[1..]] };
    }

    /// <summary>
    /// Taken from the table itself, so a new entry in Breaks becomes a test case at once.
    /// </summary>
    public static TheoryData<string> Breakages => [.. Breaks.Keys];

    /// <summary>
    /// Proves that the rules can fail, which the test on intact plans cannot show: a rule that
    /// never yields a fault would pass there.
    /// </summary>
    [Theory]
    [MemberData(nameof(Breakages))]
    public void A_broken_rule_is_named_with_its_map_and_object(string rule)
    {
        // The array makes the rules run once for both assertions below.
        var faults = PlanRules.Check(Breaks[rule](Cove)).ToArray();

        // One match is enough, as a single change may break further rules too. Removing a zone's
        // sources, for instance, can affect more than the rule under test.
        Assert.Contains(faults, fault => fault.Rule.Contains(rule));
        // Holds for every fault, not just the wanted one: the map's name, then an object without a
        // colon in its name, then a rule that is not empty.
        Assert.All(faults, fault => Assert.Matches("^0 map: [^:]+: .+", fault.ToString()));
    }

    /// <summary>
    /// Guards the goods table when a resource type is added: the new enum value needs its own
    /// record, icon and flying model.
    /// </summary>
    [Fact]
    public void Every_resource_has_one_record_with_an_icon_and_a_flying_model()
    {
        var records = Goods.Database.Resources;

        // Compares in sequence, so a missing, doubled or misplaced record fails; the records must
        // follow the numeric order of the enum.
        Assert.Equal(Enum.GetValues<ResourceType>(), records.Select(record => record.ResourceType));
        Assert.All(records, record =>
        {
            Assert.NotNull(record.Icon);
            // Invokes the template to inspect what it makes; a record without one throws here and
            // fails the test.
            var flying = record.flyingResPrefab!();
            // IsType demands this exact class, not a subclass, and returns the cast object. The
            // type check then catches a model that was wired to another resource's record.
            Assert.Equal(record.ResourceType, Assert.IsType<FlyingResourceBehavior>(flying).ResourceType);
            Assert.NotNull(flying.Object.Get<MeshView>());
        });
    }

    /// <summary>
    /// Pins the amounts a new wallet begins with: cleaning energy at its maximum and each other
    /// resource at zero.
    /// </summary>
    [Fact]
    public void The_wallet_starts_with_a_full_tank_and_no_global_resource()
    {
        // Keyed by type for the lookups below; a doubled type would throw here.
        var records = Goods.Database.Resources.ToDictionary(record => record.ResourceType);

        Assert.Equal(Goods.MaxCleaningEnergy, records[CleaningEnergy].DefaultAmount);
        Assert.All(records.Values.Where(record => record.ResourceType != CleaningEnergy), record =>
            Assert.Equal(0, record.DefaultAmount));
        Assert.True(records[Coin].DisplayAlways);
        // Works in both directions: carried goods must use the inventory, and resources that are
        // not carried must stay out of it.
        Assert.All(records.Values, record => Assert.Equal(Goods.IsCarried(record.ResourceType), record.UseInventory));
    }
}
