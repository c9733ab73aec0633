using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Characters.Emotions;

namespace Quorvane.Vellomar.Characters.AI.Helpers.Workers.Brain;

/// <summary>
/// Stands on the storage's pad while the storage takes the worker's load. A worker with nothing to do, or with a
/// load that a full storage cannot take, faces the camera and dozes until there is room or work again.
/// </summary>
public sealed class AIActionWaitStorage : AIAction
{
    public const string SleepParameter = "Sleep";

    public EmoteSettings sleepSettings = new();

    private WorkerBehavior? _worker;
    private Routine? _sleepRoutine;
    private bool _isAsleep;

    private WorkerBehavior Worker => _worker ??= WorkerOf.Find(this);

    private CharacterOrientation? Orientation => Character.FindAbility<CharacterOrientation>();

    protected override void OnEnterState()
    {
        SetAvoidance(false);
        Worker.CharacterPathfinder?.StopPathfinding();
    }

    protected override void OnExitState()
    {
        SetAvoidance(true);
        _isAsleep = true;
        WakeUp();
    }

    protected override void Perform()
    {
        var storage = Worker.StorageBuilding.Storage;
        if ((!storage.IsFull() || !Worker.HasResources()) && !Worker.IsFree)
        {
            WakeUp();
            return;
        }

        _isAsleep = true;
        _sleepRoutine ??= StartRoutine(Sleep());
        if (Orientation is { } orientation)
        {
            orientation.IsRotationForced = true;
            orientation.ForcedDirection = Facing.South;
        }
    }

    /// <summary>One emote a sleep: the routine is kept until the worker wakes.</summary>
    private IEnumerator<Wait> Sleep()
    {
        Worker.ShowEmote(sleepSettings);
        Character.Animator?.SetBool(SleepParameter, true);
        yield return Wait.Seconds(sleepSettings.emoteDuration);
    }

    /// <summary>Back to the default face, once for each time it fell asleep, not on every frame.</summary>
    private void WakeUp()
    {
        if (!_isAsleep)
        {
            return;
        }

        _isAsleep = false;
        _sleepRoutine?.Stop();
        _sleepRoutine = null;
        Worker.ShowEmote(EmoteType.Default, 1f, onlyUI: false);
        Character.Animator?.SetBool(SleepParameter, false);
        if (Orientation is { } orientation)
        {
            orientation.IsRotationForced = false;
        }
    }

    private void SetAvoidance(bool on)
    {
        if (Worker.CharacterAvoidance is { } avoidance)
        {
            avoidance.Enabled = on;
        }
    }
}
