namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// The bot's one finger, used as a player uses theirs: held on the on-screen joystick to walk, or lifted to tap
/// what can be seen. It feeds the engine's input between frames and nothing else.
/// </summary>
internal sealed class Hands
{
    /// <summary>Where a thumb lands on the stick, from its ring outwards, in canvas units.</summary>
    private static readonly Vector2[] ThumbOffsets = [Vector2.Zero, new(-160f, 0f), new(160f, 0f), new(0f, 160f)];

    /// <summary>Where a finger tries on a button in the world, from its middle out, in world units.</summary>
    private static readonly Vector3[] WorldProbes =
        [Vector3.Zero, new(0.25f, 0f, 0f), new(-0.25f, 0f, 0f), new(0f, 0.2f, 0f), new(0f, -0.2f, 0f)];

    private Vector2? _stickAnchor;
    private Vector2 _fingerAt;
    private int _thumb;
    private int _framesHeld;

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
            if (ThumbPoint(stick) is not { } point)
            {
                return false;
            }

            Queue(down: true, point);
            _stickAnchor = anchor = point;
            _framesHeld = 0;
        }
        else if (++_framesHeld > 2 && !stick.IsSteering)
        {
            // Something in the world under the thumb took the press: lift it and land elsewhere.
            _thumb++;
            LetGo();
            return false;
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

    /// <summary>
    /// Taps a button that stands in the world, where the camera shows it on the screen; false while it is off the
    /// screen or under the HUD. Such a tap lands on the joystick's area, which hands it on to the world.
    /// </summary>
    public bool TapInWorld(Vector3 at)
    {
        LetGo();
        if (_queued > 0)
        {
            return false;
        }

        // Round its middle too, in case the guide pointer or a toast covers that.
        foreach (var probe in WorldProbes)
        {
            var pixel = SceneCamera.Main?.WorldToScreen(at + probe);
            var point = new Vector2(pixel?.X ?? -1f, pixel?.Y ?? -1f);
            var target = UiHits.TapTargetAt(point);
            if (pixel is { Z: > 0f } && new UiBox(Vector2.Zero, Screen.Size).Contains(point)
                && (target == null || target == FindStick()?.Object))
            {
                Queue(down: true, point);
                Queue(down: false, point);
                return true;
            }
        }

        return false;
    }

    /// <summary>Called after every frame, which took in one press or release.</summary>
    public void AfterFrame() => _queued = Math.Max(0, _queued - 1);

    /// <summary>Forgets the finger, as after the game was started again.</summary>
    public void Reset()
    {
        _stickAnchor = null;
        _queued = 0;
    }

    /// <summary>A point over the stick's ring, or beside it, that a press would bring to the stick.</summary>
    private Vector2? ThumbPoint(Joystick stick)
    {
        var ring = stick.background.Get<UiRect>().ScreenBox;
        for (var i = 0; i < ThumbOffsets.Length; i++)
        {
            var offset = ThumbOffsets[(_thumb + i) % ThumbOffsets.Length];
            var point = ring.At(new Vector2(0.5f)) + offset * UiCanvas.ScreenScale;
            if (UiHits.TapTargetAt(point) == stick.Object)
            {
                _thumb += i;
                return point;
            }
        }

        return UiHits.FindTapPoint(stick.Object);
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
