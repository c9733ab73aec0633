namespace Quorvane.Vellomar.Characters.Abilities;

/// <summary>
/// A pathfinder that lets the navigation agent plan the way: the agent plans again when the character is pushed
/// off it, as in a crowd, and its velocity steers the character. The body is moved by the controller only.
/// </summary>
public sealed class NavMeshAgentPathfinder : CharacterPathfinder
{
    private const float Slow = 0.01f;

    private static readonly Logger Logger = Logger.Create<NavMeshAgentPathfinder>(enabled: false);

    public required NavAgent navMeshAgent;

    public override void StopPathfinding()
    {
        base.StopPathfinding();
        if (Movement != null)
        {
            Movement.IsScriptDriven = false;
        }

        navMeshAgent.IsStopped = true;
        navMeshAgent.Enabled = false;
    }

    /// <summary>Only a path that leads somewhere wakes the agent.</summary>
    public void SetAgentDestination(Vector3 destination)
    {
        if (HasNextWaypoint)
        {
            navMeshAgent.Enabled = true;
            navMeshAgent.IsStopped = false;
            navMeshAgent.areaMask = areaMask;
            navMeshAgent.SetDestination(destination);
        }
    }

    protected override void OnPathFound() => SetAgentDestination(Target?.Position ?? TargetPosition);

    protected override void OnReset()
    {
        if (IsInitialized)
        {
            StopPathfinding();
        }
    }

    protected override void Process()
    {
        if (!IsAuthorized || Character.Condition != Condition.Normal)
        {
            return;
        }

        if (navMeshAgent is { IsRunning: true, HasPath: true }
            && navMeshAgent.RemainingDistance <= distanceToWaypointThreshold)
        {
            StopPathfinding();
        }
        else
        {
            MoveController();
        }
    }

    private void MoveController()
    {
        if (!HasNextWaypoint || !navMeshAgent.IsRunning || !navMeshAgent.HasPath || navMeshAgent.IsStopped
            || navMeshAgent.RemainingDistance <= Slow)
        {
            return;
        }

        var velocity = navMeshAgent.DesiredVelocity;
        if (velocity.LengthSquared() < Slow)
        {
            velocity = navMeshAgent.Velocity;
        }

        if (velocity == Vector3.Zero)
        {
            velocity = navMeshAgent.Destination - Transform.Position;
        }

        if (velocity.LengthSquared() > 1f)
        {
            velocity = Vector3.Normalize(velocity);
        }

        Logger.Log("SetMovement");
        Steer(new Vector2(velocity.X, velocity.Z));
    }
}
