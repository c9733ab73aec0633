/*
 * Builds the coin, crystals, energy items, popcorn, dynamite and ticket. Most are assembled from
 * half or one copy of a repeated part, which Roll, Ring or MirrorZ then completes. Star is the
 * exception in method, as it places its own points through a ShapeBuilder. GoodModels grounds the
 * results, so models such as the coin can be centred on the origin.
 */
using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Models;

/// <summary>Money, energy and everything else that is counted but not sold.</summary>
internal static class Valuables
{
    /// <summary>
    /// Battery and Bolt share this outline. It is 1.04 tall, so their scales of 0.25 and 0.52 give
    /// marks about 0.26 and 0.54 high.
    /// </summary>
    private static readonly Vector2[] BoltOutline = Outlines.Of(
        (-0.08f, 0.5f), (0.27f, 0.5f), (0.1f, 0.14f), (0.36f, 0.14f),
        (-0.18f, -0.54f), (-0.06f, -0.1f), (-0.32f, -0.1f));

    public static Shape Coin(int detail)
    {
        var face = Lathe([(0.23f, 0f), (0.222f, 0.04f), (0.19f, 0.045f), (0.17f, 0.025f)], 12 * detail);
        // The face is a ring that is open inside radius 0.17. This disc, 0.002 wider, closes it at
        // the height of the ring's inner edge.
        var field = Disc(0.172f, 12 * detail).Paint(Color.Hex(0xF59A14)).Up(0.025f);
        var cell = Lathe([(0.115f, 0.025f), (0.09f, 0.045f), (0f, 0.045f)], 6).Faceted().Paint(Color.Hex(0xFFDC55));
        // Only the upper half is modelled, from height 0 at the widest edge. The half turn below
        // supplies the other side, and the two meet at radius 0.23.
        var half = face.Paint(Color.Hex(0xFFCB38)) + field + cell;
        return (half + half.Roll(180f)).Gloss(0.5f).Glow(0.35f);
    }

    public static Shape SlimeCrystal(int detail) =>
        Crystals.Shard(0.17f, 0.52f, Palette.Slime.Lighter(0.1f), 6)
        + Crystals.Shard(0.08f, 0.28f, Palette.SlimeGlint).Roll(-38f).At(0.08f, 0.05f, -0.06f)
        + Crystals.Shard(0.09f, 0.3f, Palette.Slime).Roll(35f).At(-0.08f, 0.05f, -0.04f)
        + Dome(0.2f, 8 * detail).Scale(1f, 0.4f, 1f).Paint(Palette.Slime.Darker(0.2f)).Gloss(1f);

    public static Shape Star()
    {
        var rays = Outlines.Star(5, 0.28f, 0.145f);
        var builder = new ShapeBuilder();
        var peak = builder.Add(new Vector3(0f, 0f, -0.11f), -Vector3.UnitZ);
        var tips = Array.ConvertAll(rays, tip => builder.Add(new Vector3(tip, 0f), -Vector3.UnitZ));
        // Ten outline points give ten triangles around the peak. The remainder joins the last
        // point back to the first, and MirrorZ adds the back.
        for (var i = 0; i < tips.Length; i++)
        {
            builder.Triangle(peak, tips[i], tips[(i + 1) % tips.Length]);
        }

        return builder.ToShape().Faceted().MirrorZ().Gradient(Palette.Honey, Crystals.Lemon[2]).Gloss(0.6f).Glow(0.2f);
    }

    public static Shape Battery(int detail)
    {
        var sides = 10 * detail;
        // The tube is open at both ends and runs from 0.05 to 0.38. The caps cover 0 to 0.07 and
        // 0.36 to 0.43, so they hide the openings.
        var cell = Lathe([(0.15f, 0.05f), (0.15f, 0.38f)], sides).Gradient(Color.Hex(0x1FB5E8), Color.Hex(0x5FE8E0));
        var cap = Cylinder(0.165f, 0.07f, 0.02f, sides).Paint(Garnish.Icing);
        var pole = Cylinder(0.06f, 0.05f, sides: 6 * detail).Paint(Palette.Honey);
        // Scaling also thins the plate, from 0.2 to 0.05. Centred at 0.14 from the axis, it
        // reaches 0.165 and so stands out from the cell's wall at 0.15.
        var mark = Plate(BoltOutline, 0.2f).Scale(0.25f).Paint(Crystals.Lemon[2]).Glow(0.6f).At(0f, 0.215f, -0.14f);
        return (cell + cap + cap.Up(0.36f) + pole.Up(0.43f)).Gloss(0.9f) + mark.Ring(2);
    }

