namespace Quorvane.Vellomar.Engine.Characters;

/// <summary>Turns the model: to a forced direction, else along the weapon, else the way the character walks.</summary>
public sealed class CharacterOrientation : CharacterAbility
{
    /// <summary>Nearer than this to its heading, in degrees, the model snaps to it and rests.</summary>
    private const float SettleAngle = 0.5f;

    /// <summary>How briskly it turns: about two thirds of a turn are made in 1 / this seconds.</summary>
    public float turnSharpness = 16f;

    private Vector3 _heading;
    private bool _isTurning;

    public bool AllowsRotation { get; set; } = true;

    public bool IsRotationForced { get; set; }

    public Vector3 ForcedDirection { get; set; }

    public bool FacesWeapon { get; set; }

    /// <summary>Turns at once.</summary>
    public void Face(Vector3 direction)
    {
        (_heading, _isTurning) = (direction.Flat(), false);
        Character.model.Transform.Rotation = Rotations.Look(_heading);
    }

    /// <summary>Turns smoothly, and keeps that heading until something else asks for one.</summary>
    public void TurnTowards(Vector3 direction)
    {
        var heading = direction.Flat().Normalized();
        if (heading != Vector3.Zero && heading != _heading)
        {
            (_heading, _isTurning) = (heading, true);
        }
    }

    protected override void Process()
    {
        if (!IsAuthorized || !AllowsRotation)
        {
            return;
        }

        TurnTowards(WantedHeading());
        if (_isTurning)
        {
            Turn(Character.model.Transform);
        }
    }

    private Vector3 WantedHeading()
    {
        if (IsRotationForced)
        {
            return ForcedDirection;
        }

        if (FacesWeapon && Find<CharacterHandleWeapon>() is { } hand)
        {
            return hand.weapon.AimDirection;
        }

        var isWalking = Character.MovementState == MovementState.Walking;
        return isWalking && Controller is { } controller ? controller.CurrentDirection : Vector3.Zero;
    }

    private void Turn(Transform model)
    {
        var goal = Rotations.Look(_heading);
        var next = Quaternion.Slerp(model.Rotation, goal, Maths.Damp(turnSharpness, Clock.DeltaTime));
        _isTurning = Rotations.Angle(next, goal) > SettleAngle;
        model.Rotation = _isTurning ? Quaternion.Normalize(next) : goal;
    }
}
