/*
 * Holds the plain signs, and the colours and cutouts that the rest of the class draws with. The
 * sprite properties are set when the class initializes, while colours and other sprites are read
 * inside the callbacks, when these run. C# fixes no order between static initializers in different
 * parts of a partial class, so keep such reads inside the callbacks. HandTip repeats the top of
 * Hand's finger: x 39, and y 14 less half the stroke of 17, which is 5.5 of 100. Change the two
 * together.
 */
using static Quorvane.Vellomar.Content.Cutout;

namespace Quorvane.Vellomar.Content;

/// <summary>The screens' icons: all square, and free until drawn. These are the plain signs.</summary>
public static partial class Icons
{
    private static readonly Color Paper = Color.Hex(0xFFFCF5);
    private static readonly Color Steel = Color.Hex(0xC3D2E8);
    private static readonly Color Skin = Color.Hex(0xFFD2AE);

    /// <summary>
    /// Points right; a positive turn is clockwise, so 90 points it down and 270 up.
    /// </summary>
    private static Cutout Arrow => Area("M52 17 L85 50 L52 83 V63 H15 V37 H52 Z").Puffed(5f);

    /// <summary>
    /// The disc behind Info, and both the base and the cutting edge of the globe in Language.
    /// </summary>
    private static Cutout Badge => Circle(50, 50, 43);

    public static Sprite Close { get; } = Sticker.Of(s => s.Solid(Line("M23 23 L77 77 M77 23 L23 77", 23), Paper));

    public static Sprite Check { get; } = Sticker.Of(s => s.Solid(Line("M18 53 L40 75 L82 26", 23), Palette.Apple));

    public static Sprite Plus { get; } = Sticker.Of(s => s.Solid(Line("M50 19 V81 M19 50 H81", 25), Paper));

    public static Sprite Minus { get; } = Sticker.Of(s => s.Solid(Line("M19 50 H81", 25), Paper));

    public static Sprite ArrowRight { get; } = Sticker.Of(s => s.Solid(Arrow, Palette.Honey));

    public static Sprite ArrowDown { get; } = Sticker.Of(s => s.Solid(Arrow.Turned(90), Palette.Honey));

    public static Sprite Next { get; } = Sticker.Of(s => s.Solid(Line("M37 18 L68 50 L37 82", 22), Paper));

    /// <summary>
    /// The path of Next mirrored about x 50: 37 becomes 63 and 68 becomes 32.
    /// </summary>
    public static Sprite Previous { get; } = Sticker.Of(s => s.Solid(Line("M63 18 L32 50 L63 82", 22), Paper));

    public static Sprite Play { get; } = Sticker.Of(s => s.Solid(Area("M29 19 L80 50 L29 81 Z").Puffed(8), Paper));

    /// <summary>
    /// Both triangles have the same shape, 37 apart. The left one's tip at x 49 stops short of the
    /// right one's edge at 52.
    /// </summary>
    public static Sprite Skip { get; } = Sticker.Of(s => s
        .Solid(Area("M52 27 L86 50 L52 73 Z").Puffed(6), Paper)
        .Solid(Area("M15 27 L49 50 L15 73 Z").Puffed(6), Paper));

    public static Sprite Upgrade { get; } = Sticker.Of(s => s
        .Solid(Arrow.Turned(270), Palette.Apple)
        .Shine("M30 41 L48 22"));

    /// <summary>
    /// The arc follows a circle of radius 32 about (50, 50). Around(2) adds the half-turned copy of
    /// arc and head together, so the two arrows chase each other on one circle only while that
    /// centre is kept.
    /// </summary>
    public static Sprite Refresh { get; } = Sticker.Of(s => s.Solid(
        (Line("M19 42 A32 32 0 0 1 70 26", 14) + Area("M86 15 V41 H60 Z").Puffed(3)).Around(2),
        Paper));

    public static Sprite Info { get; } = Sticker.Of(s => s
        .Solid(Badge, Palette.Blueberry.Lighter(0.15f))
        .Detail(Circle(50, 28, 7.5f) + Line("M50 49 V71", 14), Paper));

    public static Sprite Question { get; } = Sticker.Of(s => s
        .Solid(Line("M31 32 C31 8 70 8 70 32 C70 47 50 45 50 59", 17) + Circle(50, 84, 9.5f), Palette.Honey));

