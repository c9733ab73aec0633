/*
 * Puts together a backpack model, a trigger pad that gives only to the player, and a storage
 * linked to that pad, then returns the behaviour that holds the storage.
 */
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.Content.Templates.Enemies;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Content.Templates;

/// <summary>What a fallen player leaves: its goods, handed back to the player who steps on it.</summary>
internal static class DroppedBackpackTemplate
{
    public static DropBackpack Build()
    {
        var root = new SceneObject("Backpack");
        root.AddChild("Model").Add(new MeshView { mesh = PickupModels.Backpack });
        var pad = root.AddChild("Pad");
        // Centred one unit up and two tall, the box stands on the ground and reaches to 2.
        pad.Add(new BoxCollider { isTrigger = true, Size = new Vector3(1.6f, 2f, 1.6f), Center = Vector3.UnitY });
        var point = pad.Add(new ResourceGivingPointBehavior { carrierType = ResourceCarrierType.Player });
        var storage = root.Add(new UnlimitedResourceStorageBehavior { resourceGivingPoint = point });
        // Comes after the storage is made, since it takes it as an argument.
        DeathBackpack.Dress(root, storage);
        return root.Add(new DropBackpack { storage = storage });
    }
}
