using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

/// <summary>A fresh saved state and a wallet of a few types: two goods for the backpack, and currencies.</summary>
public static class Wallet
{
    public const ResourceType Cocoa = ResourceType.MilkChocolate;
    public const ResourceType Donut = ResourceType.Donut;

    public static ResourcesManager Open()
    {
        StateManager.TryLoad("state");
        return Add();
    }

    /// <summary>A wallet on whatever state is loaded.</summary>
    public static ResourcesManager Add()
    {
        ResourceType[] currencies =
        [
            ResourceType.Coin, ResourceType.Star, ResourceType.Emerald, ResourceType.UpgradeEnergy,
            ResourceType.Dynamite, ResourceType.SlimeCrystal,
        ];
        var goods = new[] { Cocoa, Donut }.Select(type => Record(type, useInventory: true));
        var database = new ResourcesDatabase
        {
            resources = [.. currencies.Select(type => Record(type, useInventory: false)), .. goods],
        };
        var holder = new SceneObject("Wallet");
        var wallet = holder.Add(new ResourcesManager { resourcesDatabase = database });
        Scene.Add(holder);
        return wallet;
    }

    /// <summary>Flights and drops come from plain pooled objects; a drop lies on the resource layer.</summary>
    private static ResourceData Record(ResourceType type, bool useInventory) => new()
    {
        resourceType = type,
        useInventory = useInventory,
        flyingResPrefab = () =>
            new SceneObject($"Flying {type}").Add(new FlyingResourceBehavior { resourceType = type }),
        dropResPrefab = () =>
        {
            var drop = new SceneObject($"Drop {type}") { Layer = Layers.Resource };
            drop.Add(new RigidBody());
            drop.Add(new SphereCollider { Radius = 0.2f });
            return drop.Add(new ResourceDropBehavior { resourceType = type });
        },
    };
}
