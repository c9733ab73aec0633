/*
 * Assembles a carrying member of staff around whichever helper behaviour the caller wants. Build
 * takes the body, legs and hands from StaffParts, adds avoidance, platform riding and an
 * inventory, and only then calls the caller's factory with that inventory. The pile on the figure
 * reads the same inventory instance, so the goods shown and the goods held have one source.
 */
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.Content.Figures;
using Quorvane.Vellomar.Environment.Triggers;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Content.Templates;

/// <summary>
/// The body shared by staff who walk and carry: a figure that steers by the navigation agent, steps round its
/// neighbours, rides platforms and holds its goods in front of it.
/// </summary>
internal static class StaffCarrier
{
    /// <summary>Products a member of staff carries before any upgrade.</summary>
    private const long StartCapacity = 3;

    public static T Build<T>(Figure figure, string tag, Func<HelperInventory, T> helper)
        where T : HelperBehavior
    {
        // The tag serves twice, as the object's name and as its tag.
        var character = StaffParts.Body(tag, figure, tag);
        var root = character.Object;
        StaffParts.Legs(root, walkSpeed: 3f);
        root.Add<CharacterOrientation>();
        root.Add(new CharacterAvoidance
        {
            triggerZone = Crowd(root),
            avoidanceStrength = 1.5f,
            avoidancePlayerStrength = 2.5f,
        });
        root.Add<CharacterMovingPlatform>();
        var inventory = root.Add(new HelperInventory { maxCapacity = StartCapacity });
        figure.Pile.Add(new InventoryResourcePileBehaviour
        {
            inventory = inventory,
            rows = 1,
            columns = 1,
            layers = 12,
            elementSize = new Vector3(0.42f, 0.26f, 0.42f),
            elementsOffset = new Vector3(0f, 0.02f, 0f),
            resourceScale = new Vector3(0.7f),
        });
        StaffParts.Hands(root, figure);
        // The factory needs the inventory made above, because callers set it in the helper's own
        // initializer.
        var member = root.Add(helper(inventory));
        member.variantChanger = root.Add(Looks(figure));
        return member;
    }

    /// <summary>The ring in which neighbours push this one away.</summary>
    private static CarrierTriggerZone Crowd(SceneObject root)
    {
        // Radius and centre height are both 0.9, so the ring spans 0 to 1.8, the full height of
        // the body.
        var reach = root.AddChild("Crowd");
        reach.Add(new SphereCollider
        {
            isTrigger = true,
            Radius = 0.9f,
            Center = Vector3.UnitY * 0.9f,
            detects = Layers.Characters,
        });
        // Flags joined into one filter; a carrier kind left out here, such as Buyer, is not among
        // those the zone is set to.
        var kinds = ResourceCarrierType.Player | ResourceCarrierType.Waiter | ResourceCarrierType.Porter
            | ResourceCarrierType.Forester | ResourceCarrierType.Hunter;
        return reach.Add(new CarrierTriggerZone { carrierType = kinds });
    }

    /// <summary>
    /// Each look becomes one variant, and each part in it pairs a renderer with what that renderer
    /// wears in that look.
    /// </summary>
    private static MaterialVariantChanger Looks(Figure figure) => new()
    {
        materialVariants =
        [
            .. figure.Looks.Select(look => new MaterialVariant
            {
                materials =
                [
                    .. look.Select(part => new MaterialRenderer { renderer = part.View, material = part.Mesh }),
                ],
            }),
        ],
    };
}
