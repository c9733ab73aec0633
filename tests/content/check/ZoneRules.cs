/*
 * Checks a map's plan as plain data, without starting a game, and yields a fault for each broken
 * rule. Check chains the private rule methods, which are iterators, so a rule runs only as the
 * caller enumerates the result. The public lists of pads, names and places gather what the plan
 * puts down, and the healing rule uses the pads as well. Staff and Rescues share the list of shop
 * buildings, but only Staff depends on the order in which the houses are listed.
 */
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User.Configs;

namespace Quorvane.Vellomar.Tests.Content;

/// <summary>
/// The authoring rules of the zones, the storages, the staff, the mole's stall and the walls that a map's plan
/// shows on its face. A fault names the object and the rule.
/// </summary>
internal static class ZoneRules
{
    /// <summary>
    /// The rules do not depend on each other's outcome, so one pass can report faults from several
    /// of them.
    /// </summary>
    public static IEnumerable<Fault> Check(MapPlan map) =>
        Walls(map).Concat(Station(map)).Concat(Storages(map)).Concat(Staff(map)).Concat(Rescues(map))
            .Concat(Healing(map)).Concat(Supply(map));

    /// <summary>Every pad of the plan: the shop's, the advert stands', the storages', the houses' and the pickups'.</summary>
    public static IEnumerable<PadSpot> PadsOf(MapPlan map) =>
        ShopLayout.PadsOf(map)
            .Concat(OfferLayout.SpotsOf(map).Values)
            .Concat(map.Storages.SelectMany(storage => StorageLayout.PadsOf(storage).Select(pad => pad.Spot)))
            .Concat(map.Houses.SelectMany(HouseBuilder.PadsOf))
            .Concat(map.Boosters.Select(booster => Pickup($"{booster.Type}Booster", booster.At)))
            .Concat(map.Items.Select(item => Pickup(item.Name, item.At)));

    /// <summary>The names that are save keys, besides the shop's buildings.</summary>
    public static IEnumerable<string> NamesOf(MapPlan map) =>
    [
        .. map.Storages.Select(storage => storage.Name), .. map.Houses.Select(house => house.Name),
        .. map.Zones.Select(zone => zone.Wall?.Name).OfType<string>(), .. map.Rescues.Select(rescue => rescue.Name),
        DynamiteStationBuilder.Name, map.CleanerStation.Name,
    ];

    /// <summary>The places of everything the zones and the yard put down, for the rule on the world origin.</summary>
    public static IEnumerable<(string Name, Vector2 At)> PlacesOf(MapPlan map) =>
    [
        .. map.Storages.Select(storage => (storage.Name, storage.At)),
        .. map.Houses.Select(house => (house.Name, house.At)),
        .. map.Zones.Select(zone => ($"Zone{zone.Level}/Obelisk", zone.Obelisk.At)),
        .. map.Zones.SelectMany(zone => zone.Enemies.Select(enemy => ($"Zone{zone.Level}/{enemy.Sweet}", enemy.At))),
        .. map.Rescues.Select(rescue => (rescue.Name, rescue.At)),
        .. map.Rescues.Select(rescue => (rescue.Name, rescue.Point)),
        .. map.Boosters.Select(booster => ($"{booster.Type}Booster", booster.At)),
        .. map.Items.Select(item => (item.Name, item.At)),
        (DynamiteStationBuilder.Name, map.DynamiteStation.At), (map.CleanerStation.Name, map.CleanerStation.At),
        ("RegenerationZone", map.RegenerationZone.At),
    ];

    /// <summary>
    /// A pickup gets a square ground with sides of ShopLayout.PadSize, so that rules about pads can
    /// treat it like one.
    /// </summary>
    private static PadSpot Pickup(string name, Vector2 at) =>
        new(name, PadUse.Upgrade, new Plot(at, new Vector2(ShopLayout.PadSize)));

    /// <summary>Each zone after the first is walled off until the zone before it is cleaned.</summary>
    private static IEnumerable<Fault> Walls(MapPlan map)
    {
        // Zone 3, for example, needs a wall with OpensAfter 2. A missing wall gives null, which
        // differs from 2, so it is reported by the same comparison as a wrong number.
        foreach (var zone in map.Zones)
        {
            var name = $"Zone{zone.Level}";
            if (zone.Level == 1 && zone.Wall != null)
            {
                yield return new Fault(name, "the first zone is open from the start, so it has no wall");
            }
            else if (zone.Level > 1 && zone.Wall?.OpensAfter != zone.Level - 1)
            {
                yield return new Fault(name, "walls keep the player from later zones until the one before is cleaned");
            }
        }
    }

