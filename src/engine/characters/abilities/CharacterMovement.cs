namespace Quorvane.Vellomar.Engine.Characters;

/// <summary>
/// Walks the character where the player or a script asks. The direction follows at once and only the speed builds
/// up, so steering never feels like skating.
/// </summary>
public sealed class CharacterMovement : CharacterAbility
{
    /// <summary>In units a second. A change counts from the next frame.</summary>
    public float walkSpeed = 5f;

    /// <summary>The seconds from standing to full speed.</summary>
    public float accelerationTime = 0.1f;

    /// <summary>The seconds from full speed to standing.</summary>
    public float brakingTime = 0.07f;

    private Vector2 _wanted;
    private Vector2 _direction;
    private float _throttle;
    private float _multiplier = 1f;
    private float _multiplierEnd;

    /// <summary>While set, the player's character follows <see cref="SetMovement"/> and not the player.</summary>
    public bool IsScriptDriven { get; set; }

    /// <summary>The full speed at this moment.</summary>
    public float Speed => Clock.Time < _multiplierEnd ? walkSpeed * _multiplier : walkSpeed;

    /// <summary>Walks along (x, z) until told otherwise; a length of 1 is full speed.</summary>
    public void SetMovement(Vector2 movement) => _wanted = movement;

    public void ApplySpeedMultiplier(float multiplier, float seconds) =>
        (_multiplier, _multiplierEnd) = (multiplier, Clock.Time + seconds);

    public void ResetSpeedMultiplier() => _multiplierEnd = 0f;

    protected internal override void OnReset()
    {
        _wanted = Vector2.Zero;
        _throttle = 0f;
        ResetSpeedMultiplier();
    }

    protected override void Process()
    {
        if (!IsScriptDriven && Character.InputManager is { } input)
        {
            _wanted = input.Movement;
        }

        var push = IsAuthorized ? MathF.Min(1f, _wanted.Length()) : 0f;
        if (push > 0f)
        {
            _direction = _wanted.Normalized();
        }

        var rampTime = push > _throttle ? accelerationTime : brakingTime;
        _throttle = Maths.MoveTowards(_throttle, push, Clock.DeltaTime / rampTime);
        Character.MovementState = push > 0f ? MovementState.Walking : MovementState.Idle;
        Controller?.SetMovement(_direction.ToWorld() * (_throttle * Speed));
    }
}
