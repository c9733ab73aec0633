using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

/// <summary>A fresh saved state and a wallet of a few types: two goods that go into the backpack, and currencies.</summary>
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
        var goods = new[] { Cocoa, Donut }.Select(type => new ResourceData { resourceType = type, useInventory = true });
        var database = new ResourcesDatabase
        {
            resources = [.. currencies.Select(type => new ResourceData { resourceType = type }), .. goods],
        };
        var holder = new SceneObject("Wallet");
        var wallet = holder.Add(new ResourcesManager { resourcesDatabase = database });
        Scene.Add(holder);
        return wallet;
    }
}
