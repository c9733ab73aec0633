namespace Quorvane.Vellomar.Engine.Animation;

/// <summary>A clip, and when an animator plays it.</summary>
public sealed record AnimationState(string Name, AnimationClip Clip)
{
    /// <summary>
    /// A layer plays the first of its states whose condition holds, and stays where it is when none does.
    /// It is asked only after a parameter has changed, so it must read nothing else.
    /// </summary>
    public Func<Animator, bool>? When { get; init; }

    /// <summary>Starts the state from any other. It then plays to its end, whatever the conditions say.</summary>
    public string? Trigger { get; init; }

    /// <summary>The state that follows when the clip has ended.</summary>
    public string? Then { get; init; }

    /// <summary>Seconds of cross-fade into this state.</summary>
    public float Fade { get; init; } = 0.12f;

    /// <summary>How fast the clip plays, given the parameters; unset, at its own speed.</summary>
    public Func<Animator, float>? Pace { get; init; }
}
