using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.Environment.Items;
using Quorvane.Vellomar.UI.Popups;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// A find on a pad, glittering: a treasure chest, or whatever its look says. Its pad lies under the chest's root,
/// so once the chest is put away the pad stops reacting. The scene must hold the <see cref="NewItemPopup"/>; the
/// item's terms are "Items/{Name}" and "Items/{Name}Desc".
/// </summary>
public static class ItemPickupBuilder
{
    private const float PadFill = 0.6f;

    public static ItemPickup Build(SceneObject parent, ItemPickupPlan plan)
    {
        var holder = parent.AddChild(plan.Name, plan.At.ToWorld() - parent.Transform.Position);
        var root = holder.AddChild("Item");
        var spot = new PadSpot(plan.Name, PadUse.Upgrade, new Plot(plan.At, new Vector2(ShopLayout.PadSize)));
        var pad = PadBuilder.Add(root, plan.At, spot, icon: null);
        pad.Icon.Object.SetActive(false);
        var model = root.AddChild(plan.Look.ToString(), Vector3.UnitY * 0.1f);
        model.Transform.LocalRotation = Rotations.Euler(0f, 20f, 0f);
        model.Add(new MeshView { mesh = ItemModels.Of(plan.Look) });
        model.Add(new BlobShadow { radius = 0.7f });
        model.Add(new Bob { amplitude = 0.08f, period = 2.2f });
        root.AddChild("Glitter", Vector3.UnitY * 0.8f).Add(new ParticleEmitter { effect = PickupEffects.Glitter });
        return holder.Add(new ItemPickup
        {
            root = root,
            triggerZone = PadParts.LoadingZone(pad, spot, PadFill),
            itemData = new NewItemData
            {
                popupName = "Items/Found",
                itemName = $"Items/{plan.Name}",
                itemDescription = $"Items/{plan.Name}Desc",
                itemIcon = ItemModels.IconOf(plan.Look),
            },
        });
    }
}