    public static Sprite Exclamation { get; } = Sticker.Of(s => s
        .Solid(Area("M43 14 H57 L53 56 H47 Z").Puffed(7) + Circle(50, 83, 10.5f), Palette.Honey));

    public static Sprite Warning { get; } = Sticker.Of(s => s
        .Solid(Area("M50 18 L86 80 H14 Z").Puffed(9), Palette.Honey)
        .Mark(Line("M50 34 V56", 10) + Circle(50, 72, 6)));

    /// <summary>
    /// A ring and a bar without a filled disc, so that NoAds can stamp it over the advert and leave
    /// that visible.
    /// </summary>
    public static Sprite Forbidden { get; } = Sticker.Of(s => s
        .Detail(Circle(50, 50, 41).Edge(10) + Line("M22 22 L78 78", 10), Palette.Cherry));

    /// <summary>
    /// The shackle's legs end at y 48, behind the body that starts at 43 and is drawn over them.
    /// </summary>
    public static Sprite Lock { get; } = Sticker.Of(s => s
        .Solid(Line("M32 48 V31 A18 18 0 0 1 68 31 V48", 11), Steel)
        .Solid(Slab(16, 43, 68, 50, 13), Palette.Honey)
        .Mark(Circle(50, 62, 7.5f) + Line("M50 64 V76", 7))
        .Shine("M25 62 V56 Q25 52 30 52"));

    /// <summary>
    /// The centre is at 53 because a five-pointed star reaches 40 up but only about 32 down. It
    /// thus spans y 13 to 85, close to the middle of the square.
    /// </summary>
    public static Sprite Star { get; } = Sticker.Of(s => s
        .Solid(Burst(50, 53, 5, 40, 20).Puffed(6), Palette.Honey)
        .Shine("M24 43 L38 41 L46 27"));

    public static Sprite Sparkle { get; } = Sticker.Of(s => s
        .Flat(Area("M50 2 Q55 45 98 50 Q55 55 50 98 Q45 55 2 50 Q45 45 50 2 Z"), Color.White));

    /// <summary>
    /// The control points at x -14 and 114 lie outside the square, but the curve only bends towards
    /// them and turns back near x 14 and 86.
    /// </summary>
    public static Sprite Heart { get; } = Sticker.Of(s => s
        .Solid(Area("M50 86 C-14 44 22 -4 50 30 C78 -4 114 44 50 86 Z").Puffed(4), Palette.Cherry)
        .Shine("M19 40 Q19 26 31 25"));

    public static Sprite Bolt { get; } = Sticker.Of(s => s
        .Solid(Area("M42 10 H69 L56 39 H78 L37 90 L45 56 H23 Z").Puffed(4), Palette.Honey));

    /// <summary>
    /// The tinted wedge fills the angle between the hands: one side runs straight up and the other
    /// towards (68, 66), along the short hand. Move the hands and the wedge together.
    /// </summary>
    public static Sprite Clock { get; } = Sticker.Of(s => s
        .Solid(Slab(38, 6, 24, 11, 4) + Line("M50 12 V22 M76 28 L81 23", 10), Palette.Honey)
        .Solid(Circle(50, 57, 37), Palette.Sky)
        .Detail(Circle(50, 56, 25), Paper)
        .Flat(Area("M50 56 V35 A21 21 0 0 1 68 66 Z"), Palette.Strawberry.Lighter(0.3f))
        .Mark(Line("M50 39 V56 L62 63", 6)));

    /// <summary>The fingertip is at <see cref="HandTip"/>.</summary>
    public static Sprite Hand { get; } = Sticker.Of(s => s
        .Solid(
            Line("M39 14 V56", 17) + Line("M54 42 V56 M66 46 V58 M78 51 V62", 14) + Line("M18 54 L38 74", 15)
                + Slab(31, 48, 54, 36, 17),
            Paper)
        .Mark(Line("M47.5 38 V52 M60.5 41 V54 M72.5 46 V56", 2.8f))
        .Solid(Slab(36, 81, 44, 13, 5), Palette.Strawberry));

    /// <summary>Where <see cref="Hand"/> points, as shares of its size from the top left.</summary>
    public static Vector2 HandTip => new(0.39f, 0.05f);
}
