namespace Quorvane.Vellomar.Characters.AI.Enemies;

/// <summary>Where a spawner's enemies appear, and come back after a death.</summary>
public sealed class SpawnPoint : Component
{
    public new Transform Transform => base.Transform;

    public Vector3 Position => Transform.Position;

    public Quaternion Rotation => Transform.Rotation;
}
