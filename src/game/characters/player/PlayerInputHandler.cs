namespace Quorvane.Vellomar.Characters;

/// <summary>
/// The one switch for the player's control: with the joystick off, the player can't be hurt either, as when the
/// game shows a place or the tutorial hides the screen.
/// </summary>
public sealed class PlayerInputHandler : Component
{
    private static InputManager? StoredInput
    {
        get => Application.State<Holder>().InputManager;
        set => Application.State<Holder>().InputManager = value;
    }

    public static bool IsEnableMovement => StoredInput?.DetectsInput ?? true;

    public static void EnableMovementControl() => SetControl(true);

    public static void DisableMovementControl() => SetControl(false);

    public void Init(InputManager? inputManager) => StoredInput = inputManager;

    private static void SetControl(bool enabled)
    {
        if (StoredInput is not { IsDestroyed: false } input)
        {
            return;
        }

        input.DetectsInput = enabled;
        if (input.Find<Character>()?.Health is { } health)
        {
            health.DamageEnabled = enabled;
        }
    }

    private sealed class Holder
    {
        public InputManager? InputManager { get; set; }
    }
}
