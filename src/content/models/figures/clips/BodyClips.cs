/*
 * Keys the clips of the whole body, which the graphs put in the base layer, apart from Hurt, which
 * has a layer of its own. Key and event times are fractions of the clip, not seconds: 0.5 in a
 * clip of 1.9 s falls at 0.95 s. Looping clips are mostly built from Swing, which leaves out a key
 * at 1 because the loop leads back to the first. None of the clips turns the chest, which is left
 * to the work clips.
 */
using static Quorvane.Vellomar.Content.Figures.Bones;
using static Quorvane.Vellomar.Content.Figures.Keys;

namespace Quorvane.Vellomar.Content.Figures;

/// <summary>How figures stand, move and feel. A negative pitch swings a hanging limb forwards.</summary>
internal static class BodyClips
{
    /// <summary>
    /// Body and arms share one rhythm: at 0 the body is lowest and the arms hang at 24 degrees, at
    /// 0.5 it is tallest and they are out at 33. The head's keys come 0.15 later, so that it trails
    /// the breath.
    /// </summary>
    public static readonly AnimationClip Idle = new AnimationClip(1.9f, loops: true)
        .Scale(Body, Swing(Stretch(0.975f), Stretch(1.03f)))
        .Turn(Head, (0.15f, 2, -5, 2), (0.65f, -2, 5, -2))
        .Arms(Swing(new(0, 0, 24), new(-6, 0, 33)));

    /// <summary>
    /// One loop is two steps, so the legs swing once while the height and the stretch go round
    /// twice. The root is high at 0 and 0.5, when the legs are furthest apart, and low at 0.25 and
    /// 0.75, when they pass. The step events come just before each low point. Load hangs from Lift
    /// and not from the root, so it needs a bob of its own.
    /// </summary>
    public static readonly AnimationClip Walk = new AnimationClip(0.46f, loops: true)
        .Move(Root, Swing(Vector3.UnitY * 0.11f, Vector3.Zero, times: 2))
        .Move(Load, Swing(Vector3.UnitY * 0.08f, Vector3.Zero, times: 2))
        .Scale(Body, Swing(Stretch(1.04f), Stretch(0.95f), times: 2))
        .Turn(Body, Swing(new(7, 9, 3), new(7, -9, -3)))
        .Turn(Head, (0.08f, -5, -7, -3), (0.58f, -5, 7, 3))
        .Turn(RightLeg, Swing(new(-58, 0, 0), new(62, 0, 0)))
        .Turn(LeftLeg, Swing(new(62, 0, 0), new(-58, 0, 0)))
        .Turn(RightArm, Swing(new(55, 0, 32), new(-65, 0, 28)))
        .Turn(LeftArm, Swing(new(-65, 0, -28), new(55, 0, -32)))
        .Event(0.2f, "OnStep")
        .Event(0.7f, "OnStep");

    /// <summary>
    /// The head pitches back 16 degrees against the body's 20 forwards, so that the face stays
    /// nearly level. Each loop has two pushes, one leg going back and outwards as the other comes
    /// forward, with an event for each.
    /// </summary>
    public static readonly AnimationClip Skate = new AnimationClip(0.9f, loops: true)
        .Turn(Root, Swing(new(0, 8, 9), new(0, -8, -9)))
        .Turn(Body, Hold(20, 0, 0))
        .Turn(Head, Swing(new(-16, -6, -6), new(-16, 6, 6)))
        .Turn(RightLeg, Swing(new(48, 0, 24), new(-12, 0, 0)))
        .Turn(LeftLeg, Swing(new(-12, 0, 0), new(48, 0, -24)))
        .Turn(RightArm, Swing(new(-50, 0, 40), new(45, 0, 65)))
        .Turn(LeftArm, Swing(new(45, 0, -65), new(-50, 0, -40)))
        .Event(0.2f, "OnRollersStep")
        .Event(0.7f, "OnRollersStep");

    /// <summary>Sat on the ground, nodding.</summary>
    public static readonly AnimationClip Sleep = new AnimationClip(3f, loops: true)
        .Move(Root, Hold(0, -0.25f, 0))
        .Turn(RightLeg, Hold(-84, 22, 0))
        .Turn(LeftLeg, Hold(-84, -22, 0))
        .Turn(Body, Hold(-10, 0, 0))
        .Scale(Body, Swing(Stretch(0.95f), Stretch(1.04f)))
        .Turn(Head, Swing(new(14, 0, 17), new(2, 0, 12)))
        .Arms(Hold(-22, 0, 26));

