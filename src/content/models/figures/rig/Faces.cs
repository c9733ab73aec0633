/*
 * Draws faces as flat layered marks and bends them onto a unit ball as the last step. Of picks the
 * friendly or the fierce set, each of which chooses an eye and a mouth by mood. The eye is drawn
 * round its own origin, moved to the +x side and mirrored, so -x within an eye is towards the
 * nose. Layers decide what covers what, so scaling leaves z at 1.
 */
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Content.Models;
using static Quorvane.Vellomar.Content.Figures.Decals;

namespace Quorvane.Vellomar.Content.Figures;

/// <summary>
/// The style's name is part of the mesh name that AddFaces caches under.
/// </summary>
internal enum FaceStyle
{
    Friendly,

    /// <summary>A glare and fangs, edged in white so that they show on dark chocolate too.</summary>
    Fierce,

    /// <summary>The glare alone, for a sweet whose hole is its mouth.</summary>
    Gaping,
}

/// <summary>A face for every mood, drawn on a ball of radius 1. Eyes and brows are drawn once and mirrored.</summary>
internal static class Faces
{
    private const float Line = 0.075f;

    private static readonly Color Ink = Color.Hex(0x35182A);
    private static readonly Color Throat = Color.Hex(0x7A1F3D);
    private static readonly Color Blush = Color.Hex(0xFF8F9C);
    private static readonly Color Tear = Color.Hex(0x6FD0FF);

    private static Shape OpenEye => Oval(0.135f, 0.19f, Ink, 1, 12) + Glint.At(-0.035f, 0.075f, 0f);

    private static Shape Glint => Oval(0.055f, 0.062f, Color.White, 3, 7).Glow(1f);

    /// <summary>
    /// The ink oval is 0.035 larger and one layer lower, so its edge shows as an outline.
    /// </summary>
    private static Shape EyeWhite =>
        Oval(0.24f, 0.27f, Color.White, 1, 12).Glow(0.5f) + Oval(0.275f, 0.305f, Ink, 0, 12);

    private static Shape WideEye => EyeWhite.Scale(0.75f, 0.8f, 1f) + Oval(0.065f, 0.075f, Ink, 2, 8);

    /// <summary>
    /// The lower half of an oval, with a dash along its flat top as the lid.
    /// </summary>
    private static Shape HalfEye => Bowl(0.135f, 0.17f, Ink, 1).Up(0.03f) + Dash(0.18f).Up(0.04f);

    private static Shape ShutEye => Curve(0.18f, 0.13f, Line, Ink).Up(0.05f);

    /// <summary>
    /// The dashes slant opposite ways and meet near x = -0.12, so the pair of eyes points inwards.
    /// </summary>
    private static Shape SqueezedEye => Dash(0.16f).Roll(24f).Up(0.055f) + Dash(0.16f).Roll(-24f).Up(-0.055f);

    /// <summary>
    /// Mirrored while still at the origin, so that the dash and its copy cross.
    /// </summary>
    private static Shape CrossedEye => Dash(0.18f).Roll(45f).MirrorX();

    private static Shape Smile => Curve(0.17f, 0.14f, 0.06f, Throat).Up(0.06f);

    /// <summary>
    /// The negative sag arches the line upwards, and the shift down brings it back to the height of
    /// a mouth.
    /// </summary>
    private static Shape Frown => Curve(0.16f, -0.13f, 0.065f, Throat).Up(-0.14f);

    private static Shape Laugh => (Bowl(0.21f, 0.25f, Throat) + Oval(0.11f, 0.06f, Blush, 1, 8).Up(-0.175f)).Up(0.05f);

    private static Shape Wail => Bowl(0.22f, -0.25f, Throat).Up(-0.18f);

    private static Shape Gasp => Oval(0.085f, 0.11f, Throat).Up(-0.06f);

    private static Shape Tongue => Dash(0.15f) + Bowl(0.08f, 0.17f, Palette.Cherry).At(0.05f, 0f, 0f);

    /// <summary>
    /// One tooth stands on the flat edge of the dark mouth at -0.27 and is mirrored into two.
    /// </summary>
    private static Shape Fangs =>
        Bowl(0.36f, -0.28f, Ink).Up(-0.27f)
        + Patch(Outlines.Of((0.08f, -0.27f), (0.29f, -0.27f), (0.19f, -0.07f)), Color.White, 2).Glow(0.5f).MirrorX();