    public static Shape Bolt(int detail) => Plate(BoltOutline, 0.24f, 0.055f, detail)
        .Scale(0.52f)
        .Gradient(Color.Hex(0xFF4F8B), Color.Hex(0xFF9BC4))
        .Gloss(0.9f)
        .Glow(0.2f);

    public static Shape Popcorn(int detail)
    {
        var tub = Cone(0.13f, 0.3f, 0.19f, 12).Wedges(12, Palette.Cherry, Garnish.Icing);
        var count = detail > GoodModels.Coarse ? 17 : 8;
        var corn = Repeat(count, i =>
        {
            // The cast keeps the fraction, as whole-number division would give 0 for each kernel.
            // With 8 kernels the first lies on the axis at height 0.45 and the last about 0.15 out
            // at 0.32, which heaps them into a mound.
            var outwards = MathF.Sqrt((float)i / count);
            return Sphere(0.085f - 0.006f * detail, 2 + 4 * detail)
                .Lumpy(0.007f, 0.06f, i)
                .Paint(i % 3 == 1 ? Color.Hex(0xFFD966) : Color.Hex(0xFFF3C4))
                .At(0f, 0.45f - 0.15f * outwards * outwards, 0.16f * outwards)
                .Yaw(i * Garnish.GoldenAngle);
        });
        return tub + corn.Glow(0.2f);
    }

    /// <summary>
    /// The flat top is at 0.39, so painting above 0.389 colours that facet and leaves the sloping
    /// sides alone.
    /// </summary>
    public static Shape Emerald() =>
        Lathe([(0f, 0f), (0.26f, 0.27f), (0.17f, 0.39f), (0f, 0.39f)], 8)
            .Faceted()
            .Wedges(8, Color.Hex(0x1FCB72), Color.Hex(0x45E293))
            .PaintAbove(0.389f, Color.Hex(0x9CF7C6))
            .Gloss(0.7f)
            .Glow(0.15f);

    public static Shape Dynamite(int detail)
    {
        var stick = Cylinder(0.088f, 0.42f, sides: 7 * detail).Paint(Palette.Cherry).Gloss(0.6f)
            + Disc(0.06f, 5 * detail).Paint(Palette.Cream).Up(0.422f);
        var band = Cylinder(0.092f, 0.09f, sides: 7 * detail).Paint(Palette.Honey).Scale(1.06f, 1f, 1.06f).Up(0.16f);
        var tip = new Vector3(0.13f, 0.56f, 0f);
        var fuse = Tube(Bow(new(0f, 0.4f, 0f), new(0f, 0.58f, 0f), tip, 3 * detail), 0.017f, 3 * detail);
        var spark = Plate(Outlines.Star(5, 0.08f, 0.04f), 0.04f).Paint(Crystals.Lemon[0]).Glow(1f).At(tip);
        // Sticks placed 0.098 from the axis have centres about 0.17 apart, a little less than
        // their 0.176 width, so they touch without gaps.
        return (stick + band).At(0f, 0f, -0.098f).Ring(3) + fuse.Paint(Palette.Biscuit) + spark;
    }

    public static Shape Ticket(int detail)
    {
        // Traces the right-hand end from bottom to top. The arc runs backwards from 270 to 90
        // degrees, so it bows inwards to x = 0.24 and cuts a notch.
        Vector2[] end =
        [
            new(0.3f, -0.18f),
            .. Outlines.Arc(0.06f, 270f, 90f, 3 * detail).Select(point => point + new Vector2(0.3f, 0f)),
            new(0.3f, 0.18f),
        ];
        // Negating each point turns the end by half a circle, which gives the left end in the
        // right order to close the outline. Panel and arrows are extruded higher, to 0.046 and
        // 0.055, so they show above the card.
        var card = Extrude([.. end, .. end.Select(point => -point)], 0.04f).Paint(Palette.Blueberry.Lighter(0.15f));
        var panel = Extrude(Outlines.RoundedRectangle(0.4f, 0.26f, 0.04f, detail), 0.046f).Paint(Palette.Cream);
        var arrows = Extrude(Outlines.Of((-0.06f, -0.085f), (0.07f, 0f), (-0.06f, 0.085f)), 0.055f)
            .Paint(Palette.Cherry)
            .Row(2, new Vector3(0.125f, 0f, 0f));
        return card + panel + arrows;
    }
}
