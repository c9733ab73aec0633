/*
 * Assembles a whole map scene under one root by handing each part of the plan to its own builder.
 * Build fixes the order, because later steps look up what earlier ones made: buildings by name,
 * zones by level, rescues and items through the shared MapParts. Buildings come first, then zones,
 * rescues and pickups, then lifts, rides and missions, and finally the cards, the start-up and the
 * tutorial. A step moved ahead of what it looks up will fail or miss entries.
 */
using Quorvane.Vellomar.Content.Cards;
using Quorvane.Vellomar.Content.Maps.Tutorial;
using Quorvane.Vellomar.Content.Rewards;
using Quorvane.Vellomar.Content.Shop;
using Quorvane.Vellomar.Content.Sounds;
using Quorvane.Vellomar.Content.Templates;
using Quorvane.Vellomar.Engine.Characters;
using Quorvane.Vellomar.Game;
using Quorvane.Vellomar.InfectedSlime;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Tutorial;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>Turns a <see cref="MapPlan"/> into a scene. Every map is built by these same steps.</summary>
public static class MapBuilder
{
    public static void Build(SceneObject root, MapPlan plan)
    {
        root.AddChild("ResourcesManager").Add(new ResourcesManager { resourcesDatabase = Goods.Database });
        RewardsContent.AddManager(root);
        // Built before the shop because the factories take the cards; they learn which buildings
        // they serve only in GiveCards, near the end.
        var cards = CardsBuilder.Build(root);
        Boosters.AddManager(root);
        ShopCatalogue.AddManager(root);
        IslandBuilder.Build(root, plan.Island);
        MapAudio.AddTo(root, plan.Music);
        ShoreAudio.AddTo(root, plan.Island);
        SoundSpots.AddTo(root, plan.Island.Sounds);
        var shop = root.AddChild("Shop");
        var parts = new MapParts();
        // The same dictionary as parts.Buildings, not a copy, so whatever is added here is what
        // AddRescues, the missions and the unlocks find. Setting a name twice keeps only the later
        // building.
        var built = parts.Buildings;
        var offers = OfferLayout.SpotsOf(plan);
        foreach (var factory in plan.Factories)
        {
            // A factory without an entry in the offer layout gets the default value instead of an
            // error.
            built[factory.Name] = FactoryBuilder.Build(shop, factory, cards, offers.GetValueOrDefault(factory.Name));
        }

        foreach (var counter in plan.Counters)
        {
            built[counter.Name] = CounterBuilder.Build(shop, counter, offers.GetValueOrDefault(counter.Name));
        }

        // Comes after the factories and counters, since it receives the buildings made so far.
        var register = RegisterBuilder.Build(shop, plan.Register, built);
        built[register.Object.Name] = register;
        // The office has no builder call here: its name leads to the place the register already
        // made for it.
        built[plan.Register.Office.Name] = register.managementPlace;
        foreach (var storage in plan.Storages)
        {
            built[storage.Name] = StorageBuilder.Build(shop, storage);
        }

        foreach (var house in plan.Houses)
        {
            // Houses also receive the dictionary, by now with the register, office and storages in
            // it.
            built[house.Name] = HouseBuilder.Build(shop, house, built);
        }

        foreach (var prop in plan.Props)
        {
            // Props are not entered in the dictionary, so nothing can look them up there by name.
            AddProp(shop, prop);
        }

        built[plan.CleanerStation.Name] = CleanerStationBuilder.Build(shop, plan.CleanerStation);
        CustomerBuilder.Build(root, plan, CustomerTemplate.Build);
        var zones = AddZones(root, plan);
        AddRescues(root, plan, zones, parts);
        AddPickups(root, plan, parts);
        foreach (var lift in plan.Lifts)
        {
            // Needs both AddZones and AddPickups to have run: the zone is found by level and the
            // pickups by the child name that AddPickups gives them.
            LiftBuilder.Build(root, lift, plan.Island, [zones[lift.Zone].Object, root.FindChild("Pickups")!]);
        }

        AddRides(root, plan);
        var missions = MissionsBuilder.Build(root, plan, parts);
        // Waits for the missions, whose zones and exclusions it takes. It joins the dictionary
        // after AddRescues, so a rescue cannot name it as its destination.
        built[DynamiteStationBuilder.Name] =
            DynamiteStationBuilder.Build(shop, plan.DynamiteStation, missions.Zones, missions.Excluded);
        // Must follow the last addition to the dictionary, or the buildings added later would be
        // left out.
        CardsBuilder.GiveCards(cards, built.Values);
        RegenerationZoneBuilder.Build(root, plan.RegenerationZone);
        var start = root.AddChild("PlayerStart", plan.PlayerStart.ToWorld()).Transform;
        // The tour is an argument, so its points exist before the start-up is added.
        var map = MapStartUp.AddTo(root, start, AddTour(root, plan));
        GuidePath.AddTo(root);
        AddTutorial(root, plan, map, parts, missions);
    }

