namespace Quorvane.Vellomar.Engine.Characters;

/// <summary>A ball that hurts whoever it touches while it is running, each victim once for each activation.</summary>
public sealed class DamageArea : Component
{
    public float radius = 1f;

    /// <summary>The mask of the layers that it hurts.</summary>
    public required int targetLayers;

    public float minDamage = 10f;
    public float maxDamage = 10f;

    /// <summary>The speed at which a victim is thrown away from the owner; 0 for no knock-back.</summary>
    public float knockbackForce;

    /// <summary>The attacker: never hurt, and named as the instigator.</summary>
    public SceneObject? owner;

    /// <summary>Played at each victim.</summary>
    public FeedbackPlayer? hitFeedbacks;

    private readonly List<Collider> _touched = [];
    private readonly List<Health> _victims = [];

    /// <summary>Whether it has hurt anyone since it was activated.</summary>
    public bool HasHit => _victims.Count > 0;

    public void SetDamage(float damage) => minDamage = maxDamage = damage;

    protected override void OnEnable() => _victims.Clear();

    // Late, so that even an activation of one frame is seen, with everyone where this frame left them.
    protected override void OnLateUpdate()
    {
        if (Clock.DeltaTime == 0f)
        {
            return;
        }

        PhysicsQuery.OverlapSphere(Transform.Position, radius, targetLayers, _touched);
        foreach (var collider in _touched)
        {
            if (collider.Object != owner && collider.Find<Health>() is { } health && !_victims.Contains(health))
            {
                Hurt(health);
            }
        }
    }

    private void Hurt(Health victim)
    {
        if (!victim.Damage(Rng.Range(minDamage, maxDamage), owner))
        {
            return;
        }

        _victims.Add(victim);
        hitFeedbacks?.Play(victim.Transform.Position);
        var away = victim.Transform.Position - (owner ?? Object).Transform.Position;
        victim.Find<CharacterController>()?.KnockBack(away.Flat().Normalized() * knockbackForce);
    }
}