    /// <summary>Workers use only cleaned zones, so no input may be found in the last zone alone.</summary>
    private static IEnumerable<Fault> Supply(MapPlan map)
    {
        // Levels are taken to run from 1 to the number of zones: with three zones, the goods of
        // zones 1 and 2 count as early. With a single zone the set is empty, so every recipe input
        // is reported.
        var early = map.Zones.Where(zone => zone.Level < map.Zones.Length).SelectMany(GoodsOf).ToHashSet();
        // Each input is paired with its factory so that the fault can name the factory. A good
        // used by two factories is reported for both.
        var inputs = map.Factories.SelectMany(factory => factory.Recipe.Inputs.Select(input => (factory, input.type)));
        foreach (var (factory, good) in inputs.Where(input => !early.Contains(input.type)))
        {
            yield return new Fault(factory.Name, $"no recipe input is found only in the last zone, but {good} is");
        }
    }

    /// <summary>
    /// A zone offers the goods of its sources and the loot of its enemies, and either is enough to
    /// supply a recipe.
    /// </summary>
    private static IEnumerable<ResourceType> GoodsOf(ZonePlan zone) =>
        zone.Sources.Select(source => source.Good).Concat(zone.Enemies.Select(enemy => enemy.Loot));

    private static IEnumerable<Fault> Station(MapPlan map)
    {
        // Both sides are sorted, so the rows may stand in any order, but a missing, extra or
        // doubled one fails: 1, 1, 3 does not match 1, 2, 3.
        var rows = map.DynamiteStation.Prices.Select(row => row.Zone).Order();
        if (!rows.SequenceEqual(map.Zones.Select(zone => zone.Level).Order()))
        {
            yield return new Fault(DynamiteStationBuilder.Name, "the station has one price row a zone");
        }

        foreach (var row in map.DynamiteStation.Prices.Where(row => row.Coins < 1))
        {
            var name = $"{DynamiteStationBuilder.Name}/Zone{row.Zone}";
            yield return new Fault(name, $"a price is at least 1, not {row.Coins}");
        }
    }

    private static IEnumerable<Fault> Storages(MapPlan map)
    {
        var gatherers = map.Storages.Where(storage => storage.Staff == StorageStaff.Gatherers).ToArray();
        var hunters = map.Storages.Where(storage => storage.Staff == StorageStaff.Hunters).ToArray();
        // The rules below take the first storage of each kind, so the method stops here when there
        // is not exactly one of both.
        if (gatherers.Length != 1 || hunters.Length != 1)
        {
            yield return new Fault("Storages", "a map has exactly one gatherer storage and one hunter storage");
            yield break;
        }

        var (gathered, hunted) = (gatherers[0].Stored.ToHashSet(), hunters[0].Stored.ToHashSet());
        foreach (var shared in gathered.Intersect(hunted))
        {
            yield return new Fault(hunters[0].Name, $"the two storages share no type, but both hold {shared}");
        }

        // Distinct gives one fault for an input, however many recipes use it. An input held by
        // neither storage is put down to the gatherers'.
        var inputs = map.Factories.SelectMany(factory => factory.Recipe.Inputs).Select(input => input.type).Distinct();
        foreach (var input in inputs.Where(input => !gathered.Contains(input) && !hunted.Contains(input)))
        {
            yield return new Fault(gatherers[0].Name, $"the storages together hold every recipe input, not {input}");
        }

        // Gatherers may only store goods listed in SourceModels.Goods; anything else belongs with
        // the hunters.
        foreach (var dropped in gathered.Where(good => !SourceModels.Goods.Contains(good)))
        {
            var rule = $"{dropped} is dropped by enemies, so it is kept in the hunters'";
            yield return new Fault(gatherers[0].Name, rule);
        }

        // A storage of 3 types needs a staff that can grow to at least 3; one that ends at 2 is
        // reported.
        foreach (var storage in map.Storages.Where(storage => MostWorkers(storage) < storage.Stored.Length))
        {
            yield return new Fault(storage.Name, $"its Count can reach its {storage.Stored.Length} types");
        }
    }

