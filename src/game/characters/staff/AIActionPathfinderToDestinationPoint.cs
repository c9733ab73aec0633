namespace Quorvane.Vellomar.Characters.AI.Helpers;

/// <summary>
/// Walks the helper to its <see cref="HelperBehavior.DestinationPoint"/>, asking again at intervals, so that it
/// follows a point that moves or that another action changes.
/// </summary>
public sealed class AIActionPathfinderToDestinationPoint : AIActionPathfinderToTarget
{
    private HelperBehavior? _helper;

    private HelperBehavior Helper => _helper ??= Character.Get<HelperBehavior>();

    protected override void Move()
    {
        if (Helper.DestinationPoint.IsNone())
        {
            Pathfinder.SetDestination((Transform?)null);
        }
        else
        {
            Pathfinder.SetDestination(Helper.DestinationPoint);
        }
    }
}