    /// <summary>Each zone with its slime and obelisk, and the walls between them. Gives the zones by level.</summary>
    private static Dictionary<int, GameZone> AddZones(SceneObject root, MapPlan plan)
    {
        var zones = root.AddChild("Zones");
        var walls = root.AddChild("Walls");
        var byLevel = new Dictionary<int, GameZone>();
        foreach (var zone in plan.Zones)
        {
            // A negative distance means the zone's centre lies inside that land. The first match
            // wins, and First throws when no land holds the centre.
            var land = plan.Island.Lands.First(land => land.DistanceTo(zone.Area.Center) < 0f);
            byLevel[zone.Level] = ZoneBuilder.Build(zones, zone, land);
            if (zone.Wall is { } wall)
            {
                WallBuilder.Build(walls, wall);
            }
        }

        return byLevel;
    }

    private static void AddRescues(SceneObject root, MapPlan plan, Dictionary<int, GameZone> zones, MapParts parts)
    {
        var rescues = root.AddChild("Rescues");
        foreach (var rescue in plan.Rescues)
        {
            // An unknown zone level throws here, while a missing building gets the message below,
            // which names both sides.
            var slime = zones[rescue.Zone].Object.FindInChildren<SlimeZone>()!;
            var building = parts.Buildings.GetValueOrDefault(rescue.Building)
                ?? throw new InvalidOperationException($"{rescue.Name} goes to {rescue.Building}, which is not built.");
            var salvation = RescueBuilder.Build(rescues, rescue, slime, building);
            parts.Rescues[rescue.Name] = salvation;
            // Only a rescue with this title locks its building; the others are just recorded for
            // later steps.
            if (rescue.AwaitedAs is { } title)
            {
                RescueLock.Add(building, salvation, title);
            }
        }
    }

    private static void AddPickups(SceneObject root, MapPlan plan, MapParts parts)
    {
        var pickups = root.AddChild("Pickups");
        foreach (var booster in plan.Boosters)
        {
            BoosterPickupBuilder.Build(pickups, booster);
        }

        foreach (var item in plan.Items)
        {
            // Items are recorded by name for the missions and unlocks, whereas boosters are only
            // placed.
            parts.Items[item.Name] = ItemPickupBuilder.Build(pickups, item);
        }
    }

    private static void AddRides(SceneObject root, MapPlan plan)
    {
        var rides = root.AddChild("Rides");
        foreach (var platform in plan.Platforms)
        {
            PlatformBuilder.Build(rides, platform);
        }

        foreach (var ball in plan.Balls)
        {
            BallBuilder.Build(rides, ball);
        }
    }

    /// <summary>The comic, the intro and leave steps, and the map tutorials with what unlocks each.</summary>
    private static void AddTutorial(
        SceneObject root, MapPlan plan, MapManager map, MapParts parts, MissionsBuilder.Chain missions)
    {
        // Works on a copy, so the plan itself stays unchanged. The unlocks' tutorials follow the
        // plan's own, in plan order.
        var tutorial = plan.Tutorial with
        {
            MapTutorials = [.. plan.Tutorial.MapTutorials, .. plan.Unlocks.Select(unlock => unlock.Tutorial)],
        };
        TutorialBuilder.Build(root, map, tutorial);
        // Searched for only after TutorialBuilder has run; if no TutorialMap turns up, the unlocks
        // are not built.
        if (root.FindInChildren<TutorialMap>() is { } tutorials)
        {
            UnlockBuilder.Build(root, plan.Unlocks, tutorials, parts, missions);
        }
    }

    /// <summary>The points of the first visit's camera tour, or none for a map without one.</summary>
    private static SceneObject? AddTour(SceneObject root, MapPlan plan)
    {
        // With null, MapStartUp gives the map manager no tour points.
        if (plan.Tour.Length == 0)
        {
            return null;
        }

        var tour = root.AddChild("Tour");
        for (var i = 0; i < plan.Tour.Length; i++)
        {
            tour.AddChild($"Point{i + 1}", plan.Tour[i].ToWorld());
        }

        return tour;
    }

    private static void AddProp(SceneObject parent, Fixture prop)
    {
        var placed = parent.AddChild(prop.Name, prop.At.ToWorld());
        Site.Block(placed, prop.Footprint);
        placed.Add(prop.IsGhost ? Site.GhostOf(prop.Model) : new MeshView { mesh = prop.Model.Value });
        // The radius follows the width and the stretch carries the depth: a 2 by 3 footprint gives
        // 1.24 and 1.5. The width must not be zero, since it divides.
        placed.Add(new BlobShadow { radius = prop.Footprint.X * 0.62f, stretch = prop.Footprint.Y / prop.Footprint.X });
    }
}
