using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Models;

/// <summary>The tiles on the shop floor where carriers stand: glossy sugar plates with a darker lip.</summary>
public static class PadModels
{
    /// <summary>The height of a pad's face, where its ring and icon lie.</summary>
    public const float Top = 0.07f;

    public static Shape Pad(float size, Color color) =>
        Box(size, 0.05f, size, 0.22f, 3).Paint(color.Darker(0.22f)).Grounded()
        + Box(size - 0.12f, 0.05f, size - 0.12f, 0.18f, 3).Paint(color).Gloss(0.7f).Grounded().Up(0.02f);
}
