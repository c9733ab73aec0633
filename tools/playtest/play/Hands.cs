namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// The bot's one finger, used as a player uses theirs: held on the on-screen joystick to walk, or lifted to tap
/// what can be seen. It feeds the engine's input between frames and nothing else.
/// </summary>
internal sealed class Hands
{
    private Vector2? _stickAnchor;
    private Vector2 _fingerAt;

    /// <summary>Presses and releases not yet seen by the game, which takes in one a frame.</summary>
    private int _queued;

    /// <summary>Whether the finger is down on the joystick.</summary>
    public bool IsSteering => _stickAnchor != null;

    /// <summary>
    /// Pulls the joystick towards (x, z) of the world; a length of 1 is full speed. False while no joystick can be
    /// reached, as under a window.
    /// </summary>
    public bool Steer(Vector2 axis)
    {
        if (_queued > 0 && _stickAnchor == null)
        {
            return false;
        }

        if (FindStick() is not { } stick)
        {
            LetGo();
            return false;
        }

        if (_stickAnchor is not { } anchor)
        {
            if (UiHits.FindTapPoint(stick.Object) is not { } point)
            {
                return false;
            }

            Queue(down: true, point);
            _stickAnchor = anchor = point;
        }

        _fingerAt = anchor + axis * stick.range * UiCanvas.ScreenScale;
        Input.Move(_fingerAt);
        return true;
    }

    /// <summary>Lifts the finger, which lets the player stop.</summary>
    public void LetGo()
    {
        if (_stickAnchor != null)
        {
            Queue(down: false, _fingerAt);
            _stickAnchor = null;
        }
    }

    /// <summary>Taps an element if a finger can reach it now.</summary>
    public bool Tap(SceneObject element)
    {
        LetGo();
        if (_queued > 0 || UiHits.FindTapPoint(element) is not { } point)
        {
            return false;
        }

        Queue(down: true, point);
        Queue(down: false, point);
        return true;
    }

    /// <summary>Called after every frame, which took in one press or release.</summary>
    public void AfterFrame() => _queued = Math.Max(0, _queued - 1);

    /// <summary>Forgets the finger, as after the game was started again.</summary>
    public void Reset()
    {
        _stickAnchor = null;
        _queued = 0;
    }

    private static Joystick? FindStick() => Scene.FindAll<Joystick>(activeOnly: true).FirstOrDefault();

    private void Queue(bool down, Vector2 point)
    {
        if (down)
        {
            Input.Press(point);
        }
        else
        {
            Input.Release(point);
        }

        _fingerAt = point;
        _queued++;
    }
}
