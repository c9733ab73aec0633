/*
 * Tests rules that need a built scene instead of a bare plan. Some tests pass a map to BuiltRules,
 * or build a root, break it on purpose and expect the fault to be named. The others look at the
 * running game that each test starts for itself, through the static Scene and NavMesh, and measure
 * walks against the positions in the plan. LoopLegs supplies the carrying routes for two of them.
 * Apart from the check over all map names, the tests use the CocoaCove plan.
 */
using Quorvane.Vellomar.Buildings.Environment;
using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.Buildings.Purchase;
using Quorvane.Vellomar.Characters.AI.Enemies;
using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.Characters.AI.Helpers.Chiefs;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Game;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Tests.Content;

/// <summary>The rules that only the built scene shows: what is authored hidden, and how far the loop walks.</summary>
public sealed class SceneRulesTests : IDisposable
{
    /// <summary>About 6 s at the player's walking speed.</summary>
    private const float LongestLeg = 6f * 5f;

    /// <summary>About 20 s at the player's walking speed.</summary>
    private const float FarthestZone = 20f * 5f;

    /// <summary>
    /// xunit creates the class anew for each test, so a test may hide walls or change objects in
    /// its own game; Dispose ends that game before the next one.
    /// </summary>
    private readonly TestGame _game = TestGame.Start();

    private static MapPlan Map => CocoaCove.Plan;

    public void Dispose() => _game.Dispose();

    public static TheoryData<string> MapNames => [.. Maps.All.Select(map => map.Name)];

    [Theory]
    [MemberData(nameof(MapNames))]
    public void Every_built_map_keeps_the_authoring_rules(string name) =>
        Assert.Empty(BuiltRules.Check(Maps.Of(name)).Select(fault => fault.ToString()));

    [Fact]
    public void A_fault_in_the_built_scene_is_named_with_its_map_and_object()
    {
        var root = BuiltRules.Build(Map);
        root.FindAllInChildren<PurchasePoint>()[0].Object.SetActive(true);
        var cook = root.FindAllInChildren<ChiefBehavior>()[0].Object;
        // Puts the cook beneath the visuals that appear once the building is open, which is just
        // what the rule forbids.
        cook.Parent!.FindChild("OpenedVisuals")!.AddChild(cook);
        // The factory is picked by its recipe, not its name: with two or more inputs, keeping only
        // one pile leaves an input without a place. The expected fault therefore takes the name
        // from the object found.
        var mixing = root.FindAllInChildren<FactoryBuildingBehavior>().First(f => f.recipe.config.input.Length > 1);
        mixing.inStorage.resourcePiles = mixing.inStorage.resourcePiles[..1];

        var faults = BuiltRules.Check(Map, root).Select(fault => fault.ToString()).ToArray();

        Assert.Contains(faults, fault => fault.StartsWith("0 map: Factory2: purchase points are authored inactive"));
        Assert.Contains(faults, fault => fault.StartsWith("0 map: Factory1: cooks stand outside openedVisuals"));
        Assert.Contains(faults, fault => fault.StartsWith($"0 map: {mixing.Object.Name}: every input of a factory"));
    }

    [Fact]
    public void A_fault_in_a_built_zone_is_named_with_its_map_and_object()
    {
        var root = BuiltRules.Build(Map);
        var zone = root.FindAllInChildren<GameZone>().Single(zone => zone.Object.Name == "Zone2").Object;
        // The expected path holds Slime/Obelisk, so the fault gives the place after this move, not
        // the authored one.
        zone.FindChild("Slime")!.AddChild(zone.FindChild("Obelisk")!);
        // This and the following statements each break a different rule, so a single Check has to
        // report them all and not stop at the first.
        root.FindAllInChildren<EnemySpawner>()[0].canSpawn = false;
        root.FindAllInChildren<Salvation>()[0].autoMoveToPoint = false;
        root.FindAllInChildren<FactoryBuildingBehavior>()[0].outStorage.resourceGivingPoint!.carrierType =
            ResourceCarrierType.Player;
        root.FindAllInChildren<Buildings.Storage.BaseStorageBuildingBehavior>()[0].upgradeTriggerZone = null;

        var faults = BuiltRules.Check(Map, root).Select(fault => fault.ToString()).ToArray();

        Assert.Contains(faults, fault => fault.StartsWith("0 map: Authored/Zones/Zone2/Slime/Obelisk: sources, spawn"));
        Assert.Contains(faults, fault => fault.Contains("Spawner: spawners have canSpawn on"));
        Assert.Contains(faults, fault => fault.StartsWith("0 map: Authored/Rescues/Islander1: rescues keep"));
        Assert.Contains(faults, fault => fault.Contains("Factory1/OpenedVisuals/") && fault.EndsWith("not Player"));
        Assert.Contains(faults, fault => fault.EndsWith("Storage: every upgradable building has an upgrade zone"));
    }

