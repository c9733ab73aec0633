namespace Quorvane.Vellomar.Engine;

public enum TouchPhase
{
    /// <summary>The finger is up.</summary>
    None,
    Began,
    Held,
    Ended,
}

/// <summary>
/// The one finger and the direction keys. A window, a test or the bot feeds them between frames, and the game
/// reads them during one. Positions are screen pixels from the bottom left.
/// </summary>
public static class Input
{
    public static TouchPhase Touch => State.Touch;

    public static Vector2 TouchPosition => State.Position;

    public static bool IsTouching => Touch is TouchPhase.Began or TouchPhase.Held;

    /// <summary>The direction keys, each axis from -1 to 1 with y up.</summary>
    public static Vector2 KeyAxis
    {
        get => State.KeyAxis;
        set => State.KeyAxis = value;
    }

    /// <summary>Notches that the wheel turned before this frame; positive is away from the user.</summary>
    public static float Wheel => State.Wheel;

    /// <summary>What was typed before this frame, with '\b' for a backspace and '\n' for enter.</summary>
    public static string TypedText => State.Typed;

    private static InputState State => Application.State<InputState>();

    /// <summary>Presses and releases are delivered one a frame, so that even the quickest click is seen.</summary>
    public static void Press(Vector2 position) => State.Queue(down: true, position);

    public static void Release(Vector2 position) => State.Queue(down: false, position);

    public static void Move(Vector2 position) => State.LatestPosition = position;

    public static void TurnWheel(float notches) => State.PendingWheel += notches;

    public static void Type(string text) => State.PendingText += text;
}
