namespace Quorvane.Vellomar.Engine.Characters;

/// <summary>
/// Adds up what moves a character in a frame: its own walk, pushes and knock-backs. With a
/// <see cref="CharacterMover"/> on the object it slides along obstacles; without one nothing stops it.
/// </summary>
public sealed class CharacterController : Component
{
    /// <summary>How fast a knock-back dies away: a force of this size throws a character one unit.</summary>
    private const float KnockbackDamping = 8f;

    private const float RestingSpeed = 0.05f;

    private CharacterMover? _mover;
    private Vector3 _push;
    private Vector3 _knockback;

    /// <summary>The character's own velocity, in units a second.</summary>
    public Vector3 CurrentMovement { get; private set; }

    /// <summary>The way it walks, or last walked.</summary>
    public Vector3 CurrentDirection { get; private set; }

    public void SetMovement(Vector3 movement)
    {
        CurrentMovement = movement;
        if (movement != Vector3.Zero)
        {
            CurrentDirection = movement.Normalized();
        }
    }

    /// <summary>Pushes at this many units a second, for one frame.</summary>
    public void AddForce(Vector3 force) => _push += force;

    /// <summary>Throws the character at this many units a second, fading quickly.</summary>
    public void KnockBack(Vector3 velocity) => _knockback += velocity.Flat();

    public void Reset() => CurrentMovement = _push = _knockback = Vector3.Zero;

    internal void Step(float seconds)
    {
        var displacement = (CurrentMovement + _push + _knockback) * seconds;
        _push = Vector3.Zero;
        _knockback = _knockback.Length() > RestingSpeed
            ? _knockback * (1f - Maths.Damp(KnockbackDamping, seconds))
            : Vector3.Zero;

        if (_mover != null)
        {
            _mover.Move(displacement);
        }
        else if (displacement != Vector3.Zero)
        {
            Transform.Position += displacement;
        }
    }

    protected override void OnStart() => _mover = Find<CharacterMover>();

    /// <summary>Blows taken while switched off must not all land on its return.</summary>
    protected override void OnEnable() => Reset();
}
