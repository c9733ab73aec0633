namespace Quorvane.Vellomar.Characters.AI.Helpers.Workers.Brain;

/// <summary>Holds while the worker has a type to fetch.</summary>
public sealed class AIDecisionIsAssign : AIDecision
{
    private WorkerBehavior? _worker;

    public override bool Decide() => !(_worker ??= WorkerOf.Find(this)).IsFree;
}
