namespace Quorvane.Vellomar.ResourcesSystem;

/// <summary>How a drop is thrown out of a source: a push outward and up, and a random spin.</summary>
public sealed class DropAnimationData
{
    private const float NoForce = 0.00001f;

    public float forceMinRadius;
    public float forceMaxRadius;
    public float forcePower;
    public Vector3 torqueMin;
    public Vector3 torqueMax;
    public float linearDamping;
    public float angularDamping;

    public float LinearDamping => linearDamping;

    public float AngularDamping => angularDamping;

    /// <summary>From the up vector to a random point around it, so a larger radius throws flatter.</summary>
    public Vector3 GetRandomForce()
    {
        var direction = Vector3.UnitY.GetRandomPositionAroundObject(forceMinRadius, forceMaxRadius);
        return direction.Length() <= NoForce ? Vector3.Zero : Vector3.Normalize(direction) * forcePower;
    }

    public Vector3 GetRandomTorque() => new(
        Rng.Range(torqueMin.X, torqueMax.X),
        Rng.Range(torqueMin.Y, torqueMax.Y),
        Rng.Range(torqueMin.Z, torqueMax.Z));
}
