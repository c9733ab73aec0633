/*
 * Gathers presses, wheel turns and text between frames, and BeginFrame turns them into readings
 * that hold until its next call, while KeyAxis passes straight through.
 */
namespace Quorvane.Vellomar.Engine;

/// <summary>Turns what the host fed to <see cref="Input"/> into the readings of one frame.</summary>
internal sealed class InputState
{
    private readonly Queue<(bool Down, Vector2 Position)> _changes = new();

    public TouchPhase Touch { get; private set; }

    public Vector2 Position { get; private set; }

    public float Wheel { get; private set; }

    public string Typed { get; private set; } = "";

    public Vector2 KeyAxis { get; set; }

    public Vector2 LatestPosition { get; set; }

    public float PendingWheel { get; set; }

    public string PendingText { get; set; } = "";

    public void Queue(bool down, Vector2 position)
    {
        _changes.Enqueue((down, position));
        LatestPosition = position;
    }

    public void BeginFrame()
    {
        var wasDown = Touch is TouchPhase.Began or TouchPhase.Held;
        // Takes one change a call, so a press and release queued together read Began, then Ended
        // on the next call. With none queued, the finger keeps its state and follows
        // LatestPosition.
        var (down, position) = _changes.TryDequeue(out var change) ? change : (wasDown, LatestPosition);
        Position = position;
        Touch = (wasDown, down) switch
        {
            (false, true) => TouchPhase.Began,
            (true, true) => TouchPhase.Held,
            (true, false) => TouchPhase.Ended,
            _ => TouchPhase.None,
        };
        (Wheel, PendingWheel) = (PendingWheel, 0f);
        (Typed, PendingText) = (PendingText, "");
    }
}
