using Quorvane.Vellomar.Content.Models;
using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// The ferry that crosses the milk: a waffle raft with marshmallow bumpers, and a chocolate-bar jetty at each
/// stop. Each model runs along +z; its top is at height 0, where characters stand.
/// </summary>
internal static class RaftModels
{
    private static readonly Color Waffle = Color.Hex(0xEFB45E);
    private static readonly Color WaffleRidge = Color.Hex(0xD99A45);
    private const float Thickness = 0.42f;

    /// <summary>A square-gridded waffle afloat on four marshmallows, with a candy-cane post at each corner.</summary>
    public static Shape Raft(float width, float length)
    {
        var slab = Box(width, Thickness, length, 0.14f).Paint(Waffle).Gloss(0.35f).Grounded().Up(-Thickness);
        var cells = (int)MathF.Round(length / 0.6f);
        var ridgesAlong = Box(0.1f, 0.07f, length - 0.3f, 0.03f)
            .Row((int)MathF.Round(width / 0.6f), Vector3.UnitX * 0.6f);
        var ridgesAcross = Box(width - 0.3f, 0.07f, 0.1f, 0.03f).Row(cells, Vector3.UnitZ * 0.6f);
        var grid = (ridgesAlong + ridgesAcross).Paint(WaffleRidge).Up(0.01f);
        var (x, z) = (width / 2f - 0.18f, length / 2f - 0.18f);
        var bumper = Cylinder(0.34f, 0.5f, 0.12f, 12)
            .Stripes(Vector3.UnitY, 2, Color.White, Palette.Strawberry.Lighter(0.45f))
            .Gloss(0.5f)
            .Up(-0.55f);
        var post = Joinery.Pole(0.9f, Palette.Strawberry) + Sphere(0.13f, 8).Paint(Palette.Honey).Gloss(1f).Up(0.92f);
        var corners = Shapes.Join(
            (bumper + post).At(x, 0f, z),
            (bumper + post).At(-x, 0f, z),
            (bumper + post).At(x, 0f, -z),
            (bumper + post).At(-x, 0f, -z));
        var rope = Tube([new(x, 0.62f, z), new(x, 0.52f, 0f), new(x, 0.62f, -z)], 0.05f, 6).Paint(Palette.Cream)
            .MirrorX();
        var ring = Torus(0.32f, 0.11f, 14, 6).Wedges(8, Palette.Strawberry, Color.White).Gloss(0.6f)
            .Roll(90f).At(x + 0.05f, 0.3f, 0f);
        return slab + grid + corners + rope + ring + Syrup(width, length);
    }

    /// <summary>A chocolate-bar pier, its planks grooved, standing on wafer legs in the milk.</summary>
    public static Shape Jetty(float width, float length)
    {
        var planks = (int)MathF.Max(2f, MathF.Round(length / 0.7f));
        var step = length / planks;
        // A little proud of the ground, so that a jetty laid over the shore still reads as planks.
        var plank = Box(width, 0.3f, step - 0.06f, 0.06f).Grounded().Up(-0.26f);
        var bar = Shapes.Repeat(planks, i => plank
            .Paint(i % 2 == 0 ? Palette.MilkChocolate : Palette.MilkChocolate.Darker(0.12f))
            .At(0f, 0f, -length / 2f + step * (i + 0.5f)));
        var leg = Cylinder(0.16f, 1.2f, 0.05f, 8).Paint(Joinery.Wafer).Up(-1.4f);
        var pairs = (planks / 2) + 1;
        var legs = leg.At(width / 2f - 0.2f, 0f, 0f).MirrorX().Row(pairs, Vector3.UnitZ * (length / pairs));
        var rail = Joinery.Pole(1f, Palette.Mint.Darker(0.2f)).At(width / 2f + 0.05f, 0f, 0f).MirrorX()
            .Row(2, Vector3.UnitZ * (length - 0.3f));
        return bar.Gloss(0.55f) + legs + rail;
    }

    /// <summary>A candy-cane bar across the end of the jetty, lowered while the raft is away.</summary>
    public static Shape Gate(float width) =>
        Rod(new(-width / 2f, 0.75f, 0f), new(width / 2f, 0.75f, 0f), 0.09f, 8)
            .Stripes(Vector3.UnitX, (int)(width * 4f), Color.White, Palette.Cherry).Gloss(0.6f)
        + (Sphere(0.14f, 8).Paint(Palette.Honey).Gloss(1f).Up(0.75f).At(width / 2f, 0f, 0f)).MirrorX();

    /// <summary>A honey ring painted where those who wait stand.</summary>
    public static Shape WaitingSpot() =>
        Torus(0.55f, 0.07f, 20, 4).Scale(1f, 0.3f, 1f).Paint(Palette.Honey).Glow(0.3f).Up(0.03f);

    /// <summary>Drips of syrup down the raft's sides, so that it reads as something to eat.</summary>
    private static Shape Syrup(float width, float length)
    {
        var drip = Capsule(0.08f, 0.26f, 6).Paint(Palette.Strawberry).Gloss(0.9f).Up(-0.16f);
        return Shapes.Join(
            drip.Row(4, Vector3.UnitX * (width / 4f)).At(0f, 0f, length / 2f + 0.01f),
            drip.Row(4, Vector3.UnitX * (width / 4f)).At(0f, 0f, -length / 2f - 0.01f),
            drip.Row(4, Vector3.UnitZ * (length / 4f)).At(width / 2f + 0.01f, 0f, 0f),
            drip.Row(4, Vector3.UnitZ * (length / 4f)).At(-width / 2f - 0.01f, 0f, 0f));
    }
}
