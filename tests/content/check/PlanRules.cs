/*
 * Checks a map's plan as plain data, before any scene is built, and yields a Fault for each broken
 * rule. Check chains the private checks with those of ZoneRules and MissionRules, and only at the
 * end stamps the map's name on each fault, so a single check leaves Map empty. The checks here are
 * iterators: they run when the caller enumerates the result, and again on a second enumeration.
 * They only read the plan and share no state, so their order decides nothing but the order of the
 * faults.
 */
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User.Configs;

namespace Quorvane.Vellomar.Tests.Content;

/// <summary>The authoring rules that a map's plan shows on its face. A fault names the object and the rule.</summary>
internal static class PlanRules
{
    /// <summary>
    /// The naming rule's text in Names spells out Factory5, so a new limit has to be changed there
    /// too.
    /// </summary>
    public const int MaxFactories = 5;

    /// <summary>How far past a land's margin the end of a bridge that comes ashore reaches, in world units.</summary>
    private const float BridgeOverlap = 0.25f;

    public static IEnumerable<Fault> Check(MapPlan map) =>
        Names(map).Concat(Recipes(map)).Concat(Counters(map)).Concat(Prices(map)).Concat(Pads(map))
            .Concat(Zones(map)).Concat(Customers(map)).Concat(Upgrades(map)).Concat(Bridges(map))
            .Concat(ZoneRules.Check(map))
            .Concat(MissionRules.Check(map))
            .Select(fault => fault with { Map = map.Name });

    private static IEnumerable<Fault> Names(MapPlan map)
    {
        if (map.Factories.Length > MaxFactories)
        {
            yield return new Fault("Shop", $"a map has at most {MaxFactories} factories");
        }

        // The position sets the expected name: in the order Factory1, Factory3 the second is at
        // fault. A sixth factory named Factory6 passes here and is caught only by the count above.
        for (var i = 0; i < map.Factories.Length; i++)
        {
            if (map.Factories[i].Name != $"Factory{i + 1}")
            {
                yield return new Fault(map.Factories[i].Name, "factories are named Factory1 to Factory5, in order");
            }
        }

        // Names of different kinds go into one list, because a counter and a prop that share a
        // name clash just as two factories do.
        string[] names =
        [
            .. map.Factories.Select(factory => factory.Name), .. map.Counters.Select(counter => counter.Name),
            map.Register.Name, map.Register.Office.Name, .. map.Props.Select(prop => prop.Name),
            .. ZoneRules.NamesOf(map),
        ];
        // Grouping gives one fault for a repeated name, however often it occurs.
        foreach (var twice in names.GroupBy(name => name).Where(group => group.Count() > 1))
        {
            yield return new Fault(twice.Key, "building names are unique: they are save keys");
        }
    }

    private static IEnumerable<Fault> Recipes(MapPlan map)
    {
        foreach (var factory in map.Factories)
        {
            var recipe = factory.Recipe;
            if (recipe.Factor != 1)
            {
                yield return new Fault(factory.Name, "a recipe's factor is 1");
            }

            // The length is tested separately because Any is false on an empty list, which would
            // let a recipe without inputs pass.
            if (recipe.Inputs.Length == 0 || recipe.Inputs.Any(input => input.amount < 1))
            {
                yield return new Fault(factory.Name, "a recipe takes at least one of each input");
            }

            if (factory.ProduceTime <= 0f || factory.SellPrice < 1 || factory.MaxCapacity < 1)
            {
                yield return new Fault(factory.Name, "a factory takes time, sells for coins and stocks something");
            }
        }

        // The last factory in plan order takes the blame, so three factories for one product give
        // one fault, on the third.
        foreach (var product in map.Factories.GroupBy(factory => factory.Recipe.Product).Where(g => g.Count() > 1))
        {
            yield return new Fault(product.Last().Name, $"{product.Key} has exactly one factory");
        }

        // Distinct works within one factory, so a recipe that lists a good twice still counts as
        // one user of it. Without it, that factory would seem to compete with itself in the
        // grouping below.
        var inputs = map.Factories.SelectMany(factory =>
            factory.Recipe.Inputs.Select(input => (input.type, factory.Name)).Distinct());
        foreach (var good in inputs.GroupBy(input => input.type).Where(group => group.Count() > 1))
        {
            yield return new Fault(good.Last().Name, $"{good.Key} feeds one factory");
        }

        // Collects what the recipes consume; a source or an enemy's loot outside this set would
        // give the player a good that no factory takes.
        var used = inputs.Select(input => input.type).ToHashSet();
        foreach (var source in map.Zones.SelectMany(zone => zone.Sources).Where(source => !used.Contains(source.Good)))
        {
            yield return new Fault($"{source.Good} source", "every good that can be picked up is in a recipe");
        }

        var loot = map.Zones.SelectMany(zone => zone.Enemies).Where(enemy => !used.Contains(enemy.Loot));
        foreach (var enemy in loot)
        {
            var rule = $"every good that can be picked up is in a recipe, not {enemy.Loot}";
            yield return new Fault($"{enemy.Sweet} spawner", rule);
        }
    }