    [Fact]
    public void A_building_still_to_be_bought_shows_its_ghost_and_its_pay_pad()
    {
        // Relies on the plan: the second factory must have a price and the first must be open from
        // the start.
        var factory = Shop().FindChild(Map.Factories[1].Name)!;

        Assert.False(factory.FindChild("OpenedVisuals")!.IsActiveSelf);
        Assert.True(factory.FindChild("ClosedVisuals")!.IsActiveSelf);
        Assert.True(factory.FindChild("PurchasePoint")!.IsActiveSelf);
        Assert.True(Shop().FindChild(Map.Factories[0].Name + "/OpenedVisuals")!.IsActive);
    }

    [Fact]
    public void Each_zone_yields_the_goods_that_its_plan_grows()
    {
        var zones = Scene.FindAll<GameZone>();

        // The count rules out extra zones, which the loop over the plan below would not notice;
        // Single then fails if a planned zone is missing or doubled.
        Assert.Equal(Map.Zones.Length, zones.Count);
        Assert.All(Map.Zones, plan => Assert.Equal(
            plan.Sources.Select(source => source.Good).Distinct(),
            zones.Single(zone => zone.Object.Name == $"Zone{plan.Level}").PlantResourceTypes));
    }

    [Fact]
    public void No_leg_of_the_carrying_loop_takes_more_than_about_six_seconds()
    {
        // One path object is refilled by each search, so its length has to be read before the next
        // leg is looked up.
        var path = new NavPath();
        Assert.All(LoopLegs(), leg =>
        {
            // An unreachable leg fails here under its own name, before the length, which would
            // mean nothing without a path, is compared with 30 units.
            Assert.True(NavMesh.FindPath(leg.From.ToWorld(), leg.To.ToWorld(), NavAreas.All, path), leg.Leg);
            Assert.True(path.Length <= LongestLeg, $"{leg.Leg}: {path.Length:0.0} units");
        });
    }

    [Fact]
    public void Every_zone_s_far_end_is_within_about_twenty_seconds_of_the_shop()
    {
        // The closed walls stand between the zones, so they are hidden to measure the walk as it
        // is once everything is open.
        foreach (var wall in Scene.FindAll<WallBehaviour>())
        {
            wall.closedVisuals!.SetActive(false);
        }

        // The step lies between hiding the walls and the first path search, so that the game can
        // take in the change.
        _game.Step();
        var path = new NavPath();
        var home = Map.PlayerStart.ToWorld();
        // Takes points half a unit further in than the margin that characters keep from the shore,
        // so that they lie on ground where one can walk.
        var shores = Map.Island.Lands.SelectMany(land => land.Inset(Land.Margin + 0.5f));
        // Round the shore of every zone, where props and rocks may close off a corner.
        var far = shores.Where(point => Map.Zones.Any(zone => zone.Area.Contains(point))).Where(point =>
            !NavMesh.Sample(point.ToWorld(), 3f, NavAreas.All, out var shore)
            || !NavMesh.FindPath(home, shore, NavAreas.All, path) || path.Length > FarthestZone);
        // The query is lazy and searches its paths only here, after the step. What remains are
        // shore points with no walkable ground within 3 units, no path from the start, or a walk
        // of more than 100 units.
        Assert.Empty(far);
    }

    [Fact]
    public void No_leg_of_the_carrying_loop_crosses_an_upgrade_pad()
    {
        var upgrades = ShopLayout.PadsOf(Map).Where(pad => pad.Use == PadUse.Upgrade).ToList();
        var path = new NavPath();
        foreach (var leg in LoopLegs())
        {
            Assert.True(NavMesh.FindPath(leg.From.ToWorld(), leg.To.ToWorld(), NavAreas.All, path), leg.Leg);
            // Samples each straight stretch at 20 even points from its first corner, so a stretch
            // of 10 units is tested every half unit. Its end corner is the first sample of the
            // next stretch.
            var steps = path.Corners.Zip(path.Corners.Skip(1)).SelectMany(corners => Enumerable.Range(0, 20)
                .Select(i => Vector3.Lerp(corners.First, corners.Second, i / 20f).ToPlan()));
            foreach (var step in steps)
            {
                var crossed = upgrades.FirstOrDefault(pad => pad.Ground.Contains(step));
                Assert.True(crossed == null, $"{leg.Leg} crosses {crossed?.Owner}'s upgrade pad at {step}");
            }
        }
    }

