/*
 * Draws the menu icons as stacks of cutouts on a square of about 100 by 100, with y growing
 * downwards. Each callback adds layers from back to front, and a later layer hides the joints of
 * those before it. Some icons stamp another finished sprite, given its centre and size, so a
 * change to Star, Pin, Worker, Advert or Forbidden shows up in those too. Bust is the figure
 * shared by both staff icons.
 */
using static Quorvane.Vellomar.Content.Cutout;

namespace Quorvane.Vellomar.Content;

// The menus, and what is found in them.
public static partial class Icons
{
    public static Sprite Shop { get; } = Sticker.Of(s =>
    {
        var awning = Area("M21 12 H79 L92 38 H8 Z").Puffed(2);
        // Each stripe ends in an arc around x 32.4, so that it colours the second scallop of the
        // hem, and its mirror image the fourth.
        var stripes = Area("M32 10 H44 L41.2 40 A8.8 10 0 0 1 23.6 40 Z").Mirrored();
        // Strokes of almost no length become round dots 18 wide. They stand 17.5 apart, so
        // neighbours just overlap and form a scalloped edge.
        var hem = Line("M15 40 h0.1 M32.5 40 h0.1 M50 40 h0.1 M67.5 40 h0.1 M85 40 h0.1", 18);
        s.Solid(Slab(16, 36, 68, 55, 6), Palette.Biscuit)
            .Detail(Slab(25, 59, 25, 18, 4), Palette.Sky)
            .Detail(Slab(59, 59, 17, 31, 4), Palette.Mint)
            .Solid(awning + hem, Palette.Cherry)
            .Flat(stripes, Paper);
    });

    public static Sprite Cards { get; } = Sticker.Of(s => s
        .Solid(Slab(17, 14, 50, 68, 8).Turned(-17), Palette.Sky)
        .Tilt(12)
        .Solid(Slab(34, 15, 52, 70, 8), Paper)
        .Flat(Slab(39, 20, 42, 57, 5), Palette.Strawberry)
        .Stamp(Star, 60, 48, 38));

    /// <summary>
    /// The point is at (50, 91), which Map relies on when it places the pin.
    /// </summary>
    public static Sprite Pin { get; } = Sticker.Of(s => s
        .Solid(Area("M50 91 C36 72 21 58 21 38 A29 29 0 0 1 79 38 C79 58 64 72 50 91 Z").Puffed(2), Palette.Cherry)
        .Detail(Circle(50, 37, 11), Paper));

    /// <summary>
    /// Stamped at 64 of 100, the pin has its point at y 35 + 41 * 0.64, about 61, which is on the
    /// land. The shade over the middle panel is drawn before the route, so the route is not
    /// darkened.
    /// </summary>
    public static Sprite Map { get; } = Sticker.Of(s => s
        .Solid(Area("M9 33 L36 25 L64 33 L91 25 V82 L64 90 L36 82 L9 90 Z").Puffed(2), Palette.Cream)
        .Flat(Area("M14 37 L36 30 L64 38 L86 32 V77 L64 84 L36 76 L14 83 Z"), Palette.Sky)
        .Flat(Oval(33, 59, 15, 12) + Oval(60, 62, 21, 14), Palette.Mint.Lighter(0.2f))
        .Flat(Area("M36 23 L64 31 V92 L36 84 Z"), Sticker.Ink.WithAlpha(0.13f))
        .Flat(Line("M25 60 l3 -2 M36 59 l3 2 M46 67 l4 1", 4), Palette.Cherry)
        .Stamp(Pin, 63, 35, 64));

    /// <summary>One member of staff.</summary>
    public static Sprite Worker { get; } = Sticker.Of(s => Bust(s, Palette.Strawberry));

    /// <summary>
    /// The colleague behind is a complete sticker of its own, stamped first and smaller so that
    /// Worker overlaps it.
    /// </summary>
    public static Sprite Workers { get; } = Sticker.Of(s => s
        .Stamp(Sticker.Of(back => Bust(back, Palette.Mint)), 71, 43, 72)
        .Stamp(Worker, 37, 54, 88));

