/*
 * Draws the mood signs, each on the same speech bubble. Every mood hands Mood a callback that adds
 * its layers, and Mood wraps it in a sticker which paints the bubble first and then runs the
 * callback. The faces share Face as their base, and their features are placed by absolute
 * coordinates. Later layers cover earlier ones, so the order of calls in a chain is part of the
 * picture.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using static Quorvane.Vellomar.Content.Cutout;

namespace Quorvane.Vellomar.Content;

// The moods shown over a head: a white speech bubble with one bold sign in it, drawn large enough to read from
// across the shop. The sign sits in the bubble's round part, about x 20 to 80 and y 14 to 74.
public static partial class Icons
{
    /// <summary>
    /// Shared by the drops of MoodOverwhelmed and the streams of MoodCry.
    /// </summary>
    private static readonly Color Tear = Palette.Sky.Lighter(0.1f);

    /// <summary>
    /// The oval spans x 6 to 94 and y 6 to 82. The tail's root, (34, 70) to (58, 76), lies inside
    /// it, so the union leaves no gap; only the tip at (24, 96) sticks out.
    /// </summary>
    private static Cutout Speech =>
        Oval(50, 44, 44, 38) + Area("M34 70 Q36 86 24 96 Q46 94 58 76 Z").Puffed(2);

    public static Sprite MoodHeart { get; } = Mood(s => s
        .Solid(Area("M50 72 C12 48 24 12 50 31 C76 12 88 48 50 72 Z").Puffed(2.5f), Palette.Cherry)
        .Shine("M31 38 Q31 28 39 26"));

    public static Sprite MoodJoy { get; } = Mood(s => s
        .Solid(Face, Palette.Honey)
        .Mark(Line("M33 40 Q38.5 32 44 40", 5).Mirrored())
        .Mark(Area("M34 48 H66 Q66 68 50 68 Q34 68 34 48 Z").Puffed(1))
        .Flat(Oval(50, 62, 8, 4.5f), Palette.Strawberry)
        .Flat(Oval(29, 51, 5, 3.2f).Mirrored(), Palette.Strawberry.WithAlpha(0.7f)));

    /// <summary>
    /// Only the face moves down by 3; brows, eyes and mouth are already placed for its centre at
    /// (50, 48).
    /// </summary>
    public static Sprite MoodAnger { get; } = Mood(s => s
        .Detail((Circle(18, 33, 5) + Circle(24, 25, 6.5f)).Mirrored(), Paper)
        .Solid(Face.Moved(0, 3), Palette.Cherry)
        .Mark(Area("M31 37 L47 44 L45 49 L30 43 Z").Puffed(1.5f).Mirrored())
        .Mark(Circle(40, 52, 3.5f).Mirrored())
        .Mark(Line("M39 66 Q50 57 61 66", 5)));

    /// <summary>
    /// The wavy mouth is four relative arcs of 7, so it runs from x 36 to 64 and stays centred on
    /// 50.
    /// </summary>
    public static Sprite MoodOverwhelmed { get; } = Mood(s => s
        .Solid(Face, Palette.Honey)
        .Detail(Circle(39, 42, 6.5f).Mirrored(), Paper)
        .Mark(Circle(39, 43, 3f).Mirrored())
        .Mark(Line("M36 61 q3.5 -4 7 0 q3.5 4 7 0 q3.5 -4 7 0 q3.5 4 7 0", 4f))
        .Solid(Drop.Moved(52, -12), Tear)
        .Solid(Drop.Moved(2, 2), Tear));

    public static Sprite MoodBoredom { get; } = Mood(s => s
        .Solid(Face, Palette.Honey)
        .Mark(Line("M33 41 H45", 4.5f).Mirrored())
        .Flat(Area("M31 36 Q38 32 46 36 V40 H31 Z").Mirrored(), Palette.Honey.Darker(0.12f))
        .Mark(Oval(50, 58, 7, 9))
        .Flat(Oval(50, 63, 4.5f, 3), Palette.Strawberry));

    public static Sprite MoodSleep { get; } = Mood(s => s.Solid(
        Zed(24, 42, 26) + Zed(54, 28, 17) + Zed(73, 16, 11),
        Palette.Blueberry.Lighter(0.15f)));

    /// <summary>
    /// The wrapper ends go first, so that the sweet covers their inner points at x 38. The stripes
    /// are cut to the same oval, or they would run out over the wrapper.
    /// </summary>
    public static Sprite MoodHungry { get; } = Mood(s => s
        .Solid(Area("M38 44 L19 30 Q13 44 19 58 Z").Puffed(2).Mirrored(), Palette.Honey)
        .Solid(Oval(50, 44, 17, 15), Palette.Strawberry)
        .Flat(Line("M40 31 L54 59 M52 29 L64 53", 4.5f) & Oval(50, 44, 17, 15), Paper.WithAlpha(0.85f))
        .Shine("M39 38 Q41 32 46 31"));

    /// <summary>
    /// The streams reach y 72, but the face's edge at x 31 is already near y 63, so they are cut to
    /// the face.
    /// </summary>
    public static Sprite MoodCry { get; } = Mood(s => s
        .Solid(Face, Palette.Honey)
        .Flat(Slab(31, 42, 10, 30, 5).Mirrored() & Face, Tear)
        .Mark(Line("M31 40 Q36.5 46 42 40", 4.5f).Mirrored())
        .Mark(Line("M41 65 Q50 56 59 65", 4.5f)));

    public static Sprite MoodDead { get; } = Mood(s => s
        .Solid(Ghost, Palette.Lilac)
        .Mark(Line("M34 35 L44 45 M44 35 L34 45", 4.5f).Mirrored())
        .Mark(Oval(50, 56, 5, 3.5f)));

    public static Sprite MoodHunt { get; } = Mood(s => s
        .Solid(Circle(50, 44, 21).Edge(7) + Line("M50 15 V27 M50 61 V73 M21 44 H33 M67 44 H79", 7), Palette.Cherry)
        .Detail(Circle(50, 44, 6), Palette.Cherry));

    /// <summary>
    /// Each strip is turned about the centre (50, 50) before it moves up by 6; moving first would
    /// swing the two apart. The second strip then covers the first one's pad.
    /// </summary>
    public static Sprite MoodPain { get; } = Mood(s => s
        .Solid(Plaster.Turned(-40).Moved(0, -6), Palette.Biscuit)
        .Flat(Pad.Turned(-40).Moved(0, -6), Palette.Cream)
        .Solid(Plaster.Turned(40).Moved(0, -6), Palette.Biscuit)
        .Flat(Pad.Turned(40).Moved(0, -6), Palette.Cream)
        .Mark(Circle(46, 46, 1.6f) + Circle(54, 46, 1.6f) + Circle(50, 42, 1.6f) + Circle(50, 50, 1.6f)));

    /// <summary>
    /// The marks stand at x 38 and 62, and each shine lies 3 to the left of its mark, so move them
    /// together.
    /// </summary>
    public static Sprite MoodPanic { get; } = Mood(s => s
        .Solid(Bang.Moved(-12, 0) + Bang.Moved(12, 0), Palette.Cherry)
        .Shine("M35 22 V34")
        .Shine("M59 22 V34"));

    /// <summary>
    /// Spans x 24 to 76 and y 19 to 71. Moving or resizing it here leaves the features of five
    /// moods behind.
    /// </summary>
    private static Cutout Face => Circle(50, 45, 26);

    private static Cutout Ghost =>
        Area("M28 72 V40 A22 22 0 0 1 72 40 V72 L64.7 66 L57.3 72 L50 66 L42.7 72 L35.3 66 Z").Puffed(2);

    private static Cutout Drop => Area("M20 30 Q27 40 27 45 A7 7 0 0 1 13 45 Q13 40 20 30 Z").Puffed(1);

    private static Cutout Plaster => Slab(21, 42, 58, 16, 8);

    private static Cutout Pad => Slab(42, 44, 16, 12, 3);

    private static Cutout Bang => Area("M45 20 H55 L53 50 H47 Z").Puffed(4) + Circle(50, 63, 6.5f);

    /// <summary>A letter Z with its top left corner at a point.</summary>
    private static Cutout Zed(float x, float y, float size)
    {
        // The invariant culture keeps a decimal point in the path where the user's language writes
        // a comma. Zed(24, 42, 26) gives "M24 42 h26 L24 68 h26".
        var stroke = string.Create(CultureInfo.InvariantCulture, $"M{x} {y} h{size} L{x} {y + size} h{size}");
        // The added 2 keeps small letters bold: size 11 gets a stroke of 4.86, size 26 one of
        // 8.76.
        return Line(stroke, size * 0.26f + 2f);
    }

    /// <summary>
    /// The compiler fills the name with the calling property, such as MoodCry. It is passed on by
    /// hand because the call to Sticker.Of is made from this helper.
    /// </summary>
    private static Sprite Mood(Action<Sticker> sign, [CallerMemberName] string name = "") => Sticker.Of(
        s =>
        {
            s.Solid(Speech, Paper).Shine("M14 38 Q17 22 31 14");
            sign(s);
        },
        name);
}
