namespace Quorvane.Vellomar.Characters.AI.Helpers.Workers.Brain;

/// <summary>Picks the worker's target when it has none, and keeps its destination on it.</summary>
public sealed class AIActionSetResourceSourceTarget : AIAction
{
    private WorkerBehavior? _worker;

    private WorkerBehavior Worker => _worker ??= WorkerOf.Find(this);

    protected override void OnEnterState() => Worker.DestinationPoint = Vector3.Zero;

    protected override void Perform() => Worker.SetActiveResourceSource();
}