    public static Sprite Missions { get; } = Sticker.Of(s => s
        .Solid(Slab(15, 14, 70, 80, 10), Palette.Caramel)
        .Detail(Slab(24, 24, 52, 59, 4), Paper)
        .Solid(Slab(34, 7, 32, 17, 6), Steel)
        .Flat(Line("M30 42 l5 5 l8 -10 M30 64 l5 5 l8 -10", 5.5f), Palette.Apple.Darker(0.15f))
        .Flat(Line("M52 43 H68 M52 65 H68", 6), Palette.Biscuit));

    /// <summary>
    /// The handle starts at (64, 64), just inside the rim, whose edge crosses the diagonal near 65.
    /// The rim is drawn later and hides that end.
    /// </summary>
    public static Sprite Find { get; } = Sticker.Of(s => s
        .Solid(Line("M64 64 L85 85", 16), Palette.Strawberry)
        .Solid(Circle(41, 41, 34), Palette.Honey)
        .Detail(Circle(41, 40, 22), Palette.Sky.Lighter(0.3f))
        .Shine("M28 40 Q28 28 40 27"));

    /// <summary>
    /// The ribbon comes in two pieces because the lid lies between them: the lower one must be
    /// under the lid and the upper one over it. The lid also covers the ends of the bow.
    /// </summary>
    public static Sprite Gift { get; } = Sticker.Of(s => s
        .Solid(Area("M49 32 C40 -2 8 10 26 32 Z").Mirrored(), Palette.Honey)
        .Solid(Slab(17, 46, 66, 46, 8), Palette.Strawberry)
        .Detail(Slab(43, 48, 14, 44, 1), Palette.Honey)
        .Solid(Slab(10, 31, 80, 20, 6), Palette.Strawberry)
        .Detail(Slab(41, 30, 18, 22, 3), Palette.Honey));

    /// <summary>
    /// The holes move left before they are mirrored, so both columns shift outwards by the same
    /// amount. Moving up by 1 centres them on y 49, level with the play sign.
    /// </summary>
    public static Sprite Advert { get; } = Sticker.Of(s => s
        .Solid(Slab(7, 16, 86, 68, 13), Palette.Blueberry.Lighter(0.15f))
        .Flat(Line("M18 29 h2 M18 43 h2 M18 57 h2 M18 71 h2", 7).Moved(-1, -1).Mirrored(), Palette.Cream)
        .Detail(Area("M41 35 L64 49 L41 63 Z").Puffed(4), Paper));

    public static Sprite NoAds { get; } = Sticker.Of(s => s.Stamp(Advert, 50, 50, 72).Stamp(Forbidden, 50, 50, 100));

    /// <summary>
    /// The side pockets are one slab from x 8 to 92. The body covers x 19 to 81, so 11 shows on
    /// either side. The flap repeats the body's left, top and width and must change with it.
    /// </summary>
    public static Sprite Backpack { get; } = Sticker.Of(s => s
        .Solid(Line("M38 22 C38 6 62 6 62 22", 7), Palette.MilkChocolate)
        .Solid(Slab(8, 52, 84, 33, 9), Palette.Caramel)
        .Solid(Slab(19, 19, 62, 74, 19), Palette.Orange)
        .Detail(Slab(31, 64, 38, 20, 7), Palette.Biscuit)
        .Detail(Slab(19, 19, 62, 32, 16), Palette.Cherry)
        .Detail(Slab(44, 42, 12, 14, 4), Palette.Honey));

    /// <summary>
    /// Drawn upright from y -5 to 104, longer than the square is high. It fits because the tilt
    /// lays it along the diagonal, which is about 141 long.
    /// </summary>
    public static Sprite Sword { get; } = Sticker.Of(s => s
        .Tilt(45)
        .Solid(Line("M50 70 V94", 11) + Circle(50, 96, 8), Palette.Cherry)
        .Solid(Area("M50 -5 L61 11 V68 H39 V11 Z").Puffed(2), Steel.Lighter(0.4f))
        .Flat(Area("M50 -5 L63 11 V68 H50 Z"), Palette.Blueberry.WithAlpha(0.2f))
        .Solid(Line("M31 70 H69", 11), Palette.Honey));

