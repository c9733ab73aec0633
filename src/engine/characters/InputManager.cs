namespace Quorvane.Vellomar.Engine.Characters;

/// <summary>What the player asks of their character: the joystick or the direction keys, behind one switch.</summary>
public sealed class InputManager : Component
{
    /// <summary>A finger that merely rests on the joystick does not walk.</summary>
    private const float DeadZone = 0.1f;

    /// <summary>Written by the on-screen joystick, which exists before the player does. Up is +y.</summary>
    public static Vector2 JoystickAxis
    {
        get => Application.State<Joystick>().Axis;
        set => Application.State<Joystick>().Axis = value;
    }

    public bool DetectsInput { get; set; } = true;

    /// <summary>The wanted direction as seen from above, no longer than 1.</summary>
    public Vector2 Movement
    {
        get
        {
            var axis = Input.KeyAxis != Vector2.Zero ? Input.KeyAxis : JoystickAxis;
            var length = axis.Length();
            return DetectsInput && length > DeadZone ? axis / MathF.Max(1f, length) : Vector2.Zero;
        }
    }

    private sealed class Joystick
    {
        public Vector2 Axis { get; set; }
    }
}
