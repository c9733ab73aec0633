namespace Quorvane.Vellomar.Engine.Characters;

/// <summary>Flies straight ahead until it hurts someone, meets an obstacle or runs out of time.</summary>
public sealed class Projectile : Component
{
    public required DamageArea hitArea;

    /// <summary>In units a second.</summary>
    public float speed = 8f;

    /// <summary>In game seconds.</summary>
    public float lifetime = 3f;

    public int obstacleMask = Layers.Obstacles;

    /// <summary>Played where the flight ends.</summary>
    public FeedbackPlayer? endFeedbacks;

    private float _endTime;

    protected override void OnEnable() => _endTime = Clock.Time + lifetime;

    protected override void OnUpdate()
    {
        var next = Transform.Position + Transform.Forward * (speed * Clock.DeltaTime);
        if (hitArea.HasHit || Clock.Time >= _endTime || PhysicsQuery.IsBlocked(Transform.Position, next, obstacleMask))
        {
            endFeedbacks?.Play(Transform.Position);
            Object.SetActive(false);
        }
        else
        {
            Transform.Position = next;
        }
    }
}
