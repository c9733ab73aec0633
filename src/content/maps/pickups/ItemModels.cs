using Quorvane.Vellomar.Content.Models;
using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>What a find looks like in the world and in its popup.</summary>
public enum ItemLook
{
    Chest,
    Book,
    SnowGlobe,
}

/// <summary>The models and portraits of finds, about a unit across and resting on the origin.</summary>
public static class ItemModels
{
    private static readonly Lazy<Mesh> LazyBook = Scenery.Model("Recipe book", BuildBook);
    private static readonly Lazy<Sprite> LazyBookIcon = new(() => Portrait.Of("Recipe book", () => Book, pitch: 40f));
    private static readonly Lazy<Mesh> LazyGlobe = Scenery.Model("Snow globe", () => IcingScenery.SnowGlobe().Scale(0.45f));
    private static readonly Lazy<Sprite> LazyGlobeIcon =
        new(() => Portrait.Of("Snow globe", () => LazyGlobe.Value, pitch: 20f));

    /// <summary>A fat old cookbook with a strawberry cover, a bookmark ribbon and a honey clasp.</summary>
    public static Mesh Book => LazyBook.Value;

    public static Mesh Of(ItemLook look) => look switch
    {
        ItemLook.Book => Book,
        ItemLook.SnowGlobe => LazyGlobe.Value,
        _ => PickupModels.Chest,
    };

    public static Sprite IconOf(ItemLook look) => look switch
    {
        ItemLook.Book => LazyBookIcon.Value,
        ItemLook.SnowGlobe => LazyGlobeIcon.Value,
        _ => Icons.Chest,
    };

    private static Shape BuildBook()
    {
        var cover = Box(0.9f, 0.07f, 1.15f, 0.03f).Paint(Palette.Strawberry);
        var pages = Box(0.84f, 0.24f, 1.08f, 0.02f).Stripes(Vector3.UnitY, 6, Palette.Cream, Color.White).Up(0.15f);
        var spine = Cylinder(0.17f, 1.15f, sides: 10).Centered().Pitch(90f).Scale(0.55f, 1f, 1f)
            .Paint(Palette.Strawberry.Darker(0.2f)).At(-0.44f, 0.18f, 0f);
        var ribbon = Box(0.08f, 0.02f, 0.22f, 0.008f).Paint(Palette.Honey).At(0.15f, 0.2f, -0.6f);
        var clasp = Box(0.12f, 0.3f, 0.14f, 0.03f).Paint(Palette.Honey).At(0.46f, 0.15f, 0f);
        var heart = Plate(Outlines.Of((0f, -0.12f), (0.14f, 0.02f), (0.08f, 0.12f), (0f, 0.06f)), 0.02f).MirrorX()
            .Pitch(90f).Paint(Palette.Honey).Glow(0.3f).Up(0.33f);
        return Join(cover, cover.Up(0.29f), pages, spine, ribbon, clasp, heart).Gloss(0.6f).Grounded().Yaw(-15f);
    }
}
