using Quorvane.Vellomar.Content.Models;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// Where the stands of free goods go: each kitchen and counter tries a few spots beside its own pads, in order,
/// and takes the first that meets no pad and no building of the map. One with no free spot goes without.
/// </summary>
public static class OfferLayout
{
    /// <summary>Smaller than a working pad, so that it fits in the aisles.</summary>
    public const float PadSize = 1.6f;

    private const float Gap = 0.15f;

    /// <summary>The chosen spot of each building that has one, by the building's name.</summary>
    public static IReadOnlyDictionary<string, PadSpot> SpotsOf(MapPlan map)
    {
        var taken = TakenOf(map).ToList();
        var spots = new Dictionary<string, PadSpot>();
        // Counters first: behind a desk there is less room than in the aisle under a kitchen.
        var candidates = map.Counters.Select(counter => (counter.Name, Spots: CandidatesOf(counter)))
            .Concat(map.Factories.Select(factory => (factory.Name, Spots: CandidatesOf(factory))));
        foreach (var (owner, candidate) in candidates)
        {
            var free = candidate.Select(at => new Plot(at, new Vector2(PadSize)))
                .FirstOrDefault(plot => !taken.Exists(other => Overlap(plot, other)));
            if (free == default)
            {
                continue;
            }

            spots[owner] = new PadSpot(owner, PadUse.Offer, free);
            taken.Add(free);
        }

        return spots;
    }

    /// <summary>
    /// A row nearer the counters than the kitchen's front: under the pad where goods go in, then under the other
    /// tray, then under the middle, where the hurry-up button floats; where the counters stand too near, at an end
    /// of the trays' row, the outer end first.
    /// </summary>
    private static IEnumerable<Vector2> CandidatesOf(FactoryPlan factory)
    {
        var trays = factory.At.Y - ShopModels.FactoryFootprint.Y / 2f - ShopLayout.PadSize / 2f;
        var front = trays - (ShopLayout.PadSize + PadSize) / 2f - Gap;
        yield return new Vector2(factory.At.X - ShopModels.TrayOffset, front);
        yield return new Vector2(factory.At.X + ShopModels.TrayOffset, front);
        yield return new Vector2(factory.At.X, front);
        var end = ShopModels.TrayOffset + (ShopLayout.PadSize + PadSize) / 2f + Gap;
        var outward = factory.At.X < 0f ? -1f : 1f;
        yield return new Vector2(factory.At.X + outward * end, trays);
        yield return new Vector2(factory.At.X - outward * end, trays);
    }

    /// <summary>Beside the stock pad behind the desk, on either side, then a row behind it.</summary>
    private static IEnumerable<Vector2> CandidatesOf(CounterPlan counter)
    {
        var stock = ShopLayout.PadsOf(counter).First(pad => pad.Use == PadUse.CounterIn).Ground.Center;
        var aside = (ShopLayout.PadSize + PadSize) / 2f + Gap;
        var outward = counter.At.X < 0f ? -1f : 1f;
        yield return stock + new Vector2(-outward * aside, 0f);
        yield return stock + new Vector2(outward * aside, 0f);
        yield return stock + new Vector2(0f, aside);
    }

    private static IEnumerable<Plot> TakenOf(MapPlan map)
    {
        var pads = ShopLayout.PadsOf(map)
            .Concat(map.Storages.SelectMany(storage => StorageLayout.PadsOf(storage).Select(pad => pad.Spot)))
            .Concat(map.Houses.SelectMany(HouseBuilder.PadsOf))
            .Select(pad => pad.Ground);
        var register = map.Register;
        var buildings = map.Factories.Select(factory => new Plot(factory.At, ShopModels.FactoryFootprint))
            .Concat(map.Counters.Select(counter => new Plot(counter.At, ShopModels.CounterFootprint)))
            .Concat(register.Tills.Append(register.At).Append(register.Office.At)
                .Select(at => new Plot(at, ShopModels.RegisterFootprint)))
            .Concat(map.Props.Select(prop => new Plot(prop.At, prop.Footprint)));
        return pads.Concat(buildings);
    }

    private static bool Overlap(Plot first, Plot second) =>
        Vector2.Max(first.Min, second.Min) is var low && Vector2.Min(first.Max, second.Max) is var high
        && low.X < high.X && low.Y < high.Y;
}
