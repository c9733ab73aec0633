using Quorvane.Vellomar.Content.Models;
using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// The lift up a terrace: a wafer cage in a frame of candy-cane posts with a pulley wheel on top, a wafer
/// balcony at the top, and lemon-drop bars across the ways on. Models run along +z, from the foot to the terrace.
/// </summary>
internal static class LiftModels
{
    private static readonly Color Wafer = Joinery.Wafer;
    private static readonly Color Ridge = Joinery.Wafer.Darker(0.16f);
    private const float Thickness = 0.3f;

    /// <summary>The cage floor, a gridded wafer with marshmallow rails along both sides; its top is at 0.</summary>
    public static Shape Cage(float side)
    {
        var slab = Box(side, Thickness, side, 0.1f).Paint(Wafer).Gloss(0.35f).Grounded().Up(-Thickness);
        var cells = (int)MathF.Round(side / 0.5f);
        var grid = (Box(0.08f, 0.06f, side - 0.25f, 0.02f).Row(cells, Vector3.UnitX * 0.5f)
            + Box(side - 0.25f, 0.06f, 0.08f, 0.02f).Row(cells, Vector3.UnitZ * 0.5f)).Paint(Ridge).Up(0.01f);
        var x = side / 2f - 0.12f;
        var rail = Rod(new(x, 0.8f, -side / 2f + 0.15f), new(x, 0.8f, side / 2f - 0.15f), 0.09f, 8)
            .Stripes(Vector3.UnitZ, 7, Color.White, IcingScenery.Dusk).Gloss(0.6f).MirrorX();
        var stud = Cylinder(0.11f, 0.8f, sides: 8).Paint(Color.White).At(x, 0f, 0f).MirrorX()
            .Row(2, Vector3.UnitZ * (side - 0.4f));
        var lamp = Sphere(0.16f, 8).Paint(Palette.Honey.Lighter(0.3f)).Glow(0.8f).At(x, 0.95f, 0f).MirrorX()
            .Row(2, Vector3.UnitZ * (side - 0.4f));
        return slab + grid + rail + stud.Gloss(0.4f) + lamp;
    }

    /// <summary>The fixed frame: four striped posts beside the cage, a beam and a pulley over it.</summary>
    public static Shape Frame(float side, float rise)
    {
        var height = rise + 3.2f;
        var (x, z) = (side / 2f + 0.25f, side / 2f - 0.2f);
        var post = Cylinder(0.16f, height, sides: 10)
            .Stripes(new Vector3(0.5f, 1f, 0f), (int)(height * 3f), Color.White, Palette.Strawberry).Gloss(0.8f)
            + Sphere(0.22f, 10).Paint(Palette.Honey).Gloss(1f).Up(height);
        var posts = post.At(x, 0f, z).MirrorX().MirrorZ();
        var beam = Box(side + 0.9f, 0.3f, 0.3f, 0.1f).Paint(Color.Hex(0xF4D9FF)).Gloss(0.5f).At(0f, height - 0.35f, 0f)
            + Box(0.3f, 0.3f, side, 0.1f).Paint(Color.Hex(0xF4D9FF)).Gloss(0.5f).At(x, height - 0.35f, 0f).MirrorX();
        var wheel = Torus(0.42f, 0.1f, 16, 6).Wedges(8, Palette.Cherry, Color.White).Gloss(0.7f).Roll(90f)
            .At(0f, height + 0.1f, 0f)
            + Cylinder(0.12f, 0.7f, sides: 8).Paint(Palette.Honey).Roll(90f).At(0.35f, height + 0.1f, 0f);
        var ropes = Rod(new(0.5f, height, 0f), new(0.5f, 0.9f, 0f), 0.035f, 4).Paint(Palette.Cream).MirrorX();
        var foot = Cylinder(0.3f, 0.2f, 0.06f, 10).Paint(Palette.Cocoa.Lighter(0.2f)).At(x, 0f, z).MirrorX().MirrorZ();
        return posts + beam + wheel + ropes + foot;
    }

    /// <summary>The balcony from the cage onto the terrace, its top at 0, with candy rails along its sides.</summary>
    public static Shape Landing(float width, float length)
    {
        var slab = Box(width, Thickness, length, 0.08f).Paint(Wafer).Gloss(0.35f).Grounded().Up(-Thickness + 0.04f);
        var ridges = Box(width - 0.2f, 0.05f, 0.08f, 0.02f).Paint(Ridge)
            .Row((int)MathF.Max(2f, length / 0.5f), Vector3.UnitZ * 0.5f).Up(0.05f);
        var icing = Box(width + 0.1f, 0.12f, 0.22f, 0.06f).Paint(IcingScenery.Snow).Gloss(0.6f).At(0f, 0f, -length / 2f);
        return slab + ridges + icing;
    }

    /// <summary>A lemon-drop bar across the way on, lowered while the cage is away.</summary>
    public static Shape Gate(float width) =>
        Rod(new(-width / 2f, 0.7f, 0f), new(width / 2f, 0.7f, 0f), 0.08f, 8)
            .Stripes(Vector3.UnitX, (int)(width * 4f), Palette.Honey, Color.White).Gloss(0.7f)
        + (Sphere(0.14f, 8).Paint(IcingScenery.Dusk).Gloss(1f).Up(0.7f).At(width / 2f, 0f, 0f)).MirrorX();
}
