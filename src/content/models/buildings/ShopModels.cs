using Quorvane.Vellomar.ResourcesSystem;
using static Quorvane.Vellomar.Content.Models.Joinery;
using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Models;

/// <summary>The kitchen and the shop front. Each model stands on its origin and faces the camera, towards -z.</summary>
public static class ShopModels
{
    /// <summary>The height of the floor of a factory's trays and of the till.</summary>
    public const float TrayTop = 0.4f;

    /// <summary>The height of a counter or a register's desk.</summary>
    public const float DeskTop = 0.9f;

    /// <summary>How far to the left (inputs) and right (product) of a factory its trays stand.</summary>
    public const float TrayOffset = 1.95f;

    /// <summary>The surface of the brew, where the steam rises.</summary>
    public const float BrewTop = 1.18f;

    public static readonly Vector2 FactoryFootprint = new(5.6f, 1.9f);
    public static readonly Vector2 CounterFootprint = new(3.2f, 1.3f);
    public static readonly Vector2 RegisterFootprint = new(2f, 1.1f);

    /// <summary>A cauldron on a stove between two trays, with a canopy behind. The cook stands at z = 1.25.</summary>
    public static Shape Factory(Color color, Color brew)
    {
        var stove = Cylinder(0.98f, 0.5f, 0.12f, 16).Paint(Palette.Cocoa.Lighter(0.12f))
            + Box(0.7f, 0.24f, 0.2f, 0.08f).Paint(Palette.Orange).Glow(0.9f).At(0f, 0.24f, -0.88f);
        var pot = Lathe([(0.6f, 0.45f), (0.9f, 0.65f), (0.95f, 0.92f), (0.8f, 1.24f)], 16).Paint(color)
            + Torus(0.8f, 0.11f, 16, 6).Paint(Color.White).Up(1.26f)
            + Torus(0.17f, 0.05f, 8, 4).Paint(Palette.Honey).At(1f, 1f, 0f).MirrorX();
        var bubbles = Dome(0.15f, 6).At(0.3f, 0f, -0.2f)
            + Dome(0.1f, 6).At(-0.3f, 0f, 0.1f)
            + Dome(0.07f, 6).At(0f, 0f, 0.4f);
        var liquid = Disc(0.8f).Paint(brew) + bubbles.Paint(brew.Lighter(0.25f));
        var canopy = Pole(2.9f, color).At(2.45f, 0f, 2.1f).MirrorX() + Awning(5.3f, 0.8f, color).At(0f, 2.95f, 2.2f);
        return stove
            + (pot + liquid.Up(BrewTop)).Gloss(0.9f)
            + Tray(1.7f, 1.7f, TrayTop, Palette.Caramel).At(-TrayOffset, 0f, 0f)
            + Tray(1.7f, 1.7f, TrayTop, color).At(TrayOffset, 0f, 0f)
            + canopy;
    }

    /// <summary>A counter with a giant sample of its product on the left (-1) or right (1).</summary>
    public static Shape Counter(Color color, ResourceType product, float signSide)
    {
        var mat = Box(2.7f, 0.03f, 0.95f).Paint(color.Lighter(0.6f)).Up(DeskTop);
        var knob = Pole(1.35f, color) + Sphere(0.17f, 8).Paint(color).Gloss(1f).Up(1.42f);
        var sign = Pole(1.7f, color)
            + Cylinder(0.48f, 0.1f, 0.04f, 14).Paint(Color.White).Up(1.7f)
            + GoodModels.ShapeOf(product, detail: 2).Scale(1.5f).Up(1.8f);
        var posts = sign.At(1.55f * signSide, 0f, 0.5f) + knob.At(1.55f, 0f, -0.55f).MirrorX();
        return Desk(3.1f, 1.3f, DeskTop, color) + mat + posts;
    }

    /// <summary>A desk with a cash machine. Whoever serves stands behind it, customers in front.</summary>
    public static Shape Register(Color color)
    {
        var keys = Cylinder(0.05f, 0.05f, sides: 6).Row(3, new(0.16f, 0f, 0f)).Row(2, new(0f, 0f, 0.15f));
        var display = Box(0.56f, 0.3f, 0.14f, 0.05f).Paint(Palette.Honey.Darker(0.1f))
            + Box(0.42f, 0.17f, 0.04f).Paint(Palette.Mint).Glow(0.7f).At(0f, 0f, -0.07f);
        var machine = Box(0.8f, 0.3f, 0.66f, 0.08f).Paint(Palette.Honey).Grounded()
            + keys.Paint(Color.White).At(0f, 0.3f, -0.1f)
            + display.Pitch(20f).At(0f, 0.46f, 0.22f);
        var bell = Dome(0.15f, 8).Paint(Palette.Honey) + Sphere(0.04f, 5).Paint(Palette.Cocoa).Up(0.17f);
        var top = machine.At(0.42f, 0f, 0f) + bell.At(-0.55f, 0f, -0.15f);
        return Desk(2f, 1.1f, DeskTop, color) + top.Gloss(0.9f).Up(DeskTop);
    }

    /// <summary>
    /// The dish on which the cashiers' takings pile up, 1.7 across, under a big coin on a post so that it reads as
    /// the place where money is collected.
    /// </summary>
    public static Shape Till()
    {
        var dish = Cylinder(0.85f, TrayTop, 0.1f, 20).Paint(Palette.Honey.Darker(0.08f))
            + Torus(0.8f, 0.07f, 20, 6).Paint(Palette.Honey).Up(TrayTop);
        // On the front corner by the till, where the pad behind never covers it.
        var sign = Pole(1.1f, Palette.Honey)
            + GoodModels.ShapeOf(ResourceType.Coin, detail: 2).Scale(2.2f).Pitch(90f).Up(1.35f);
        return (dish + sign.At(-0.55f, 0f, -0.55f)).Gloss(0.9f);
    }

    /// <summary>The desk at which cashiers are hired, with its piggy bank; 2 by 1.1.</summary>
    public static Shape Office()
    {
        var pink = Palette.Strawberry.Lighter(0.25f);
        var pig = Ellipsoid(0.42f, 0.37f, 0.46f).Paint(pink)
            + Cylinder(0.15f, 0.14f, 0.04f, 8).Pitch(-90f).Paint(Palette.Strawberry).At(0f, 0f, -0.4f)
            + Cone(0.12f, 0.2f, sides: 6).Roll(-25f).Paint(Palette.Strawberry).At(0.2f, 0.27f, -0.16f).MirrorX()
            + Sphere(0.045f, 5).Paint(Palette.Cocoa).At(0.17f, 0.16f, -0.37f).MirrorX()
            + Cylinder(0.15f, 0.05f, sides: 10).Pitch(90f).Paint(Palette.Honey).Up(0.42f);
        var ledger = Box(0.5f, 0.12f, 0.62f, 0.03f);
        var books = ledger.Paint(Palette.Blueberry) + ledger.Yaw(18f).Paint(Palette.Cherry).Up(0.12f);
        return Desk(2f, 1.1f, DeskTop, Palette.Honey)
            + pig.Gloss(0.9f).At(-0.35f, DeskTop + 0.35f, 0f)
            + books.At(0.55f, DeskTop + 0.06f, 0f);
    }
}
