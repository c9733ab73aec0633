using Quorvane.Vellomar.Content.Models;
using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>The charge set at an obelisk's foot, and the crate beside its pad.</summary>
public static class DynamiteModels
{
    /// <summary>The fuse's free end, where it sparks, in the bundle's space.</summary>
    public static readonly Vector3 FuseTip = new(0.28f, 0.78f, -0.1f);

    private static readonly Lazy<Mesh> LazyBundle = Scenery.Model("Dynamite bundle", BuildBundle);
    private static readonly Lazy<Mesh> LazyPlunger = Scenery.Model("Dynamite plunger", BuildPlunger);

    /// <summary>Three red sticks strapped together, their fuses twisted into one; about 0.8 tall.</summary>
    public static Mesh Bundle => LazyBundle.Value;

    /// <summary>The bundle on the player's back while the player holds a stick; hidden until then.</summary>
    public static SceneObject AddCarried(SceneObject back)
    {
        var carried = back.AddChild("Dynamite", new Vector3(0f, 0.05f, 0f));
        carried.Transform.LocalRotation = Rotations.Euler(0f, 0f, 12f);
        carried.Add(new MeshView { mesh = Bundle });
        carried.SetActive(false);
        return carried;
    }

    /// <summary>A little crate of sticks to mark the obelisk's pad.</summary>
    public static Mesh Plunger => LazyPlunger.Value;


    private static Shape BuildBundle()
    {
        var stick = Cylinder(0.12f, 0.62f, 0.04f, 10).Paint(Palette.Cherry).Gloss(0.8f)
            + Cylinder(0.125f, 0.05f, sides: 10).Paint(Palette.Cream).Up(0.5f);
        var sticks = stick.At(-0.13f, 0f, 0f) + stick.At(0.13f, 0f, 0f) + stick.At(0f, 0f, -0.21f).Scale(1f, 1.08f, 1f);
        var straps = Torus(0.27f, 0.035f, 14, 4).Scale(1f, 1f, 0.78f).Paint(Palette.Honey).At(0f, 0.16f, -0.07f)
            + Torus(0.27f, 0.035f, 14, 4).Scale(1f, 1f, 0.78f).Paint(Palette.Honey).At(0f, 0.42f, -0.07f);
        var fuse = Tube(Bow(new(0f, 0.6f, -0.07f), new(0.05f, 0.86f, -0.07f), FuseTip, 6), 0.025f, 5)
            .Paint(Palette.Cream.Darker(0.15f));
        return sticks + straps + fuse;
    }

    private static Shape BuildPlunger()
    {
        var box = Box(0.7f, 0.42f, 0.5f, 0.06f).Stripes(Vector3.UnitY, 3, Palette.Caramel, Palette.Biscuit).Grounded();
        var handle = Rod(new(0f, 0.42f, 0f), new(0f, 0.82f, 0f), 0.04f, 6).Paint(Palette.Cocoa)
            + Capsule(0.06f, 0.44f).Roll(90f).Paint(Palette.Cherry).Up(0.84f);
        return (box + handle).Gloss(0.6f);
    }
}