    private static IEnumerable<Fault> Staff(MapPlan map)
    {
        // The list grows as the houses are walked, so a house may wait for a shop building or for
        // a house listed before it. Its own name is added only after the check, so waiting for
        // itself is a fault, as is waiting for a later house. A null After means that it waits for
        // nothing.
        var buildings = ShopNames(map).ToList();
        foreach (var house in map.Houses)
        {
            if (house.After is { } after && !buildings.Contains(after))
            {
                yield return new Fault(house.Name, $"it waits for {after}, which the map builds no earlier");
            }

            buildings.Add(house.Name);
        }

        // One fault is given for each kind of staff that is repeated, and it names the last such
        // house in the plan.
        foreach (var twice in map.Houses.GroupBy(house => house.Staff).Where(group => group.Count() > 1))
        {
            yield return new Fault(twice.Last().Name, $"a map has one house of {twice.Key}");
        }
    }

    private static IEnumerable<Fault> Rescues(MapPlan map)
    {
        // All houses count here whatever their order, unlike in Staff, because a rescue only needs
        // its building to exist.
        var buildings = ShopNames(map).Concat(map.Houses.Select(house => house.Name)).ToHashSet();
        foreach (var rescue in map.Rescues)
        {
            if (!buildings.Contains(rescue.Building))
            {
                yield return new Fault(rescue.Name, $"it goes to {rescue.Building}, which the map lacks");
            }

            // The slime is measured only when the zone is found. This check is separate from the
            // one on the building, so one rescue can give two faults.
            if (map.Zones.FirstOrDefault(zone => zone.Level == rescue.Zone) is not { } zone)
            {
                yield return new Fault(rescue.Name, $"it is stuck in zone {rescue.Zone}, which the map lacks");
            }
            else if (SlimeLayout.HeightAt(zone.Slime, rescue.At) < 0.5f)
            {
                yield return new Fault(rescue.Name, "a rescue is stuck in its zone's slime");
            }
        }
    }

    /// <summary>The healing ring surrounds the player's start, where a fallen player comes back, and no pad.</summary>
    private static IEnumerable<Fault> Healing(MapPlan map)
    {
        var ring = map.RegenerationZone;
        // A start exactly on the rim counts as outside: with a radius of 3, a distance of 3 is a
        // fault and 2.9 is not.
        if (Vector2.Distance(ring.At, map.PlayerStart) >= ring.Radius)
        {
            yield return new Fault("RegenerationZone", "the regeneration zone surrounds the respawn point");
        }

        // The distance runs to the nearest point of the pad, not to its centre, so a corner inside
        // the ring is enough. A pad that just touches the rim passes.
        foreach (var pad in PadsOf(map).Where(pad => Distance(ring.At, pad.Ground) < ring.Radius))
        {
            yield return new Fault("RegenerationZone", $"it overlaps no pad, but it meets {pad.Owner}/{pad.Name}");
        }
    }

    /// <summary>The buildings that the shop builds before its houses, which may wait for them.</summary>
    private static IEnumerable<string> ShopNames(MapPlan map) =>
    [
        .. map.Factories.Select(factory => factory.Name), .. map.Counters.Select(counter => counter.Name),
        map.Register.Office.Name, .. map.Storages.Select(storage => storage.Name),
    ];

    /// <summary>
    /// Clamping moves the point to the nearest spot of the plot, so a point inside gives 0. For a
    /// plot from (0, 0) to (2, 2), the point (5, 2) clamps to (2, 2) and the distance is 3.
    /// </summary>
    private static float Distance(Vector2 point, Plot plot) =>
        Vector2.Distance(point, Vector2.Clamp(point, plot.Min, plot.Max));

    /// <summary>The most workers that its Count upgrade reaches, or its own number without one.</summary>
    private static int MostWorkers(StoragePlan storage)
    {
        // The upgrade's value is a formula, worked out here at its highest level only. The result
        // is the true maximum as long as the formula does not fall with the level.
        var count = storage.Upgrades.FirstOrDefault(upgrade => upgrade.Type == AttributeType.Count);
        return count == null
            ? storage.Workers
            : FormulaCompiler.Compile(new FormulaConfig { expression = count.Value }).Calc<int>(count.MaxLevel);
    }
}
