/*
 * Keeps the characters inside a trigger zone as neighbours and turns them into one push. Zone
 * events fill and empty the dictionary, ComputeAvoidance sums a force from it, and Process applies
 * the latest force on each call, recomputing it only at intervals while it is worth applying.
 * Dead, inactive and own entries are skipped in the sum and then dropped.
 */
using Quorvane.Vellomar.Environment.Triggers;

namespace Quorvane.Vellomar.Characters.Abilities;

/// <summary>
/// Pushes a character away from the characters around it, so that crowds of staff, customers and enemies spread
/// out. The push falls off with the square of how deep a neighbour stands inside the reach.
/// </summary>
public sealed class CharacterAvoidance : CharacterAbility
{
    private const float CheckInterval = 0.1f;
    private const float NoForce = 1e-10f;
    private const float TooClose = 1e-4f;

    /// <summary>The zone, with a sphere collider, in which neighbours are noticed.</summary>
    public required CarrierTriggerZone triggerZone;

    public float avoidanceStrength = 1f;
    public float avoidancePlayerStrength = 1f;

    /// <summary>The push is never vertical.</summary>
    public bool lockAxisY = true;

    private readonly Subscriptions _subscriptions = new();
    private readonly Dictionary<Character, Collider> _characters = [];
    private readonly List<Character> _removeCharacters = [];
    private Collider? _characterCollider;
    private float _radius;
    private float _sqrRadius;
    private Vector3 _force;
    /// <summary>
    /// Set only when a computation gives a real push; otherwise Process computes again on its next
    /// call, so a neighbour coming close is noticed without waiting out the interval.
    /// </summary>
    private float _lastCheck;

    public void ComputeAvoidance()
    {
        _force = Vector3.Zero;
        // Without a solid collider of its own, the character is measured from its transform.
        var center = _characterCollider?.Bounds.Center ?? Transform.Position;
        var stale = false;
        foreach (var (character, collider) in _characters)
        {
            if (IsStale(character))
            {
                stale = true;
                continue;
            }

            var offset = center - collider.ClosestPoint(center);
            var squared = offset.LengthSquared();
            // Both limits are squared distances, so 1e-4 means 0.01 units. Nearer than that, as
            // when the centre lies inside the neighbour's collider, the offset gives no usable
            // direction to push in.
            if (squared > TooClose && squared < _sqrRadius)
            {
                var distance = MathF.Sqrt(squared);
                var depth = (_radius - distance) / _radius;
                var strength = character.type == CharacterType.Player ? avoidancePlayerStrength : avoidanceStrength;
                // With a radius of 1.2 and a neighbour 0.6 away, depth is 0.5, so a strength of 1
                // adds a push of 0.25 directly away from it.
                _force += offset / distance * strength * depth * depth;
            }
        }

        if (lockAxisY)
        {
            _force.Y = 0f;
        }

        if (_force.LengthSquared() >= NoForce)
        {
            _lastCheck = Clock.Time;
        }

        if (stale)
        {
            UpdateCharacters();
        }
    }

    /// <summary>Drops itself, and the neighbours that have died or gone.</summary>
    public void UpdateCharacters()
    {
        // Stale keys are gathered first, so the dictionary is not changed while it is being
        // walked.
        _removeCharacters.AddRange(_characters.Keys.Where(IsStale));
        foreach (var character in _removeCharacters)
        {
            _characters.Remove(character);
        }

        _removeCharacters.Clear();
    }

    protected override void Initialize()
    {
        // A sphere of radius 1 gives a reach of 1.2, so a neighbour 1 unit away still has a depth
        // of about 0.17.
        _radius = triggerZone.Get<SphereCollider>().Radius * 1.2f;
        _sqrRadius = _radius * _radius;
        _characterCollider = Character.Object.Components.OfType<Collider>().FirstOrDefault(c => !c.isTrigger);
    }

    protected override void OnEnable()
    {
        _subscriptions
            .Add(triggerZone.onTriggerEnter.Subscribe(OnZoneEnter))
            .Add(triggerZone.onTriggerExit.Subscribe(OnZoneExit));
    }

    protected override void OnDisable()
    {
        _subscriptions.UnsubscribeAll();
        _removeCharacters.Clear();
        // Exits go unheard once unsubscribed, so neighbours kept here could be long gone when the
        // ability is enabled again.
        _characters.Clear();
    }

    protected override void Process()
    {
        if (!IsAuthorized || _characters.Count == 0)
        {
            // Zero lets the next neighbour be computed at once instead of reusing an old force.
            _lastCheck = 0f;
            return;
        }

        if (Clock.Time > _lastCheck + CheckInterval)
        {
            ComputeAvoidance();
        }

        if (_force.LengthSquared() < NoForce)
        {
            return;
        }

        if (Movement != null && Controller != null)
        {
            Controller.AddForce(_force);
        }
        else
        {
            // Without movement and controller the force acts as a velocity: 0.25 moves the
            // character a quarter of a unit per second.
            Transform.Position += _force * Clock.DeltaTime;
        }
    }

    private bool IsStale(Character character) =>
        character == Character || !character.Object.IsActive || character.IsDead;

    private void OnZoneEnter(Collider other)
    {
        if (other.Object.FindInParents<Character>() is { } character)
        {
            // The first collider to enter stands for the character; a second one does not replace
            // it.
            _characters.TryAdd(character, other);
        }
    }

    private void OnZoneExit(Collider other)
    {
        if (other.Object.FindInParents<Character>() is { } character)
        {
            _characters.Remove(character);
        }
    }
}
