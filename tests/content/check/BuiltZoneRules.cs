/*
 * Checks zones, slime, enemies, rescues, storages and pads in a scene that is already built. Check
 * chains one iterator per group of rules, and each searches the tree under the root for itself;
 * only the start rule also needs the map plan. SlimeAt is the shared measure: it turns a ground
 * point into a height of a zone's base map, which the start and rescue rules compare with zero or
 * with Slimy. Faults leave here without a map name, so the caller has to add it.
 */
using Quorvane.Vellomar.Buildings.CashRegister;
using Quorvane.Vellomar.Buildings.DynamiteStation;
using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.Buildings.FoodCounters;
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Characters.AI.Enemies;
using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.Characters.AI.Helpers.Buyers;
using Quorvane.Vellomar.Environment.Triggers;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Game;
using Quorvane.Vellomar.InfectedSlime;
using Quorvane.Vellomar.ResourcesSystem;
using Tag = Quorvane.Vellomar.ResourcesSystem.ResourceCarrierType;

namespace Quorvane.Vellomar.Tests.Content;

/// <summary>
/// The authoring rules of the zones and the shop's helpers that only the built scene shows: the slime and obelisk
/// of each zone and what lies under them, the healing ring, sweets, rescues, workers, single buildings and the
/// tags of the pads. A fault names the object and the rule.
/// </summary>
internal static class BuiltZoneRules
{
    /// <summary>A height byte at or above this is slime.</summary>
    private const int Slimy = 128;

    /// <summary>
    /// Nothing is searched until the result is enumerated, and each enumeration searches the scene
    /// anew.
    /// </summary>
    public static IEnumerable<Fault> Check(MapPlan map, SceneObject root) =>
        Zones(root).Concat(Start(map, root)).Concat(Healing(root)).Concat(Sweets(root)).Concat(Rescues(root))
            .Concat(Workers(root)).Concat(Singles(root)).Concat(Tags(root)).Concat(Upgrades(root));

    /// <summary>The slime at a map point, as the zone's base map lays it; 0 off the zone.</summary>
    public static int SlimeAt(SlimeZone slime, Vector2 point)
    {
        // The zone is centred on its transform, so adding a half moves the share from -0.5..0.5 to
        // 0..1. With the zone at (10, 20) and a size of 20, the point (15, 20) gives (0.75, 0.5).
        var size = slime.slimeModel.size;
        var share = (point - slime.Transform.Position.ToPlan()) / size + new Vector2(0.5f);
        // The upper edge is excluded because a share of 1 would give a column or row equal to
        // map.Size, one past the last.
        if (share.X is < 0f or >= 1f || share.Y is < 0f or >= 1f)
        {
            return 0;
        }

        // Heights are stored row by row. For a share of (0.75, 0.5) and a map size of 64, column
        // 48 and row 32 give index 48 + 64 * 32 = 2096.
        var map = slime.baseTexture;
        return map.Heights[(int)(share.X * map.Size) + map.Size * (int)(share.Y * map.Size)];
    }

    private static IEnumerable<Fault> Zones(SceneObject root)
    {
        var zones = root.FindAllInChildren<GameZone>();
        var levels = new List<int>();
        foreach (var zone in zones)
        {
            var name = zone.Object.Path;
            var slimes = zone.Object.FindAllInChildren<SlimeZone>();
            var obelisks = zone.Object.FindAllInChildren<SlimeObelisk>(activeOnly: true);
            // The checks below read slimes[0], so a zone without exactly one is skipped. Its level
            // is then missing from the list, which makes the level rule at the end report a fault
            // as well.
            if (slimes.Count != 1 || obelisks.Count != 1)
            {
                yield return new Fault(name, "a zone has one slime zone and one obelisk");
                continue;
            }

            levels.Add(slimes[0].zoneLevel);
            // Some slime has to reach the Slimy height; a map with lower values alone counts as
            // empty.
            if (!slimes[0].baseTexture.Heights.ToArray().Any(height => height >= Slimy))
            {
                yield return new Fault(name, "a base map is not empty");
            }

            // "Under" means below the slime zone in the object tree, not at a place that slime
            // covers; positions play no part here.
            var underSlime = slimes[0].Object.FindAllInChildren<Component>()
                .Where(part => part is SlimeObelisk or ResourceSourceBehavior or EnemySpawner);
            foreach (var part in underSlime)
            {
                yield return new Fault(part.Object.Path, "sources, spawners and the obelisk are never under the slime");
            }
        }

        // Sorting first lets zones come in any order: levels 2, 1, 3 pass for three zones, while
        // 1, 1, 3 or 2, 3, 4 do not.
        if (!levels.Order().SequenceEqual(Enumerable.Range(1, zones.Count)))
        {
            yield return new Fault("Zones", "levels run 1..n with one slime zone each");
        }
    }

