/*
 * Supplies the customer tests with a bare customer, a spawner, a counter and standing zones.
 * NewCustomer serves both as a direct factory and as the template that AddSpawner hands to its
 * pool. NewCounter calls AddZone for the place where customers stand. Only AddSpawner puts its
 * object into the scene; the others return theirs for the caller to add or place.
 */
using Quorvane.Vellomar.Buildings.FoodCounters;
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.Characters.AI.Helpers.Buyers;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Tests;

/// <summary>Customers without a figure, and a spawner with short straight paths.</summary>
public static class CustomerScene
{
    /// <summary>A loose customer that buys two at a time and has no brain.</summary>
    public static BuyerBehavior NewCustomer()
    {
        var root = new SceneObject("Customer") { Tag = Tags.Buyer, Layer = Layers.Helper };
        root.Add(new Character { model = root.AddChild("Model") });
        root.Add(new CapsuleCollider { Radius = 0.4f, Height = 2.5f, Center = new Vector3(0f, 1.25f, 0f) });
        var canvas = root.AddChild("Progress").Add(new UiCanvas { space = CanvasSpace.Billboard });
        canvas.Object.Add<UiRect>();
        // The initialiser runs before the outer Add, so the inventory and the movement are already
        // on the object when the behaviour that refers to them joins it.
        return root.Add(new BuyerBehavior
        {
            inventory = root.Add(new HelperInventory { maxCapacity = 2 }),
            buyerMovement = root.Add(new BuyerMovement { speed = 10f }),
            progressCanvas = canvas,
            progressBar = canvas.Object.AddChild("Bar").Add(new UiImage()),
        });
    }

    public static BuyerSpawner AddSpawner(
        this TestWorld world, Template<Component> customer, int count = 3, int idleCount = 0)
    {
        var root = new SceneObject("Spawner");
        // The spawner is fully set up before it and its root enter the scene, so it never runs
        // with a missing pool or path. With a count of 0 it sends out no buying customers and
        // merely serves as an owner for those a test makes itself.
        var spawner = new BuyerSpawner
        {
            buyersPool = root.AddChild("Pool").Add(new ObjectPool { template = customer, initialSize = 2 }),
            spawnPoint = root.AddChild("Spawn", new Vector3(-8f, 0f, -8f)).Transform,
            count = count,
            idleCount = idleCount,
            idlePoint = root.AddChild("Idle", new Vector3(6f, 0f, -6f)).Transform,
            spawnDelay = 1f,
            moveSpeed = 10f,
            foodCounterPath = root.AddChild("ToCounter"),
            cashRegisterPath = root.AddChild("ToRegister"),
            returnPath = root.AddChild("Home"),
        };
        root.Add(spawner);
        Scene.Add(root);
        return spawner;
    }

    /// <summary>A counter for the product, open, with a giving point whose helpers' zone is a box at a place.</summary>
    public static FoodCounterBuildingBehavior NewCounter(ResourceType product, Vector3 place, int minBuyers = 0)
    {
        // The counter comes back unplaced, so the caller must still hand it to Place before
        // customers can find it.
        var counter = FactoryTests.NewCounter($"Counter{product}", product);
        counter.minBuyers = minBuyers;
        var pad = BuildingWorld.Loose("Out", counter.Object);
        // The pad is moved before its zone is added, so the zone is made where the pad ends up and
        // customers stand there.
        pad.Transform.Position = place;
        pad.Add(new BoxCollider { Size = new Vector3(3f, 2f, 3f), isTrigger = true });
        var point = pad.Add(new ResourceGivingPointBehavior { carrierType = ResourceCarrierType.Buyer });
        point.helperZone = AddZone(pad);
        // Hooks the giving point to the storage, which links the counter's stock to the pad where
        // customers collect it.
        counter.storage.resourceGivingPoint = point;
        return counter;
    }

    /// <summary>A flat box of places to stand, under an object and at its height.</summary>
    public static HelperDestinationZone AddZone(SceneObject parent)
    {
        // The box has no height, so a place picked in it stays level with the parent, and it does
        // not block paths because customers must walk into it.
        var zone = BuildingWorld.Loose("Zone", parent);
        zone.Add(new BoxCollider { Size = new Vector3(1f, 0f, 1f), isTrigger = true, blocksPaths = false });
        return zone.Add(new HelperDestinationZone());
    }
}
