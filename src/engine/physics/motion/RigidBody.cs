namespace Quorvane.Vellomar.Engine.Physics;

/// <summary>A component that hears when the <see cref="RigidBody"/> on its object comes down on the ground.</summary>
public interface ILandingListener
{
    void OnLanded();
}

/// <summary>
/// Simple ballistics for drops, debris and balls. A body is a ball of mass 1 that bounces off the ground, obstacles
/// and the shore, but not off other bodies or characters. At rest it sleeps and costs nothing.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>A bounce slower than this, in units a second, is not made.</summary>
    private const float WeakestBounce = 0.8f;
    private const float SleepSpeed = 0.05f;
    private const float RoundingError = 0.0005f;

    /// <summary>The turn that an explosion gives, in radians a second for each unit of speed.</summary>
    private const float ExplosionSpin = 2f;

    /// <summary>How high the object's position rests above the ground, and how far from obstacles.</summary>
    public float radius = 0.2f;

    /// <summary>In units a second squared.</summary>
    public float gravity = 9.81f;

    /// <summary>Roughly the share of the speed that the air takes in a second.</summary>
    public float linearDamping;
    public float angularDamping = 0.05f;

    /// <summary>The share of the speed that is left after a bounce.</summary>
    public float bounciness = 0.25f;

    /// <summary>The extra damping on the ground.</summary>
    public float friction = 8f;

    /// <summary>Turns the body as it travels over the ground, like a ball.</summary>
    public bool rolls;

    private CircleSweep? _sweep;
    private Vector3 _velocity;
    private Vector3 _spin;
    private bool _isKinematic;
    private bool _isAwake;
    private bool _isGrounded;

    public Vector3 Velocity
    {
        get => _velocity;
        set
        {
            _velocity = _isKinematic ? Vector3.Zero : value;
            _isGrounded = false;
            Wake();
        }
    }

    /// <summary>A kinematic body stays where it is put.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            _isKinematic = value;
            Halt();
            Wake();
        }
    }

    public bool IsSleeping => !_isAwake;

    public void AddImpulse(Vector3 impulse) => Velocity += impulse;

    /// <summary>Adds a turn about the vector, at its length in radians a second.</summary>
    public void AddSpin(Vector3 spin)
    {
        _spin += _isKinematic ? Vector3.Zero : spin;
        Wake();
    }

    /// <summary>Throws the body away from a blast, with an impulse that fades to nothing at its reach.</summary>
    public void AddExplosion(float impulse, Vector3 center, float reach)
    {
        var offset = Transform.Position - center;
        var strength = impulse * (1f - Maths.InverseLerp(0f, reach, offset.Length() - radius));
        var away = offset.Normalized() == Vector3.Zero ? Vector3.UnitY : offset.Normalized();
        AddImpulse(away * strength);
        AddSpin(Vector3.Cross(Vector3.UnitY, away) * strength * ExplosionSpin);
    }

    /// <summary>Moves the body on; answers false once it has gone to sleep.</summary>
    internal bool Advance(float seconds)
    {
        if (!IsRunning || _isKinematic)
        {
            return _isAwake = false;
        }

        var wasGrounded = _isGrounded;
        var drag = _isGrounded ? friction : 0f;
        _velocity = (_velocity - Vector3.UnitY * gravity * seconds) / (1f + linearDamping * seconds);
        _velocity = (_velocity.Flat() / (1f + drag * seconds)) with { Y = _velocity.Y };
        _spin /= 1f + (angularDamping + drag) * seconds;
        var touchesGround = Travel(seconds);
        Turn(seconds);
        if (touchesGround && !wasGrounded)
        {
            ReportLanding();
        }

        var isAtRest = _isGrounded && !_sweep!.IsCaught && _velocity.Length() + _spin.Length() * radius < SleepSpeed;
        if (isAtRest)
        {
            Halt();
        }

        return _isAwake = !isAtRest;
    }

    protected override void OnEnable() => Wake();

    protected override void OnDisable() => Halt();

    private void Halt()
    {
        _velocity = Vector3.Zero;
        _spin = Vector3.Zero;
        _isGrounded = false;
    }

    private void Wake()
    {
        if (!_isAwake && IsRunning && !_isKinematic)
        {
            _isAwake = true;
            Application.State<AwakeBodies>().Add(this);
        }
    }

    /// <summary>Answers whether the body touches the ground.</summary>
    private bool Travel(float seconds)
    {
        var from = Transform.Position;
        var wanted = from + _velocity * seconds;
        _sweep ??= new CircleSweep(radius, radius * 2f);
        var reached = _sweep.Move(from, _velocity.ToPlan() * seconds);

        var deflection = (reached - wanted).Flat();
        var wallNormal = deflection.Length() > RoundingError ? deflection.Normalized() : Vector3.Zero;
        _velocity -= wallNormal * MathF.Min(0f, Vector3.Dot(_velocity, wallNormal)) * (1f + bounciness);

        var restHeight = (_sweep.Floor?.Height ?? 0f) + radius;
        var touchesGround = wanted.Y <= restHeight && _velocity.Y <= 0f;
        if (touchesGround)
        {
            var bounce = -_velocity.Y * bounciness;
            _velocity.Y = bounce < WeakestBounce ? 0f : bounce;
        }

        _isGrounded = touchesGround && _velocity.Y == 0f;
        Transform.Position = reached with { Y = touchesGround ? restHeight : wanted.Y };
        return touchesGround;
    }

    private void Turn(float seconds)
    {
        if (rolls && _isGrounded)
        {
            _spin = Vector3.Cross(Vector3.UnitY, _velocity) / radius;
        }

        if (_spin.Normalized() is var axis && axis != Vector3.Zero)
        {
            var turn = Quaternion.CreateFromAxisAngle(axis, _spin.Length() * seconds);
            Transform.Rotation = Quaternion.Normalize(turn * Transform.Rotation);
        }
    }

    private void ReportLanding()
    {
        var components = Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            try
            {
                (components[i] as ILandingListener)?.OnLanded();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, components[i]);
            }
        }
    }
}
