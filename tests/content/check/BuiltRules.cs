/*
 * Turns a map plan into a scene under a fresh root and searches that tree for objects that break
 * an authoring rule. Check builds the scene, or takes one already built, and chains the private
 * rules here with those of BuiltZoneRules and BuiltMissionRules. Each private rule walks the tree
 * by itself and yields faults without a map name, which Check stamps on at the end. The rules here
 * are iterators that run only while the result is enumerated, so the scene must stay as built
 * until the faults have been read.
 */
using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.Environment;
using Quorvane.Vellomar.Buildings.Purchase;
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Characters.AI.Helpers.Chiefs;
using Quorvane.Vellomar.Content;
using Quorvane.Vellomar.Content.Maps;
using Condition = Quorvane.Vellomar.Buildings.Purchase.Conditions.Condition;

namespace Quorvane.Vellomar.Tests.Content;

/// <summary>
/// The authoring rules that the built scene shows before it runs: what is authored shown or hidden, where pads and
/// cooks belong, scale, the origin, tall customers and the terms. A fault names the object and the rule.
/// </summary>
internal static class BuiltRules
{
    /// <summary>
    /// The least height of a customer's capsule; exactly 2.5 still passes.
    /// </summary>
    private const float TallCustomer = 2.5f;

    /// <summary>
    /// Makes a new root on each call, so that a caller may change one scene without touching
    /// another.
    /// </summary>
    public static SceneObject Build(MapPlan map)
    {
        var root = new SceneObject("Authored");
        MapBuilder.Build(root, map);
        return root;
    }

    public static IEnumerable<Fault> Check(MapPlan map) => Check(map, Build(map));

    /// <summary>
    /// Takes a built scene so that a caller can reuse one or alter it before the check. The rules
    /// leave Map unset, hence the last step.
    /// </summary>
    public static IEnumerable<Fault> Check(MapPlan map, SceneObject root) =>
        Buildings(root).Concat(Piles(root)).Concat(Placement(root)).Concat(Customers(root)).Concat(Terms(root))
            .Concat(BuiltZoneRules.Check(map, root)).Concat(BuiltMissionRules.Check(root))
            .Select(fault => fault with { Map = map.Name });

    private static IEnumerable<Fault> Buildings(SceneObject root)
    {
        foreach (var building in root.FindAllInChildren<BuildingBehavior>())
        {
            var name = building.Object.Name;
            // The property pattern fails on null, so a building without openedVisuals is passed
            // over here, as are those without a purchaser, closedVisuals or locker below.
            if (building.openedVisuals is { IsActiveSelf: false })
            {
                yield return new Fault(name, "openedVisuals are authored active");
            }

            if (building.purchaser is { Object.IsActiveSelf: true })
            {
                yield return new Fault(name, "purchase points are authored inactive");
            }

            // A wall's closed visuals are the wall itself, which stands until it is opened.
            var isGhostShown = building.closedVisuals is { IsActiveSelf: true } && building is not WallBehaviour;
            if (isGhostShown || building.locker is { Object.IsActiveSelf: true })
            {
                yield return new Fault(name, "the ghost and the lock are authored hidden");
            }

            if (building.openedVisuals?.FindInChildren<ChiefBehavior>() != null)
            {
                yield return new Fault(name, "cooks stand outside openedVisuals");
            }

            if (building.locker != null && building.purchaser == null)
            {
                yield return new Fault(name, "a building without a purchase point is always open, even with a lock");
            }

            // A building may lie inside another one, so a pad counts only for the building that
            // its own parent search finds. Purchase points are left out because they must work
            // before the building is open.
            var pads = building.Object.FindAllInChildren<ResourcePointBehavior>().Where(pad =>
                pad is not PurchaseTakingPointBehavior && pad.Object.FindInParents<BuildingBehavior>() == building);
            // The slashes make this a match on a whole object name above the pad:
            // "Shop/Stove/OpenedVisuals/Pad" passes, while "Shop/Stove/OpenedVisualsOld/Pad" does
            // not.
            foreach (var pad in pads.Where(pad => !pad.Object.Path.Contains("/OpenedVisuals/")))
            {
                yield return new Fault(pad.Object.Path, "pads go under openedVisuals");
            }
        }
    }

    /// <summary>Each input of a stove piles on its tray.</summary>
    private static IEnumerable<Fault> Piles(SceneObject root)
    {
        foreach (var factory in root.FindAllInChildren<Buildings.Factory.FactoryBuildingBehavior>())
        {
            // Only the counts are compared; which pile shows which input is not looked at.
            if (factory.inStorage.resourcePiles.Length != factory.recipe.config.input.Length)
            {
                yield return new Fault(factory.Object.Name, "every input of a factory has its own pile");
            }
        }
    }

    private static IEnumerable<Fault> Placement(SceneObject root)
    {
        // Only these direct children of the root are searched, with everything below them, so
        // other objects may stand at the origin.
        var shopAndZones = root.Children.Where(child => child.Name is "Shop" or "Zones")
            .SelectMany(child => child.SelfAndDescendants());
        foreach (var item in shopAndZones)
        {
            var isPlaced = item.Find<MeshView>() != null || item.Find<Collider>() != null;
            // Grouping objects without a mesh or collider may sit at the origin. For the rest the
            // distance is taken on the ground plan, whatever the height: (0.3, 0.3) is 0.42 away
            // and a fault, (0.4, 0.4) is 0.57 away and passes.
            if (isPlaced && item.Transform.Position.ToPlan().Length() < 0.5f)
            {
                yield return new Fault(item.Path, "nothing stands at the world origin");
            }

            if (item.Find<ResourcesSystem.ResourceSourceBehavior>() is { } source
                && source.visualsParent is { } visuals && visuals.Scale != Vector3.One)
            {
                yield return new Fault(item.Path, "sources have visuals at scale 1");
            }
        }
    }

    private static IEnumerable<Fault> Customers(SceneObject root)
    {
        // Pools are told apart by the name of their direct parent, so renaming the "Customers"
        // object would leave this rule with nothing to check.
        var pools = root.FindAllInChildren<ObjectPool>().Where(pool => pool.Object.Parent?.Name == "Customers");
        foreach (var pool in pools)
        {
            // Invokes the template to get a customer to inspect, as the pool itself need not hold
            // one yet.
            var customer = pool.template().Object;
            // One tall capsule is enough, but it must be on the customer's own object, not on a
            // child.
            if (!customer.Components.OfType<CapsuleCollider>().Any(collider => collider.Height >= TallCustomer))
            {
                yield return new Fault(customer.Name, "customers' triggers are tall");
            }
        }
    }

    private static IEnumerable<Fault> Terms(SceneObject root)
    {
        // Distinct keeps a term that several buildings share from being reported more than once a
        // language. The query is lazy and runs again for each language.
        var terms = root.FindAllInChildren<BuildingBehavior>()
            .SelectMany(building => new[] { building.localizedName, building.localizedDesc })
            .Concat(root.FindAllInChildren<Condition>().Select(condition => condition.description))
            .Concat(Goods.Database.Resources.Select(record => record.TitleTerm))
            .Distinct();
        foreach (var language in Texts.Languages)
        {
            foreach (var term in terms.Where(term => !language.Terms.ContainsKey(term)))
            {
                yield return new Fault(term, $"each term exists in {language.Code}");
            }
        }
    }
}