    [Fact]
    public void Whichever_way_the_player_leaves_the_shop_it_first_meets_a_good_that_an_open_stove_takes()
    {
        // A null price marks a stove that is open from the start, so these are the goods of use
        // before anything is bought.
        var taken = Map.Factories.Where(factory => factory.Price == null)
            .SelectMany(factory => factory.Recipe.Inputs).Select(input => input.type).ToHashSet();
        var floor = Map.Island.Floor;
        var path = new NavPath();
        float Walk(Vector2 from, Vector2 to) =>
            NavMesh.FindPath(from.ToWorld(), to.ToWorld(), NavAreas.All, path) ? path.Length : float.MaxValue;
        // Tries exits every 2 units along the floor's far edge: a floor from -6 to 6 gives x = -5,
        // -3 and so on up to 5.
        for (var x = floor.Min.X + 1f; x <= floor.Max.X - 1f; x += 2f)
        {
            var exit = new Vector2(x, floor.Max.Y + 0.5f);
            // Nearest means the shortest walk, not the straight line. A source without a path
            // counts as float.MaxValue, so it loses to one that can be reached.
            var first = Map.Zones[0].Sources.MinBy(source => Walk(exit, source.At))!;
            Assert.True(taken.Contains(first.Good), $"from {exit}: {first.Good} at {first.At}");
        }
    }

    /// <summary>Each factory's round: its nearest input in the yard to the stove, the stove to its counter, the
    /// counter to the till, and the till back to the input.</summary>
    private static List<(string Leg, Vector2 From, Vector2 To)> LoopLegs()
    {
        var pads = ShopLayout.PadsOf(Map).ToList();
        // Single demands exactly one pad for each owner and use; a missing or doubled pad throws
        // here and does not give a wrong leg.
        Vector2 Pad(string owner, PadUse use) =>
            pads.Single(pad => pad.Owner == owner && pad.Use == use).Ground.Center;
        var till = Pad(Map.Register.Name, PadUse.Register);
        var legs = new List<(string Leg, Vector2 From, Vector2 To)>();
        foreach (var factory in Map.Factories)
        {
            var counter = Map.Counters.Single(counter => counter.Product == factory.Recipe.Product);
            // The player's own round fetches what grows in the yard; the rest comes through the storages.
            var grown = factory.Recipe.Inputs.Where(input => Yard.Any(source => source.Good == input.type));
            foreach (var input in grown)
            {
                // The nearest source is chosen by straight distance to the stove; the tests then
                // measure the real walk.
                var nearest = Yard.Where(source => source.Good == input.type)
                    .MinBy(source => Vector2.Distance(source.At, factory.At))!;
                // Each input from the yard adds two legs and each factory two more: a stove with
                // two such inputs gives 6 legs, one supplied only from storages gives 2.
                legs.Add(($"{input.type} to {factory.Name}", nearest.At, Pad(factory.Name, PadUse.FactoryIn)));
                legs.Add(($"the till back to {input.type}", till, nearest.At));
            }

            // The pad where the counter is filled ends one leg and starts the next, so the round
            // is unbroken.
            var stocked = Pad(counter.Name, PadUse.CounterIn);
            legs.Add(($"{factory.Name} to {counter.Name}", Pad(factory.Name, PadUse.FactoryOut), stocked));
            legs.Add(($"{counter.Name} to the till", stocked, till));
        }

        return legs;
    }

    /// <summary>
    /// The yard is the first zone in the plan, so its sources are what the player can reach from
    /// the beginning.
    /// </summary>
    private static SourcePlan[] Yard => Map.Zones[0].Sources;

    private static SceneObject Shop() => Root("Shop");

    /// <summary>
    /// Looks through the roots and everything beneath them, so the name need not belong to a root;
    /// First throws if nothing bears it.
    /// </summary>
    private static SceneObject Root(string name) => Scene.Roots.SelectMany(root => root.SelfAndDescendants())
        .First(item => item.Name == name);
}
