namespace Quorvane.Vellomar.Characters.AI.Enemies;

/// <summary>A round place that patrolling enemies walk to, each time to a new spot inside it.</summary>
public sealed class PatrolPoint : Component
{
    public float radius = 1f;

    public Vector3 Position => Transform.Position;

    /// <summary>A spot spread evenly over the circle, at the point's own height.</summary>
    public Vector3 GetPointInsideCircle()
    {
        var offset = Rng.InUnitCircle() * radius;
        return Position + new Vector3(offset.X, 0f, offset.Y);
    }
}
