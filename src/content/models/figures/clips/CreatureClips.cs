/*
 * Keys the moves that only enemies and the mole make; their idling, walking and dying enemies
 * borrow from the body clips. Charge is the warning that comes before an attack, and Slam and Spit
 * start from its body pitch of -14 degrees, so those numbers need to change together. Burrowed and
 * Waving are the mole's two states, below and above the rim.
 */
using static Quorvane.Vellomar.Content.Figures.Bones;
using static Quorvane.Vellomar.Content.Figures.Keys;

namespace Quorvane.Vellomar.Content.Figures;

/// <summary>The attacks of the angry sweets, and the mole's comings and goings.</summary>
internal static class CreatureClips
{
    /// <summary>Crouches and trembles, so that the player has fair warning.</summary>
    public static readonly AnimationClip Charge = new AnimationClip(0.3f, loops: true)
        .Move(Body, Hold(0, -0.08f, -0.1f))
        .Turn(Body, Swing(new(-14, 0, 5), new(-14, 0, -5), times: 2))
        .Scale(Body, Swing(Stretch(0.8f), Stretch(0.85f)))
        .Arms(Swing(new(30, 0, 110), new(30, 0, 135)));

    /// <summary>
    /// The leap peaks at 0.22 and comes down 0.55 ahead at 0.45, about 0.2 s in. The root then
    /// slides back to zero, so that the model ends on its object's origin.
    /// </summary>
    public static readonly AnimationClip Slam = new AnimationClip(0.45f)
        .Move(Root, (0f, 0, 0, 0), (0.22f, 0, 0.5f, 0.25f), (0.45f, 0, 0, 0.55f), (1f, 0, 0, 0))
        .Turn(Body, (0f, -14, 0, 0), (0.45f, 52, 0, 0), (1f, 0, 0, 0))
        .Scale(Body, (0.2f, Stretch(1.2f)), (0.5f, Stretch(0.78f)), (1f, Vector3.One))
        .Arms((0.2f, -160, 0, 25), (0.45f, -70, 0, 15), (1f, 0, 0, 30));

    /// <summary>
    /// The single scale key holds the stretch for the whole loop.
    /// </summary>
    public static readonly AnimationClip Dash = new AnimationClip(0.2f, loops: true)
        .Move(Root, Bob(0.08f, times: 2))
        .Turn(Body, Swing(new(32, 0, 5), new(32, 0, -5)))
        .Scale(Body, (0f, Stretch(1.1f)))
        .Turn(RightLeg, Swing(new(-60, 0, 0), new(80, 0, 0)))
        .Turn(LeftLeg, Swing(new(80, 0, 0), new(-60, 0, 0)))
        .Arms(Hold(65, 0, 40));

    /// <summary>
    /// Begins squashed to 0.8 like Charge, bursts forward by 0.15, which is 0.06 s, then recoils
    /// behind its place.
    /// </summary>
    public static readonly AnimationClip Spit = new AnimationClip(0.4f)
        .Move(Body, (0f, 0, 0, 0), (0.15f, 0, 0.05f, 0.2f), (0.5f, 0, 0, -0.18f), (1f, 0, 0, 0))
        .Turn(Body, (0f, -14, 0, 0), (0.15f, 24, 0, 0), (0.5f, -12, 0, 0), (1f, 0, 0, 0))
        .Scale(Body, (0f, Stretch(0.8f)), (0.15f, Stretch(1.22f)), (0.55f, Stretch(0.92f)), (1f, Vector3.One))
        .Arms((0.15f, 50, 0, 60), (1f, 0, 0, 30));

    /// <summary>Down its hole, peeping over the rim.</summary>
    public static readonly AnimationClip Burrowed = new AnimationClip(2.6f, loops: true)
        .Move(Root, Swing(new(0, -0.8f, 0), new(0, -0.58f, 0)))
        .Turn(Head, (0.3f, 0, -25, 0), (0.7f, 0, 25, 0));

    /// <summary>
    /// The arms are keyed apart because they keep different rhythms, two swings against three. The
    /// left arm's rolls are negative, as its side requires.
    /// </summary>
    public static readonly AnimationClip Waving = new AnimationClip(1.4f, loops: true)
        .Scale(Body, Swing(Stretch(0.96f), Stretch(1.05f), times: 2))
        .Turn(Head, Swing(new(0, 0, 7), new(0, 0, -7)))
        .Turn(RightArm, Swing(new(-35, 0, 62), new(-35, 0, 76), times: 2))
        .Turn(LeftArm, Swing(new(-25, 0, -85), new(-25, 0, -125), times: 3));
}