    /// <summary>
    /// Wrapping must come last, because depth is worked out from where a mark finally lies. A cheek
    /// at (0.6, -0.26) gets sqrt(1 - 0.36 - 0.0676), about 0.76.
    /// </summary>
    public static Shape Of(FaceStyle style, EmoteType mood) =>
        (style == FaceStyle.Friendly ? Friendly(mood) : Fierce(mood, style == FaceStyle.Fierce)).Gloss(0.1f).Wrapped();

    private static Shape Friendly(EmoteType mood)
    {
        var (eye, mouth) = mood switch
        {
            EmoteType.Sleep => (ShutEye, Smile),
            EmoteType.Cry => (SqueezedEye + Oval(0.08f, 0.17f, Tear, 2).Glow(0.4f).At(0.08f, -0.27f, 0f), Wail),
            EmoteType.Boredom => (HalfEye, Dash(0.11f).Roll(8f).Up(-0.03f)),
            EmoteType.Anger => (OpenEye + Brow(28f), Frown),
            EmoteType.Overwhelmed => (WideEye + Brow(-20f).Up(0.08f), Frown),
            EmoteType.Heart => (Patch(Outlines.Heart(0.44f, 14), Palette.Cherry, 1).Glow(0.4f), Laugh),
            EmoteType.Joy => (Curve(0.18f, -0.19f, Line, Ink).Up(-0.1f), Laugh),
            EmoteType.Dead => (CrossedEye, Tongue),
            EmoteType.Hunt => (OpenEye + Brow(20f), Smile.Roll(14f)),
            EmoteType.Pain => (SqueezedEye, Gasp),
            EmoteType.Panic => (WideEye, Wail),
            EmoteType.Hungry => (OpenEye + Brow(-16f).Up(0.08f), Tongue),
            _ => (OpenEye, Smile),
        };
        var cheek = Oval(0.13f, 0.085f, Blush, 0, 8).At(0.6f, -0.26f, 0f);
        // The mouth is added after the mirroring, so a lopsided one such as the tongue appears
        // once.
        return (eye.At(0.37f, 0.02f, 0f) + cheek).MirrorX() + mouth.Up(-0.31f);
    }

    private static Shape Fierce(EmoteType mood, bool hasMouth)
    {
        var pupil = Oval(0.115f, 0.135f, Ink, 2).At(-0.05f, -0.04f, 0f)
            + Glint.Scale(0.7f, 0.7f, 1f).At(-0.08f, 0f, 0f);
        // Layer 4 puts the scowl over the glint on layer 3, and its inner end is the lower one.
        var scowl = Stroke(Outlines.Of((-0.3f, 0.1f), (0f, 0.245f), (0.3f, 0.35f)), 0.19f, Ink, 4);
        // Moods without a case of their own, Joy and Heart among them, keep the plain glare.
        var (eye, mouth) = mood switch
        {
            EmoteType.Sleep => (EyeWhite + ShutEye + scowl, Fangs),
            EmoteType.Dead => (EyeWhite + CrossedEye, Tongue.Up(-0.15f)),
            EmoteType.Pain or EmoteType.Cry => (EyeWhite + SqueezedEye, Gasp.Scale(1.6f, 1.4f, 1f)),
            EmoteType.Panic => (EyeWhite + Oval(0.07f, 0.08f, Ink, 2), Wail.Up(-0.08f)),
            _ => (EyeWhite + pupil + scowl, Fangs),
        };
        var eyes = eye.At(0.33f, 0.18f, 0f).MirrorX();
        return hasMouth ? eyes + mouth.Up(-0.26f) : eyes;
    }

    /// <summary>
    /// Reach is half the length. The middle point gives the line somewhere to bend when wrapped.
    /// </summary>
    private static Shape Dash(float reach) => Stroke(Outlines.Of((-reach, 0f), (0f, 0f), (reach, 0f)), Line, Ink, 2);

    /// <summary>A positive slant lowers the inner end.</summary>
    private static Shape Brow(float slant) => Dash(0.19f).Roll(slant).At(-0.02f, 0.2f, 0.03f);
}