    private static IEnumerable<Fault> Counters(MapPlan map)
    {
        foreach (var factory in map.Factories)
        {
            var counters = map.Counters.Where(counter => counter.Product == factory.Recipe.Product).ToArray();
            // The price is compared only when there is exactly one counter. A null price means
            // open from the start, so a priced counter beside a free factory would leave finished
            // goods with nowhere to be sold. When both have a price, this check accepts them.
            if (counters.Length != 1)
            {
                yield return new Fault(factory.Name, $"{factory.Recipe.Product} has exactly one counter");
            }
            else if (counters[0].Price != null && factory.Price == null)
            {
                yield return new Fault(counters[0].Name, "a counter opens no later than its factory");
            }
        }

        // The loop above starts from the factories and cannot see a counter whose product none of
        // them makes, so this looks from the other side.
        foreach (var counter in map.Counters.Where(counter =>
            !map.Factories.Any(factory => factory.Recipe.Product == counter.Product)))
        {
            yield return new Fault(counter.Name, $"{counter.Product} has exactly one factory");
        }
    }

    private static IEnumerable<Fault> Prices(MapPlan map)
    {
        (string Name, Price? Price)[] priced =
        [
            .. map.Factories.Select(factory => (factory.Name, factory.Price)),
            .. map.Counters.Select(counter => (counter.Name, counter.Price)),
            (map.Register.Office.Name, map.Register.Office.Price),
        ];
        // The pattern does not match a null price, so free buildings are passed over and price has
        // a value inside the loop.
        foreach (var (name, price) in priced.Where(entry => entry.Price is { Amount: < 1 }))
        {
            yield return new Fault(name, $"a price is at least 1, not {price!.Value.Amount}");
        }

        var office = map.Register.Office;
        // The office may wait for a factory or a counter of this shop; a null After waits for
        // neither and is not checked.
        var earlier = map.Factories.Select(factory => factory.Name)
            .Concat(map.Counters.Select(counter => counter.Name));
        if (office.After != null && !earlier.Contains(office.After))
        {
            yield return new Fault(office.Name, $"it waits for {office.After}, which the shop lacks");
        }

        // Zone levels count from 1, so the number of zones is also the last level: with 3 zones,
        // waiting for zone 3 is accepted and zone 4 is a fault.
        foreach (var factory in map.Factories.Where(factory => factory.AfterZone > map.Zones.Length))
        {
            yield return new Fault(factory.Name, $"it waits for zone {factory.AfterZone}, which the map lacks");
        }
    }

    private static IEnumerable<Fault> Pads(MapPlan map)
    {
        var pads = ZoneRules.PadsOf(map).ToArray();
        for (var i = 0; i < pads.Length; i++)
        {
            // A pad has an area, so the origin may not lie anywhere within it; the single points
            // further down are compared with the origin exactly.
            if (pads[i].Ground.Contains(Vector2.Zero))
            {
                yield return new Fault($"{pads[i].Owner}/{pads[i].Name}", "nothing stands at the world origin");
            }

            // Starting at i + 1 visits each pair once, so a meeting is reported once, under the
            // earlier pad with the later one named in the rule.
            for (var j = i + 1; j < pads.Length; j++)
            {
                if (!CanShowTogether(pads[i], pads[j]) || !Overlap(pads[i].Ground, pads[j].Ground))
                {
                    continue;
                }

                var other = $"{pads[j].Owner}/{pads[j].Name}";
                yield return new Fault($"{pads[i].Owner}/{pads[i].Name}", $"pads do not overlap, but it meets {other}");
            }
        }

        // The origin is also the default value of a Vector2, so a position that was never set is
        // caught too. These places share one fault under Shop, which does not tell which of them
        // it is.
        Vector2[] placed =
        [
            .. map.Factories.Select(factory => factory.At), .. map.Counters.Select(counter => counter.At),
            map.Register.At, map.Register.Coins, map.Register.Office.At, .. map.Register.Tills,
            .. map.Props.Select(prop => prop.At), map.PlayerStart,
        ];
        if (placed.Contains(Vector2.Zero))
        {
            yield return new Fault("Shop", "nothing stands at the world origin");
        }

        foreach (var (name, _) in ZoneRules.PlacesOf(map).Where(place => place.At == Vector2.Zero))
        {
            yield return new Fault(name, "nothing stands at the world origin");
        }
    }

    private static IEnumerable<Fault> Zones(MapPlan map)
    {
        for (var i = 0; i < map.Zones.Length; i++)
        {
            if (map.Zones[i].Level != i + 1)
            {
                yield return new Fault($"Zone{map.Zones[i].Level}", "zone levels run 1..n, in order");
            }

            foreach (var source in map.Zones[i].Sources)
            {
                var name = $"Zone{map.Zones[i].Level}/{source.Good} source at {source.At}";
                if (source.DropLifetime <= 0f || source.RespawnTime <= 0f || source.Yield < 1)
                {
                    yield return new Fault(name, "a source yields, grows back, and its drops last a while");
                }

                if (source.At == Vector2.Zero)
                {
                    yield return new Fault(name, "nothing stands at the world origin");
                }
            }
        }
    }