    public static Sprite Boot { get; } = Sticker.Of(s => s
        .Detail(Line("M10 34 H24 M7 50 H22 M10 66 H22", 6), Paper)
        .Tilt(10)
        .Solid(Area("M33 20 H58 V42 Q62 50 76 52 Q92 55 92 74 H31 Z").Puffed(2), Palette.Sky)
        .Flat(Line("M52 38 h6 M56 50 l5 -4 M65 56 l3 -5", 4.5f), Paper)
        .Solid(Slab(28, 13, 35, 13, 6), Palette.Honey)
        .Solid(Slab(27, 70, 67, 12, 6), Paper));

    /// <summary>
    /// The hole is subtracted from the tag rather than painted, so whatever lies behind the icon
    /// shows through.
    /// </summary>
    public static Sprite PriceTag { get; } = Sticker.Of(s => s
        .Solid(Area("M14 14 H47 L87 54 L54 87 L14 47 Z").Puffed(6) - Circle(26, 26, 8), Palette.Apple)
        .Detail(Circle(54, 53, 18), Palette.Honey)
        .Flat(Burst(54, 52, 3, 9, 9).Edge(3.5f), Palette.Caramel));

    /// <summary>
    /// The puffs and the base are joined into one cutout, so they are drawn as a single shape
    /// without seams between them.
    /// </summary>
    public static Sprite ChefHat { get; } = Sticker.Of(s => s
        .Solid(Circle(27, 41, 20).Mirrored() + Circle(50, 31, 23) + Slab(26, 40, 48, 42, 3), Paper)
        .Flat(Line("M38 55 L40 70 M62 55 L60 70 M50 52 V70", 3.5f), Palette.Lilac)
        .Solid(Slab(23, 74, 54, 16, 5), Palette.Strawberry));

    public static Sprite Crown { get; } = Sticker.Of(s => s
        .Solid(
            Area("M14 33 L34 52 L50 22 L66 52 L86 33 L78 82 H22 Z").Puffed(3) + Circle(13, 31, 7).Mirrored()
                + Circle(50, 19, 8),
            Palette.Honey)
        .Detail(Circle(50, 64, 8), Palette.Cherry));

    /// <summary>
    /// The red header is the page's own slab cut off at y 38, which keeps the rounded top corners
    /// and gives a straight lower edge. Change both slabs together.
    /// </summary>
    public static Sprite Calendar { get; } = Sticker.Of(s => s
        .Solid(Slab(11, 17, 78, 74, 12), Paper)
        .Detail(Slab(11, 17, 78, 74, 12) & Slab(0, 0, 100, 38, 0), Palette.Cherry)
        .Detail(Line("M31 11 V23", 9).Mirrored(), Steel)
        .Stamp(Star, 50, 63, 42));

    /// <summary>
    /// Adds its layers to the sticker it is given and returns nothing. The shoulders come first,
    /// then the head over them, then the cap over the head; the uniform's colour goes on both
    /// shoulders and cap.
    /// </summary>
    private static void Bust(Sticker sticker, Color uniform) => sticker
        .Solid(Area("M22 91 C22 58 78 58 78 91 Z").Puffed(2), uniform)
        .Solid(Oval(50, 46, 27, 25), Skin)
        .Solid(Area("M24 30 C24 0 76 0 76 30 Z") + Line("M22 30 H78", 8), uniform)
        .Mark(Oval(40, 47, 3.2f, 4.5f).Mirrored() + Line("M44 57 Q50 63 56 57", 3))
        .Flat(Oval(32, 55, 4.5f, 3).Mirrored(), Palette.Strawberry.WithAlpha(0.6f));
}
