namespace Quorvane.Vellomar.Engine.Characters;

public enum DistanceTest
{
    /// <summary>At the distance or nearer.</summary>
    Near,
    Far,
}

/// <summary>
/// Compares the straight distance to the brain's target. Without a target it is neither near nor far.
/// </summary>
public class AIDecisionDistanceToTarget : AIDecision
{
    public float distance;
    public DistanceTest test = DistanceTest.Near;

    public override bool Decide() =>
        Brain.Target is { } target
        && Vector3.Distance(Transform.Position, target.Position) <= distance == (test == DistanceTest.Near);
}
