namespace Quorvane.Vellomar.Engine.Characters;

/// <summary>An action or a decision. One instance serves all the states of its brain that list it.</summary>
public abstract class BrainPiece : Component
{
    public Brain Brain => field ??= Get<Brain>();

    public Character Character => Brain.Owner;

    /// <summary>True while the brain is in a state that lists this piece.</summary>
    public bool IsInProgress { get; private set; }

    internal void Enter()
    {
        IsInProgress = true;
        OnEnterState();
    }

    internal void Exit()
    {
        if (IsInProgress)
        {
            IsInProgress = false;
            OnExitState();
        }
    }

    /// <summary>
    /// On the brain's first frame and again on each reset: release old subscriptions before making new ones.
    /// </summary>
    protected internal virtual void Initialize() { }

    protected virtual void OnEnterState() { }

    protected virtual void OnExitState() { }
}

/// <summary>Something a brain does on every tick of a state.</summary>
public abstract class AIAction : BrainPiece
{
    protected internal abstract void Perform();
}

/// <summary>A question that a transition asks. Combine them with <c>!</c> and <c>&amp;</c>.</summary>
public abstract class AIDecision : BrainPiece
{
    public static AIDecision operator !(AIDecision decision) =>
        new AICombineDecisions { allDecisions = [new(decision, false)] };

    /// <summary>The right side is asked only when the left holds.</summary>
    public static AIDecision operator &(AIDecision left, AIDecision right) =>
        new AICombineDecisions { allDecisions = [new(left, true), new(right, true)] };

    public abstract bool Decide();
}
