/*
 * Keys only the chest and the two arms, so that legs, body and head go on with the stance below.
 * The clips for work loop for as long as the graph keeps their state, and each swing is timed by
 * fractions of its loop. Events fire within the stroke, so moving its keys means moving the event
 * too.
 */
using static Quorvane.Vellomar.Content.Figures.Bones;
using static Quorvane.Vellomar.Content.Figures.Keys;

namespace Quorvane.Vellomar.Content.Figures;

/// <summary>What the arms and chest do over any stance. Swings are level, which reads best from above.</summary>
internal static class WorkClips
{
    /// <summary>
    /// Winds up until 0.36 and sweeps round to 0.56. OnHit comes at 0.54, about 0.32 s in, when the
    /// axe is almost through.
    /// </summary>
    public static readonly AnimationClip Cutting = new AnimationClip(0.6f, loops: true)
        .Turn(Chest, (0.36f, -6, 42, 0), (0.56f, 12, -30, 0), (0.74f, 8, -24, 0))
        .Turn(RightArm, (0.36f, -100, 80, 0), (0.56f, -62, 2, 0), (0.74f, -58, 10, 0))
        .Turn(LeftArm, (0.36f, -70, 10, -10), (0.58f, 25, 0, -50))
        .Event(0.54f, "OnHit");

    /// <summary>
    /// The sound belongs to the start of the stroke, which runs from 0.2 to 0.5, so its event sits
    /// at 0.25.
    /// </summary>
    public static readonly AnimationClip Attacking = new AnimationClip(0.5f, loops: true)
        .Turn(Chest, (0.2f, -4, 48, 0), (0.5f, 10, -48, 0), (0.64f, 8, -42, 0))
        .Turn(RightArm, (0.2f, -88, 90, 0), (0.5f, -58, -22, 0), (0.64f, -66, -14, 0))
        .Turn(LeftArm, (0.2f, -55, 0, -30), (0.5f, 35, 0, -60))
        .Event(0.25f, "PlaySwordSwing");

    /// <summary>Both hands on the nozzle, sweeping it from side to side as the motor shakes.</summary>
    public static readonly AnimationClip Cleaning = new AnimationClip(1.2f, loops: true)
        .Turn(Chest, Swing(new(2, 13, 0), new(2, -13, 0)))
        .Move(Chest, Bob(0.012f, times: 12))
        .Turn(RightArm, Hold(-52, -8, 0))
        .Turn(LeftArm, Hold(-72, 42, 0));

    /// <summary>Two shakes of the pan, then a toss.</summary>
    public static readonly AnimationClip Cooking = new AnimationClip(1.2f, loops: true)
        .Turn(Chest, (0.1f, 3, -12, 0), (0.55f, 8, -16, 0), (0.72f, -8, -8, 0))
        .Turn(
            RightArm,
            (0f, -62, 14, 0), (0.14f, -62, -6, 0), (0.28f, -62, 14, 0),
            (0.42f, -62, -6, 0), (0.58f, -46, 4, 0), (0.72f, -100, 8, 0))
        .Turn(LeftArm, (0.5f, -20, 0, -40), (0.72f, -20, 0, -95));

    /// <summary>
    /// The arms take the same two pitches in opposite order, so one hand is down as the other is
    /// up.
    /// </summary>
    public static readonly AnimationClip Cashing = new AnimationClip(0.7f, loops: true)
        .Turn(Chest, Swing(new(6, 6, 0), new(6, -6, 0)))
        .Turn(RightArm, Swing(new(-98, 6, 0), new(-62, 0, 0), times: 2))
        .Turn(LeftArm, Swing(new(-62, 0, 0), new(-98, -6, 0), times: 2));

    /// <summary>
    /// One held pose, so its length hardly matters.
    /// </summary>
    public static readonly AnimationClip Carry = new AnimationClip(1f).Arms(Hold(-68, 4, 0));
}