    private static IEnumerable<Fault> Customers(MapPlan map)
    {
        // Customers may wait at every empty counter without end, up to its minBuyers: the rest must stay free.
        var waiting = map.Counters.Sum(counter => counter.MinBuyers);
        // With three counters of minBuyers 2 the sum is 6: a count of 6 is a fault, and 7 leaves
        // one customer free to move on.
        if (map.Customers.Count <= waiting)
        {
            yield return new Fault("Customers", $"the spawner's count exceeds minBuyers of all counters ({waiting})");
        }
    }

    private static IEnumerable<Fault> Upgrades(MapPlan map)
    {
        var speed = map.Register.Upgrades.FirstOrDefault(upgrade => upgrade.Type == AttributeType.Speed);
        if (speed != null)
        {
            // Works out the seconds at each level from 1 to MaxLevel and compares neighbours. Each
            // must be strictly smaller: 3, 2.5, 2.5 is a fault, since the last upgrade would gain
            // nothing. A single level makes no pair and passes.
            var times = Enumerable.Range(1, speed.MaxLevel).Select(level => Evaluate(speed.Value, level)).ToArray();
            if (times.Zip(times.Skip(1)).Any(pair => pair.Second >= pair.First))
            {
                yield return new Fault(map.Register.Name, "the register's Speed is in seconds, so it falls");
            }
        }

        var upgradable = map.Factories.Select(factory => (factory.Name, factory.Upgrades))
            .Append((map.Register.Name, map.Register.Upgrades));
        foreach (var (name, upgrades) in upgradable.Where(entry => entry.Upgrades.Length > 0))
        {
            // An upgrade list without an upgrade pad in the layout could not be reached in play;
            // buildings with an empty list are filtered out above.
            if (!ShopLayout.PadsOf(map).Any(pad => pad.Owner == name && pad.Use == PadUse.Upgrade))
            {
                yield return new Fault(name, "every upgradable building has an upgrade zone");
            }

            foreach (var upgrade in upgrades.Where(upgrade => upgrade.MaxLevel < 1))
            {
                yield return new Fault(name, $"its {upgrade.Type} reaches at least level 1");
            }
        }
    }

    /// <summary>
    /// Characters keep <see cref="Land.Margin"/> inside a shore, so a bridge's end that comes ashore must reach past
    /// the margin onto walkable ground, or the bridge stops short of the land that it seems to meet. An end well out
    /// at sea is a pier's.
    /// </summary>
    private static IEnumerable<Fault> Bridges(MapPlan map)
    {
        foreach (var bridge in map.Island.Bridges)
        {
            foreach (var end in new[] { bridge.From, bridge.To })
            {
                // DistanceTo is taken as negative inside a land, so the sign is turned to make
                // inland positive. The minimum picks the land that the end lies deepest in or
                // nearest to, and needs at least one land.
                var inland = -map.Island.Lands.Min(land => land.DistanceTo(end));
                // If the margin were 1, an end from just under 1 unit out at sea to just under
                // 1.25 units inland would be a fault. One 1.25 inland passes as ashore, and one 1
                // unit or more out passes as a pier.
                if (inland > -Land.Margin && inland < Land.Margin + BridgeOverlap)
                {
                    var rule = $"each end of a bridge reaches past Land.Margin, but {end} lies {inland:0.00} inland";
                    yield return new Fault($"Bridge from {bridge.From}", rule);
                }
            }
        }
    }

    /// <summary>
    /// The level is the formula's only argument, and the text is compiled anew for each level
    /// asked.
    /// </summary>
    private static double Evaluate(string formula, int level) =>
        FormulaCompiler.Compile(new FormulaConfig { expression = formula }).Calc<double>(level);

    // A building's pay pad and the pads it shows once bought are never out together.
    private static bool CanShowTogether(PadSpot first, PadSpot second) =>
        first.Owner != second.Owner || first.IsPayment == second.IsPayment;

    /// <summary>
    /// The var patterns always match and only name the corners of the shared rectangle. The strict
    /// comparison lets pads touch: spans 0 to 2 and 2 to 4 give low 2 and high 2, so they do not
    /// overlap.
    /// </summary>
    private static bool Overlap(Plot first, Plot second) =>
        Vector2.Max(first.Min, second.Min) is var low && Vector2.Min(first.Max, second.Max) is var high
        && low.X < high.X && low.Y < high.Y;
}

/// <summary>A broken rule, and where.</summary>
internal sealed record Fault(string Object, string Rule)
{
    /// <summary>
    /// Stays empty until PlanRules.Check or another caller sets it through a with expression.
    /// </summary>
    public string Map { get; init; } = "";

    /// <summary>
    /// Tests match this text by its start, its end or in full, so its order and separators matter
    /// to them.
    /// </summary>
    public override string ToString() => $"{Map}: {Object}: {Rule}";
}
