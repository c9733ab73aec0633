using Quorvane.Vellomar.Content.Models;
using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Figures;

/// <summary>Heads and hair, made round a ball of radius 1 that looks along +z.</summary>
internal static class Heads
{
    private static readonly (Color Skin, Color Hair)[] Colourings =
    [
        (Color.Hex(0xFFD2B0), Color.Hex(0x8A4526)),
        (Color.Hex(0xC98A5E), Color.Hex(0x3F2530)),
        (Color.Hex(0xFFDCC4), Color.Hex(0xF29A38)),
        (Color.Hex(0xEDB384), Color.Hex(0xE85C8F)),
    ];

    public static int LookCount => Colourings.Length;

    public static Color Skin(int look) => Colourings[look].Skin;

    public static Shape Of(int look, int sides)
    {
        var (skin, hair) = Colourings[look];
        var ears = Ellipsoid(0.14f, 0.19f, 0.13f, 6).At(0.99f, -0.14f, 0.06f).MirrorX();
        var nose = Ellipsoid(0.09f, 0.07f, 0.08f, 5).Paint(Color.Lerp(skin, Palette.Cherry, 0.2f))
            .At(0f, -0.13f, 0.98f);
        var bunches = look % 2 == 1 ? Sphere(0.33f, 7).At(0.98f, -0.42f, -0.45f).MirrorX() : Shape.Empty;
        return ((Sphere(1f, sides) + ears).Paint(skin) + nose).Gloss(0.2f) + (Hair()
            + bunches).Paint(hair).Gloss(0.55f);
    }

    /// <summary>A shell from the crown to a jagged fringe and the nape, tucked in at its edge.</summary>
    private static Shape Hair()
    {
        // Degrees down from the crown at which the hair ends, going round from the middle of the brow.
        float[] hairline = [56, 67, 58, 96, 88, 122, 128, 134, 128, 134, 128, 122, 88, 96, 62, 70];
        (float Share, float Radius)[] rows = [(0f, 1.1f), (0.33f, 1.13f), (0.64f, 1.13f), (0.93f, 1.1f), (1f, 0.96f)];
        return new ShapeBuilder().Grid(rows.Length, hairline.Length + 1, (row, column) =>
        {
            var down = Outlines.Polar(hairline[column % hairline.Length] * rows[row].Share);
            var around = Outlines.Polar(360f * column / hairline.Length);
            var outwards = new Vector3(down.Y * around.Y, down.X, down.Y * around.X);
            return (outwards * rows[row].Radius, outwards);
        }).ToShape();
    }
}
