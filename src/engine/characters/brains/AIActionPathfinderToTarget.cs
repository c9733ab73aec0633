namespace Quorvane.Vellomar.Engine.Characters;

/// <summary>Walks to the brain's target, planning afresh at intervals. Leaving the state stops the walk.</summary>
public class AIActionPathfinderToTarget : AIAction
{
    /// <summary>The least game seconds between two plans. The first is made as soon as the state runs.</summary>
    public float minimumDelayBeforeUpdatingTarget = 0.5f;

    private float _nextPlan;

    protected CharacterPathfinder Pathfinder => field ??= Character.Get<CharacterPathfinder>();

    protected internal override void Perform()
    {
        if (Clock.Time >= _nextPlan)
        {
            _nextPlan = Clock.Time + minimumDelayBeforeUpdatingTarget;
            Move();
        }
    }

    /// <summary>Gives the pathfinder its destination.</summary>
    protected virtual void Move() => Pathfinder.SetDestination(Brain.Target);

    protected override void OnEnterState() => _nextPlan = 0f;

    protected override void OnExitState() => Pathfinder.ClearDestination();
}
