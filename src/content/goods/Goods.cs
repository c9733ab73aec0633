using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.Content.Sounds;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Content;

/// <summary>The wallet's record of every resource type: its icon, its flying model and how the HUD treats it.</summary>
public static class Goods
{
    /// <summary>The vacuum's full tank, which a new game starts with.</summary>
    public const long MaxCleaningEnergy = 100;

    private const float DropRadius = 0.25f;

    /// <summary>A new database each time, because each application keeps its own balances in the records.</summary>
    public static ResourcesDatabase Database =>
        new() { resources = [.. Enum.GetValues<ResourceType>().Select(Record)] };

    /// <summary>Raw goods and products, which the player carries in the backpack.</summary>
    public static bool IsCarried(ResourceType type) => type is > ResourceType.Coin and < ResourceType.SlimeCrystal;

    private static ResourceData Record(ResourceType type) => new()
    {
        resourceType = type,
        defaultAmount = type == ResourceType.CleaningEnergy ? MaxCleaningEnergy : 0,
        icon = Icons.Of(type),
        displayAlways = type == ResourceType.Coin,

        // The backpack shows what is carried, the vacuum its energy, and the player the dynamite in hand.
        hideAlways = IsCarried(type) || type is ResourceType.CleaningEnergy or ResourceType.Dynamite,
        useInventory = IsCarried(type),
        flyingResPrefab = () => Flying(type),
        dropResPrefab = () => Dropped(type),
        pickUpSound = type == ResourceType.Coin ? GoodSounds.CoinLanding : null,
    };

    /// <summary>A pickup on the ground, tossed by physics and picked a moment after it lands.</summary>
    private static ResourceDropBehavior Dropped(ResourceType type)
    {
        var drop = new SceneObject($"Drop {type}") { Layer = Layers.Resource };
        drop.Add(new MeshView { mesh = GoodModels.Of(type) });
        drop.Add(new SphereCollider { Radius = DropRadius, Center = Vector3.UnitY * DropRadius });
        drop.Add(new RigidBody());
        drop.Add(new BlobShadow { radius = DropRadius * 1.4f });
        return drop.Add(new ResourceDropBehavior
        {
            resourceType = type,
            verticalOffset = 0.6f,
            delayAfterFlying = 0.25f,
        });
    }

    private static FlyingResourceBehavior Flying(ResourceType type)
    {
        var flying = new SceneObject($"Flying {type}");
        flying.Add(new MeshView { mesh = GoodModels.Of(type) });
        return flying.Add(new FlyingResourceBehavior { resourceType = type });
    }
}