    /// <summary>The player starts on clear ground, and the first stove's goods grow there too.</summary>
    private static IEnumerable<Fault> Start(MapPlan map, SceneObject root)
    {
        // The start is held to a stricter limit than the sources below: a height of 1 is already a
        // fault here, while a source may stand on up to 127.
        var slimes = root.FindAllInChildren<SlimeZone>();
        if (slimes.Any(slime => SlimeAt(slime, map.PlayerStart) > 0))
        {
            yield return new Fault("PlayerStart", "a base map leaves the start clear");
        }

        // A factory without a price is open from the start, so the player needs its inputs before
        // any slime is cleared.
        var first = map.Factories.Where(factory => factory.Price == null).SelectMany(factory => factory.Recipe.Inputs);
        var sources = root.FindAllInChildren<ResourceSourceBehavior>();
        foreach (var input in first.Select(input => input.type).Distinct())
        {
            // One source of the input is enough, but it must be clear of every zone's slime, since
            // zones may overlap. An input that no source drops is a fault too.
            var clear = sources.Where(source => source.drop.Has(input))
                .Any(source => slimes.All(slime => SlimeAt(slime, source.Transform.Position.ToPlan()) < Slimy));
            if (!clear)
            {
                yield return new Fault($"{input} source", "a base map leaves the start clear, with the first goods");
            }
        }
    }

    private static IEnumerable<Fault> Healing(SceneObject root)
    {
        var rings = root.FindAllInChildren<RegenerationZone>();
        // Stays null when the scene has no LevelManager, which the next check reports under the
        // same rule as a wrong number of rings.
        var start = root.FindInChildren<LevelManager>()?.spawnPoint.Position.ToPlan();
        if (rings.Count != 1 || start is not { } respawn)
        {
            yield return new Fault("RegenerationZone", "one regeneration zone surrounds the respawn point");
            yield break;
        }

        // A ring without a sphere collider gets radius 0, and as no distance is below 0 it always
        // faults. A respawn point exactly on the edge counts as outside.
        var radius = rings[0].Get<SphereCollider>()?.Radius ?? 0f;
        if (Vector2.Distance(rings[0].Transform.Position.ToPlan(), respawn) >= radius)
        {
            yield return new Fault(rings[0].Object.Path, "one regeneration zone surrounds the respawn point");
        }
    }

    private static IEnumerable<Fault> Sweets(SceneObject root)
    {
        foreach (var spawner in root.FindAllInChildren<EnemySpawner>())
        {
            var name = spawner.Object.Path;
            if (!spawner.canSpawn)
            {
                yield return new Fault(name, "spawners have canSpawn on");
            }

            // Builds an enemy from the template, because the detection zone and the loot belong to
            // the enemy and not to the spawner.
            var enemy = spawner.enemyTemplate().Object;
            // A missing DetectZone child or trigger gives null, which differs from the wanted tags
            // and so faults. The comparison is exact: one tag more is as wrong as one too few.
            var detected = enemy.FindChild("DetectZone")?.Find<CarrierTriggerZone>()?.carrierType;
            if (detected != (Tag.Player | Tag.Hunter))
            {
                yield return new Fault(name, "enemies detect only the player and hunters");
            }

            // An enemy without loot fails as well, and a delay equal to respawnTime is already too
            // long.
            if (enemy.Find<LootResource>() is not { } loot || loot.delay >= spawner.respawnTime)
            {
                yield return new Fault(name, "loot delay is below respawnTime");
            }
        }
    }

    private static IEnumerable<Fault> Rescues(SceneObject root)
    {
        foreach (var rescue in root.FindAllInChildren<Salvation>())
        {
            if (!rescue.autoMoveToPoint)
            {
                yield return new Fault(rescue.Object.Path, "rescues keep autoMoveToPoint on");
            }

            // Measured against the slime zone that the rescue itself refers to. A rescue outside
            // that zone reads 0 and is therefore a fault, even if another zone's slime covers it.
            if (SlimeAt(rescue.slimeZone, rescue.Transform.Position.ToPlan()) < Slimy)
            {
                yield return new Fault(rescue.Object.Path, "a rescue is stuck in its zone's slime");
            }
        }
    }

