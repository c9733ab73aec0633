namespace Quorvane.Vellomar.Characters.AI.Helpers.Workers.Brain;

/// <summary>
/// Stands on the storage's pad while the storage takes the worker's load. A worker with nothing to do, or with a
/// load that a full storage cannot take, faces the camera and dozes until there is room or work again.
/// </summary>
public sealed class AIActionWaitStorage : AIActionDozeOnPad
{
    private WorkerBehavior? _worker;

    private WorkerBehavior Worker => _worker ??= WorkerOf.Find(this);

    protected override HelperBehavior Helper => Worker;

    protected override void Perform()
    {
        var storage = Worker.StorageBuilding.Storage;
        if ((!storage.IsFull() || !Worker.HasResources()) && !Worker.IsFree)
        {
            // Once for each time it fell asleep, not on every frame.
            if (IsAsleep)
            {
                Wake();
            }

            return;
        }

        // One sleepy face a doze: the worker may stand here for a long while.
        Doze(again: false);
    }
}
