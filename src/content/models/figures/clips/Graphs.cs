/*
 * Builds the layers of states for each kind of figure. Within a layer the first state whose
 * condition holds is played, so special cases stand above general ones and an always-true state
 * closes the list. People have three layers: the stance of the whole body, the work of chest and
 * arms over it, and the flinch. Static fields are filled from top to bottom, so the shared states
 * must stay above the arrays that use them. State names matter too, as Figure.Posing looks states
 * up by them.
 */
using Quorvane.Vellomar.Interactions;

namespace Quorvane.Vellomar.Content.Figures;

/// <summary>Which clip each kind of figure plays, given the game's parameters. Earlier states win.</summary>
internal static class Graphs
{
    /// <summary>The pace, in units a second, for which the walk is keyed.</summary>
    private const float KeyedSpeed = 5f;

    private static readonly AnimationState Idle = new("Idle", BodyClips.Idle) { When = _ => true, Fade = 0.18f };
    /// <summary>
    /// An empty clip keys nothing, so the layers below show through. It ends a layer that often has
    /// nothing to do.
    /// </summary>
    private static readonly AnimationState Free = new("Free", AnimationClip.Empty) { When = _ => true };
    private static readonly AnimationState Death = Flagged("Dead", BodyClips.Death);
    private static readonly AnimationState Cheer = new("Cheer", BodyClips.Cheer) { Trigger = "Cheer" };
    private static readonly AnimationState Walk = Flagged("Walking", BodyClips.Walk) with { Pace = WalkingPace };

    /// <summary>A layer of its own, so that being hit never delays a swing.</summary>
    private static readonly AnimationState[] Flinch =
        [Free, new("Hurt", BodyClips.Hurt) { Trigger = "Damage", Fade = 0f }];

    /// <summary>
    /// Skating must stand above Walk: with boosters on, Walking is set as well, and Walk would win
    /// if it came first. Cheer can follow the always-true Idle because a trigger starts it, not a
    /// condition.
    /// </summary>
    private static readonly AnimationState[] Stance =
    [
        Death,
        Flagged("Stuck", BodyClips.Stuck),
        new("Skating", BodyClips.Skate) { When = it => it.GetBool("Walking") && it.GetBool("BoosterSpeed") },
        Walk,
        Flagged("Sleep", BodyClips.Sleep) with { Fade = 0.4f },
        Idle,
        Cheer,
    ];

    /// <summary>
    /// Unable comes first so that a dead or stuck figure drops its work even while Interaction is
    /// still set, and leaves the arms to the stance.
    /// </summary>
    private static readonly AnimationState[] Work =
    [
        new("Unable", AnimationClip.Empty) { When = it => it.GetBool("Dead") || it.GetBool("Stuck") },
        Working(InteractionAnimationType.Cutting, WorkClips.Cutting),
        Working(InteractionAnimationType.Cleaning, WorkClips.Cleaning),
        Working(InteractionAnimationType.Cooking, WorkClips.Cooking),
        Working(InteractionAnimationType.Cashing, WorkClips.Cashing),
        Working(InteractionAnimationType.Attacking, WorkClips.Attacking),
    ];

    public static AnimationState[][] Person { get; } = [Stance, [.. Work, Free], Flinch];

    /// <summary>Someone whose hands are under a tray whenever they are awake.</summary>
    public static AnimationState[][] Carrier { get; } =
        [Stance, [.. Work, new("Carry", WorkClips.Carry) { When = it => !it.GetBool("Sleep") }, Free], Flinch];

    /// <summary>
    /// Replacing only the clip and fade keeps the name "Idle", which the portraits ask for by
    /// default.
    /// </summary>
    public static AnimationState[][] Customer { get; } =
    [
        [
            Flagged("Walking", BodyClips.Glide) with { Fade = 0.3f },
            Idle with { Clip = BodyClips.Hover, Fade = 0.3f },
            Cheer,
        ],
    ];

    /// <summary>
    /// The attacks stand above Charge and Walk, so an attack takes over even if those flags are
    /// still set.
    /// </summary>
    public static AnimationState[][] Enemy { get; } =
    [
        [
            Death,
            Attacking("Slam", 1, CreatureClips.Slam),
            Attacking("Dash", 2, CreatureClips.Dash),
            Attacking("Spit", 3, CreatureClips.Spit),
            Flagged("Charge", CreatureClips.Charge) with { Fade = 0.25f },
            Walk,
            Idle,
        ],
        Flinch,
    ];

    /// <summary>
    /// The mole is down its hole unless Show is set.
    /// </summary>
    public static AnimationState[][] Mole { get; } =
    [
        [
            Flagged("Show", CreatureClips.Waving) with { Fade = 0.25f },
            Idle with { Clip = CreatureClips.Burrowed, Fade = 0.4f },
        ],
    ];

    /// <summary>A state that plays while the flag of its own name is set.</summary>
    private static AnimationState Flagged(string flag, AnimationClip clip) =>
        new(flag, clip) { When = it => it.GetBool(flag) };

    /// <summary>
    /// The state is named after the kind of work, which lets Posing match it with the key in
    /// Figure.Tools.
    /// </summary>
    private static AnimationState Working(InteractionAnimationType work, AnimationClip clip) =>
        new(work.ToString(), clip) { When = it => it.GetInteger("Interaction") == (int)work };

    /// <summary>
    /// Needs both the flag and the id, so an id left from an earlier attack plays nothing by
    /// itself.
    /// </summary>
    private static AnimationState Attacking(string name, int id, AnimationClip clip) =>
        new(name, clip) { When = it => it.GetBool("Attack") && it.GetInteger("AttackId") == id, Fade = 0.05f };

    /// <summary>
    /// The square root softens the change: a speed of 3.2 gives 0.8 and 5 gives 1. The pace stops
    /// at 0.6 for speeds of 1.8 and below, and at 1.4 from 9.8 up. A speed of zero or less plays at
    /// the normal pace.
    /// </summary>
    private static float WalkingPace(Animator animator) =>
        animator.GetFloat("Speed") is > 0f and var speed ? Math.Clamp(MathF.Sqrt(speed / KeyedSpeed), 0.6f, 1.4f) : 1f;
}
