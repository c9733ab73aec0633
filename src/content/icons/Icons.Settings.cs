/*
 * Draws the icons of the settings screen, each from a callback that layers cutouts from back to
 * front. Shapes that must read as one piece are joined with + before painting, and lines that must
 * not leave their base are cut to it with &.
 */
using static Quorvane.Vellomar.Content.Cutout;

namespace Quorvane.Vellomar.Content;

// The settings screen.
public static partial class Icons
{
    /// <summary>
    /// One tooth is repeated six times around the centre. It reaches down to y 36, well inside the
    /// disc's top at 17, so no gap opens at the root.
    /// </summary>
    public static Sprite Gear { get; } = Sticker.Of(s => s
        .Solid(Slab(40, 6, 20, 30, 6).Around(6) + Circle(50, 50, 33), Steel)
        .Detail(Circle(50, 49, 13), Palette.Sky.Darker(0.15f)));

    public static Sprite Sound { get; } = Sticker.Of(s => s
        .Solid(Area("M11 39 H27 L48 19 V81 L27 61 H11 Z").Puffed(4), Palette.Honey)
        .Solid(Line("M65 39 Q72 50 65 61 M79 25 Q98 50 79 75", 7.5f), Paper));

    /// <summary>
    /// Each stem is flush with the right side of its note: 25 + 16 and 36 + 5 both give 41.
    /// </summary>
    public static Sprite Music { get; } = Sticker.Of(s => s.Solid(
        Oval(25, 77, 16, 13) + Oval(70, 68, 16, 13) + Line("M36 76 V24 M81 67 V14", 10)
            + Area("M34 20 L83 10 V28 L34 38 Z").Puffed(3),
        Palette.Strawberry));

    public static Sprite Vibration { get; } = Sticker.Of(s => s
        .Detail(Line("M16 30 L8 40 L16 50 L8 60 L16 70", 6).Mirrored(), Palette.Honey)
        .Solid(Slab(29, 11, 42, 78, 10), Palette.Mint)
        .Detail(Slab(36, 21, 28, 47, 3), Paper)
        .Mark(Circle(50, 78, 3.5f)));

    /// <summary>
    /// The parallels run from x 5 to 95, past the globe's edge, and are cut to Badge so they end
    /// exactly on its curve.
    /// </summary>
    public static Sprite Language { get; } = Sticker.Of(s => s
        .Solid(Badge, Palette.Sky.Darker(0.08f))
        .Flat(Oval(50, 50, 19, 41).Edge(5) & Badge, Paper)
        .Flat(Line("M5 35 H95 M5 65 H95", 5) & Badge, Paper));

    public static Sprite Quality { get; } = Sticker.Of(s => s
        .Solid(Slab(7, 15, 86, 70, 11), Palette.Cream)
        .Detail(Slab(17, 24, 66, 49, 4), Palette.Sky)
        .Flat(Circle(68, 38, 7.5f), Palette.Honey)
        .Flat(Area("M17 66 L38 41 L54 60 L63 52 L83 68 V73 H17 Z"), Palette.Apple));

    public static Sprite Document { get; } = Sticker.Of(s => s
        .Solid(Area("M22 11 H60 L78 29 V89 H22 Z").Puffed(4), Paper)
        .Flat(Line("M32 30 H50 M32 45 H68 M32 59 H68 M32 73 H58", 6), Palette.Sky));

    /// <summary>
    /// The clapper goes first, so that the bell's lower edge covers its top.
    /// </summary>
    public static Sprite Bell { get; } = Sticker.Of(s => s
        .Solid(Circle(50, 82, 11), Palette.Caramel)
        .Solid(Area("M15 73 Q27 62 27 42 C27 8 73 8 73 42 Q73 62 85 73 Z").Puffed(4) + Circle(50, 13, 7), Palette.Honey)
        .Shine("M34 44 Q34 28 44 24"));
}
