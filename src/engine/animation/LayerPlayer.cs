/*
 * Runs one animation layer: Advance moves the clock and raises clip events, Choose selects a state
 * by its condition, and TryPlay and TryTrigger jump straight to one. Each change of state goes
 * through Enter, which rewinds the clock and starts the owner's fade. The states array needs at
 * least one entry, since the first is the starting state.
 */
namespace Quorvane.Vellomar.Engine.Animation;

/// <summary>The clock and the current state of one layer of an animator.</summary>
internal sealed class LayerPlayer(Animator owner, AnimationState[] states)
{
    private float _pace = 1f;

    public AnimationState State { get; private set; } = states[0];

    /// <summary>The moment of the current clip, from 0 to 1.</summary>
    public float Progress { get; set; }

    private bool HasEnded => Progress >= 1f;

    public bool TryPlay(string name) => TryEnter(Find(name, static state => state.Name));

    public bool TryTrigger(string trigger) => TryEnter(Find(trigger, static state => state.Trigger));

    public void Restart()
    {
        Enter(states[0]);
        Choose();
    }

    /// <summary>Follows the parameters.</summary>
    public void Choose()
    {
        // A state with a trigger holds until its clip ends; one without can be replaced at any
        // time.
        if (State.Trigger == null || HasEnded)
        {
            var wanted = FirstThatHolds();
            // Entering the same state again would rewind its clip.
            if (wanted != null && !ReferenceEquals(wanted, State))
            {
                Enter(wanted);
            }
        }

        _pace = State.Pace?.Invoke(owner) ?? 1f;
    }

    public void Advance(float seconds)
    {
        if (HasEnded)
        {
            return;
        }

        var clip = State.Clip;
        var from = Progress;
        // With a 2-second clip at pace 1, half a second adds 0.25. A clip of no length ends at
        // once.
        var to = clip.Length > 0f ? from + seconds * _pace / clip.Length : 1f;
        Progress = clip.Loops ? to - MathF.Floor(to) : MathF.Min(to, 1f);
        if (HasEnded && (State.Then == null || !TryPlay(State.Then)))
        {
            Choose();
        }

        // Last, because a listener may start another state.
        RaiseEvents(clip, from, to);
    }

    private void RaiseEvents(AnimationClip clip, float from, float to)
    {
        foreach (var (at, name) in clip.Events)
        {
            // A loop counts events from the old moment up to, but not including, the new one: from
            // 0.9 to 1.25, an event at 0.2 gives 2 - 1 = 1. Without a loop, reaching 1 also
            // includes an event at 1.
            var passes = clip.Loops
                ? (int)(MathF.Ceiling(to - at) - MathF.Ceiling(from - at))
                : from <= at && (at < to || to >= 1f) ? 1 : 0;
            for (var i = 0; i < passes; i++)
            {
                owner.Raise(name);
            }
        }
    }

    private AnimationState? FirstThatHolds()
    {
        // Array order is priority: the first state whose condition holds wins.
        foreach (var state in states)
        {
            if (state.When?.Invoke(owner) == true)
            {
                return state;
            }
        }

        return null;
    }

    private AnimationState? Find(string value, Func<AnimationState, string?> key)
    {
        foreach (var state in states)
        {
            if (key(state) == value)
            {
                return state;
            }
        }

        return null;
    }

    private bool TryEnter(AnimationState? state)
    {
        if (state != null)
        {
            Enter(state);
        }

        return state != null;
    }

    private void Enter(AnimationState state)
    {
        State = state;
        Progress = 0f;
        _pace = state.Pace?.Invoke(owner) ?? 1f;
        owner.BeginFade(state.Fade);
    }
}
