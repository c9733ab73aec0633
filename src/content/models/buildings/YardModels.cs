using static Quorvane.Vellomar.Content.Models.Joinery;
using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Models;

/// <summary>The buildings behind the shop. Each model stands on its origin and faces the camera, towards -z.</summary>
public static class YardModels
{
    /// <summary>The distance between the middles of a storage's bins, whose floors are at the trays' height.</summary>
    public const float BinPitch = 1.5f;

    /// <summary>A barn of four types packs its bins closer, within the same walls.</summary>
    public static float BinPitchOf(int bins) => bins > 3 ? 1.15f : BinPitch;

    public static readonly Vector2 StorageFootprint = new(5f, 2.4f);
    public static readonly Vector2 HouseFootprint = new(3f, 2.6f);

    /// <summary>An open barn with a row of up to three bins, centred on the origin.</summary>
    public static Shape Storage(Color color, int bins)
    {
        var wall = Box(4.8f, 2.3f, 0.3f, 0.08f).Stripes(Vector3.UnitX, 9, Wafer, Wafer.Lighter(0.2f)).Grounded();
        var brace = Box(0.2f, 2.5f, 0.36f, 0.05f).Paint(Color.White).Grounded().At(2.35f, 0f, 0f).MirrorX();
        return Box(5f, 0.14f, 2.3f, 0.05f).Paint(Palette.Caramel).Grounded().At(0f, 0f, 0.15f)
            + (wall + brace).At(0f, 0f, 1.1f)
            + Awning(5.1f, 0.9f, color).At(0f, 2.7f, 1.35f)
            + Tray(BinPitchOf(bins) - 0.06f, 1.6f, ShopModels.TrayTop, color)
                .Row(bins, new Vector3(BinPitchOf(bins), 0f, 0f));
    }

    /// <summary>A gingerbread cottage for staff.</summary>
    public static Shape House(Color color)
    {
        var gable = Outlines.Of((-1.35f, 0f), (1.35f, 0f), (1.35f, 1.7f), (0f, 2.8f), (-1.35f, 1.7f));
        var slope = Box(2.15f, 0.24f, 2.7f, 0.1f).Stripes(Vector3.UnitX, 5, color, color.Lighter(0.25f)).Gloss(0.7f)
            + Sphere(0.17f, 6).Paint(Color.White).Row(7, new Vector3(0.3f, 0f, 0f)).At(0f, 0f, -1.35f);
        var door = Plate(Outlines.RoundedRectangle(1f, 2f, 0.48f), 0.12f, 0.03f).Paint(Color.White)
            + Plate(Outlines.RoundedRectangle(0.78f, 1.8f, 0.38f), 0.2f, 0.03f).Paint(color.Darker(0.25f))
            + Sphere(0.07f, 6).Paint(Palette.Honey).At(0.22f, 0.3f, -0.12f);
        var chimney = Cylinder(0.24f, 0.9f, 0.05f, 8).Paint(Wafer) + Scenery.Swirl(0.3f, 0.4f, 8).Up(0.88f);
        return Plate(gable, 2.3f, 0.08f).Paint(Palette.Caramel)
            + slope.Roll(-39f).At(0.8f, 2.28f, 0f).MirrorX()
            + Sphere(0.2f, 7).Paint(Palette.Honey).Gloss(1f).Row(4, new Vector3(0f, 0f, 0.7f)).Up(3.02f)
            + door.At(0f, 0.35f, -1.15f)
            + Porthole(0.26f, Palette.Honey, Color.White).At(0f, 1.9f, -1.17f)
            + Porthole(0.2f, Palette.Sky, Color.White).At(0.92f, 0.95f, -1.17f).MirrorX()
            + chimney.At(0.85f, 2.2f, 0.5f);
    }

    /// <summary>The tank at which the vacuum is charged and improved; about 2.4 by 1.7.</summary>
    public static Shape CleanerStation()
    {
        var tank = Capsule(0.62f, 2f, 14).Gradient(Palette.Blueberry, Palette.Sky.Lighter(0.4f)).Glow(0.25f).Up(1.3f)
            + Torus(0.63f, 0.09f, 14, 5).Paint(Color.White).Row(2, new Vector3(0f, 1f, 0f)).Up(1.3f);
        var bolt = Outlines.Of(
            (0.1f, 0.36f), (-0.2f, -0.05f), (-0.02f, -0.05f), (-0.1f, -0.36f), (0.2f, 0.08f), (0.02f, 0.08f));
        var hose = Tube(Bow(new(-0.35f, 2.2f, 0f), new(0.9f, 3f, 0f), new(0.75f, 1.1f, 0f), 8), 0.1f, 6);
        var pump = Box(0.7f, 0.95f, 0.8f, 0.14f).Paint(Palette.Honey)
            + Porthole(0.19f, Color.White, Palette.Cherry).At(0f, 0.12f, -0.41f);
        var plate = Plate(bolt, 0.12f).Paint(Palette.Honey).Glow(0.6f).At(0f, 1.3f, -0.62f);
        var machine = (tank + plate).At(-0.35f, 0f, 0f)
            + hose.Paint(Palette.Strawberry)
            + pump.At(0.75f, 0.78f, 0f);
        return Box(2.4f, 0.34f, 1.7f, 0.12f).Paint(Color.White).Grounded() + machine.Gloss(0.9f);
    }

    /// <summary>The mole's hill, with its hole on the origin and its wares beside it; about 3 by 2.</summary>
    public static Shape MoleHill()
    {
        var hill = Lathe([(1.05f, 0f), (0.85f, 0.3f), (0.62f, 0.42f), (0.5f, 0.3f)], 14, crease: 120f)
            .Lumpy(0.05f, 0.4f).Paint(Palette.MilkChocolate);
        var stick = Cylinder(0.11f, 0.6f, 0.03f, 7).Paint(Palette.Cherry).Gloss(0.7f)
            + Rod(new(0f, 0.6f, 0f), new(0.05f, 0.78f, 0f), 0.02f, 4).Paint(Palette.Cream);
        var crate = Box(0.8f, 0.55f, 0.7f, 0.05f).Stripes(Vector3.UnitY, 3, Wafer, Palette.Caramel).Grounded()
            + stick.Row(3, new Vector3(0.23f, 0f, 0f)).Row(2, new Vector3(0f, 0f, 0.25f)).Up(0.3f);
        var canopy = Pole(2.3f, Palette.Cherry).At(1.25f, 0f, 0.95f).MirrorX()
            + Awning(2.8f, 0.6f, Palette.Cherry).At(0f, 2.35f, 1.05f);
        return hill + Disc(0.56f, 12).Paint(Palette.Cocoa.Darker(0.6f)).Up(0.31f)
            + crate.Yaw(12f).At(1.3f, 0f, 0f)
            + canopy;
    }
}
