using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Models;

/// <summary>The pieces that the buildings have in common.</summary>
internal static class Joinery
{
    public static readonly Color Wafer = Color.Hex(0xE8B26A);

    /// <summary>A striped canopy with a scalloped fringe, sloping down towards the camera from the origin.</summary>
    public static Shape Awning(float width, float depth, Color color)
    {
        var stripes = (int)MathF.Round(width / 0.9f) * 2 + 1;
        var step = width / stripes;
        var stripe = Box(step, 0.1f, depth).At(0f, 0f, -depth / 2f).Pitch(-20f)
            + Ellipsoid(step / 2f, 0.2f, 0.08f, 8).At(new Vector3(0f, -0.342f, -0.94f) * depth).Up(-0.06f);
        var leftmost = stripe.At((step - width) / 2f, 0f, 0f);
        return Repeat(stripes, i => leftmost.Paint(i % 2 == 0 ? color : Color.White).At(i * step, 0f, 0f))
            + Rod(new(-width / 2f, 0.03f, 0f), new(width / 2f, 0.03f, 0f), 0.1f, 6).Paint(color.Darker(0.12f));
    }

    public static Shape Pole(float height, Color color) =>
        Cylinder(0.09f, height, sides: 6).Stripes(new Vector3(0.6f, 1f, 0f), (int)(height * 3f), Color.White, color);

    /// <summary>A low tray whose floor, where goods are piled, is at <paramref name="top"/>.</summary>
    public static Shape Tray(float width, float depth, float top, Color color)
    {
        var rim = Box(width, 0.16f, 0.14f, 0.05f).At(0f, 0f, depth / 2f - 0.07f).MirrorZ()
            + Box(0.14f, 0.16f, depth, 0.05f).At(width / 2f - 0.07f, 0f, 0f).MirrorX();
        var body = Box(width - 0.1f, top, depth - 0.1f, 0.06f).Grounded();
        return body.Paint(Wafer).PaintAbove(top - 0.03f, Palette.Cream) + rim.Paint(color).Gloss(0.6f).Up(top);
    }

    /// <summary>A shop desk with a striped front and a cream top.</summary>
    public static Shape Desk(float width, float depth, float height, Color color)
    {
        var slats = (int)(width / 0.36f) | 1;
        var body = Box(width - 0.16f, height - 0.14f, depth - 0.16f, 0.06f)
            .Stripes(Vector3.UnitX, slats, color, color.Lighter(0.65f));
        return body.Grounded()
            + Box(width - 0.08f, 0.14f, depth - 0.08f, 0.04f).Paint(color.Darker(0.25f)).Grounded()
            + Box(width, 0.16f, depth, 0.07f).Paint(Color.White).Gloss(0.7f).Up(height - 0.08f);
    }

    /// <summary>A round window or dial facing the camera.</summary>
    public static Shape Porthole(float radius, Color glass, Color frame) =>
        (Disc(radius, 12).Paint(glass).Glow(0.5f).Up(0.02f) + Torus(radius, radius * 0.22f, 12, 5).Paint(frame))
        .Pitch(-90f);
}
