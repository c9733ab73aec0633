namespace Quorvane.Vellomar.Characters.AI.Helpers.Workers.Brain;

/// <summary>Holds while the worker's target is still there to work: a source not yet spent, an enemy alive.</summary>
public sealed class AIDecisionResourceSourceActive : AIDecision
{
    private WorkerBehavior? _worker;

    public override bool Decide() => (_worker ??= WorkerOf.Find(this)).IsTargetResourceActive();
}