    private static IEnumerable<Fault> Workers(SceneObject root)
    {
        foreach (var storage in root.FindAllInChildren<BaseStorageBuildingBehavior>())
        {
            // The two kinds of storage keep their worker template in different fields. Any other
            // kind gives no worker and ends up as a fault below.
            Component? worker = storage switch
            {
                ResourceStorageBuildingBehavior gatherers => gatherers.foresterPrefab?.Invoke(),
                MobStorageBuildingBehavior hunters => hunters.hunterPrefab?.Invoke(),
                _ => null,
            };
            // The pattern also fails on null, so a storage without a template or a worker without
            // a picker is reported like one with auto-pick off.
            var picker = worker?.Object.FindInChildren<CharacterResourcePicker>();
            if (picker is not { autoPickResources: true })
            {
                yield return new Fault(storage.Object.Path, "workers auto-pick");
            }
        }
    }

    /// <summary>The buildings that a map has exactly one of.</summary>
    private static IEnumerable<Fault> Singles(SceneObject root)
    {
        (string Name, int Count)[] counts =
        [
            ("cash register", root.FindAllInChildren<CashRegisterBuildingBehavior>().Count),
            ("customer spawner", root.FindAllInChildren<BuyerSpawner>().Count),
            ("dynamite station", root.FindAllInChildren<DynamiteStationBehavior>().Count),
            ("gatherer storage", root.FindAllInChildren<ResourceStorageBuildingBehavior>().Count),
            ("hunter storage", root.FindAllInChildren<MobStorageBuildingBehavior>().Count),
        ];
        // Reports none as well as too many, and the count in the message tells which.
        foreach (var (name, count) in counts.Where(entry => entry.Count != 1))
        {
            yield return new Fault("Shop", $"a map has exactly one {name}, not {count}");
        }
    }

    private static IEnumerable<Fault> Upgrades(SceneObject root)
    {
        // A building counts as upgradable when it has at least one attribute; those without need
        // no zone.
        var upgradable = root.FindAllInChildren<Buildings.BuildingBehavior>()
            .Where(building => building.attributes.Length > 0 && building.upgradeTriggerZone == null);
        foreach (var building in upgradable)
        {
            yield return new Fault(building.Object.Path, "every upgradable building has an upgrade zone");
        }
    }

    /// <summary>Who may use each kind of pad.</summary>
    private static IEnumerable<Fault> Tags(SceneObject root)
    {
        // Collects each pad with its wanted tags first, so that a single loop at the end compares
        // them all. Pad may be null, which stands for a building that lacks it.
        var pads = new List<(ResourcePointBehavior? Pad, Tag Wanted)>();
        foreach (var factory in root.FindAllInChildren<FactoryBuildingBehavior>())
        {
            // The tags form a chain that goods pass along: storages give to porters, factories
            // take from porters and give to waiters, and counters take from waiters and give to
            // buyers. A wrong tag breaks the chain at that pad.
            pads.Add((factory.inStorage.resourceTakingPoint, Tag.Player | Tag.Porter));
            pads.Add((factory.outStorage.resourceGivingPoint, Tag.Player | Tag.Waiter));
        }

        foreach (var counter in root.FindAllInChildren<FoodCounterBuildingBehavior>())
        {
            pads.Add((counter.storage.resourceTakingPoint, Tag.Player | Tag.Waiter));
            pads.Add((counter.storage.resourceGivingPoint, Tag.Buyer));
        }

        foreach (var storage in root.FindAllInChildren<BaseStorageBuildingBehavior>())
        {
            // Hunters fill the mob storage and foresters the other, so the taking pad admits the
            // player and that one worker.
            var worker = storage is MobStorageBuildingBehavior ? Tag.Hunter : Tag.Forester;
            pads.Add((storage.Storage.resourceTakingPoint, Tag.Player | worker));
            pads.Add((storage.Storage.resourceGivingPoint, Tag.Player | Tag.Porter));
        }

        foreach (var register in root.FindAllInChildren<CashRegisterBuildingBehavior>())
        {
            // Queue points admit buyers alone, not even the player. The cast makes the tuples
            // match the list's nullable pad type.
            pads.AddRange(register.Object.FindAllInChildren<BuyerPointBehavior>().Select(queue =>
                ((ResourcePointBehavior?)queue, Tag.Buyer)));
        }

        // Tags must match exactly. A missing pad yields null, which equals no wanted value, so it
        // is reported as "a pad" without a path.
        foreach (var (pad, wanted) in pads.Where(entry => entry.Pad?.carrierType != entry.Wanted))
        {
            var name = pad?.Object.Path ?? "a pad";
            yield return new Fault(name, $"the pad's tags are {wanted}, not {pad?.carrierType}");
        }
    }
}
