using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Tests;

/// <summary>Ground to walk on, and helpers to put on it.</summary>
public static class StaffScene
{
    public static void AddShopFloor(this TestWorld world) =>
        world.Add(new Ground { outline = Ground.Rectangle(40f, 40f) });

    /// <summary>A helper that accepts the given types, standing at a place.</summary>
    public static HelperBehavior AddHelper(
        this TestWorld world, long capacity, Vector3 position = default, params ResourceType[] accepts) =>
        world.AddHelper(new HelperBehavior { inventory = null! }, capacity, position, accepts);

    public static T AddHelper<T>(
        this TestWorld world, T helper, long capacity, Vector3 position = default, params ResourceType[] accepts)
        where T : HelperBehavior
    {
        var character = TestCharacters.Build();
        character.Object.Layer = Layers.Helper;
        helper.inventory = character.Object.Add(new HelperInventory { maxCapacity = capacity });
        character.Object.Add(helper);
        character.Place(position.X, position.Z);
        helper.Init();
        helper.RequiredResources = [.. accepts];
        helper.inventory.Init(helper.RequiredResources);
        return helper;
    }

    /// <summary>A flight that lands at once, from nowhere in particular.</summary>
    public static FlyingResourceBehavior Flight(ResourceType type, long amount)
    {
        var flight = ResourcesManager.GetResourceData(type).GetFlyingResource();
        flight.duration = 0.2f;
        flight.InitAtPosition(Vector3.Zero, amount);
        return flight;
    }
}
