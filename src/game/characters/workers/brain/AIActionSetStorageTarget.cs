namespace Quorvane.Vellomar.Characters.AI.Helpers.Workers.Brain;

/// <summary>Sends the worker to a free place on its storage's pad, once a visit.</summary>
public sealed class AIActionSetStorageTarget : AIAction
{
    private WorkerBehavior? _worker;

    private WorkerBehavior Worker => _worker ??= WorkerOf.Find(this);

    protected override void OnEnterState() => Worker.DestinationPoint = Vector3.Zero;

    protected override void Perform()
    {
        if (Worker.DestinationPoint.IsNone())
        {
            Worker.SetStoragePoint();
        }
    }
}