    /// <summary>Sunk to the knees, and waving for help.</summary>
    public static readonly AnimationClip Stuck = new AnimationClip(1.1f, loops: true)
        .Move(Root, Swing(new(0, -0.16f, 0), new(0, -0.04f, 0), times: 2))
        .Turn(Body, Swing(new(-6, 0, 11), new(-6, 0, -11)))
        .Scale(Body, Swing(Stretch(0.94f), Stretch(1.08f), times: 2))
        .Turn(Head, (0.1f, -6, 12, 6), (0.6f, -6, -12, -6))
        .Arms(Swing(new(-15, 0, 70), new(-15, 0, 125), times: 3));

    /// <summary>
    /// Crouches until 0.14, is highest at 0.42 and lands at 0.68, with the deepest squash of the
    /// landing just after, at 0.72. The arms end at 26 degrees, within the range of Idle, so that
    /// the fade back is small.
    /// </summary>
    public static readonly AnimationClip Cheer = new AnimationClip(0.9f)
        .Move(Root, (0.14f, 0, 0, 0), (0.42f, 0, 0.6f, 0), (0.68f, 0, 0, 0))
        .Scale(
            Body,
            (0f, Vector3.One), (0.14f, Stretch(0.8f)), (0.32f, Stretch(1.14f)),
            (0.72f, Stretch(0.85f)), (1f, Vector3.One))
        .Turn(Head, (0.14f, 8, 0, 0), (0.42f, -14, 0, 8), (1f, 0, 0, 0))
        .Turn(RightLeg, (0.2f, 0, 0, 0), (0.42f, 30, 0, 25), (0.66f, 0, 0, 0))
        .Turn(LeftLeg, (0.2f, 0, 0, 0), (0.42f, -30, 0, -25), (0.66f, 0, 0, 0))
        .Arms((0.12f, 25, 0, 20), (0.36f, -15, 0, 122), (0.7f, -15, 0, 105), (1f, 0, 0, 26));

    /// <summary>Keys only what no other clip does, so that it can play over any of them.</summary>
    public static readonly AnimationClip Hurt = new AnimationClip(0.32f)
        .Scale(Root, (0f, Vector3.One), (0.2f, Stretch(0.76f)), (0.6f, Stretch(1.12f)), (1f, Vector3.One));

    /// <summary>Knocked off its feet and onto its back, with a bounce.</summary>
    public static readonly AnimationClip Death = new AnimationClip(0.7f)
        .Move(
            Root,
            (0f, 0, 0, 0), (0.3f, 0, 0.7f, 0.1f), (0.6f, 0, 0.22f, 0.3f),
            (0.78f, 0, 0.36f, 0.35f), (1f, 0, 0.24f, 0.4f))
        .Turn(Root, (0f, 0, 0, 0), (0.6f, -84, 0, 0), (0.78f, -72, 0, 0), (1f, -78, 0, 0))
        .Turn(Head, (0.5f, 0, 0, 0), (1f, 10, 16, 0))
        .Legs((0f, 0, 0, 0), (0.6f, -60, 0, 0), (1f, -12, 0, 0))
        .Arms((0f, 0, 0, 30), (0.4f, -40, 0, 120), (1f, 10, 0, 80));

    /// <summary>A customer afloat, hands out for the goods.</summary>
    public static readonly AnimationClip Hover = Hovering(seconds: 2f, lean: 0f);

    /// <summary>
    /// The hover at about twice the tempo, leaning 10 degrees into the movement.
    /// </summary>
    public static readonly AnimationClip Glide = Hovering(seconds: 0.9f, lean: 10f);

    /// <summary>
    /// Load gets the same bob as the root, since it is not below it; without that the goods would
    /// slide up and down against the hands. The head pitches by the opposite of the lean, so that
    /// the face stays level while the body tips.
    /// </summary>
    private static AnimationClip Hovering(float seconds, float lean) => new AnimationClip(seconds, loops: true)
        .Move(Root, Bob(0.14f))
        .Move(Load, Bob(0.14f))
        .Turn(Body, (0.25f, lean, 0, 4), (0.75f, lean, 0, -4))
        .Turn(Head, (0.4f, -lean, 0, 4), (0.9f, -lean, 0, -4))
        .Arms(Swing(new(-62, 8, 0), new(-76, 14, 0)));
}
