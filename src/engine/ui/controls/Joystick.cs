namespace Quorvane.Vellomar.Engine.UI;

/// <summary>
/// A stick that jumps to wherever the finger lands in its element, and reads the drag as a direction.
/// </summary>
public class Joystick : Component, IPressHandler, IDragHandler
{
    /// <summary>The ring and the knob: children of the touch area, each with a group, sharing their anchors.</summary>
    public required UiGroup background;
    public required UiGroup knob;

    /// <summary>The drag that gives full speed, in canvas units.</summary>
    public float range = 120f;
    public float restingOpacity;
    public float pressedOpacity = 1f;
    public bool interpolateOpacity = true;

    /// <summary>The share of the way to the target opacity that is covered in a sixtieth of a second.</summary>
    public float opacitySpeed = 0.25f;

    private Vector2 _restPosition;
    private Vector2 _touchStart;

    /// <summary>Raised with the new <see cref="Axis"/>.</summary>
    public Signal<Vector2> Moved { get; } = new();

    /// <summary>The direction, y up, no longer than 1.</summary>
    public Vector2 Axis { get; private set; }

    public bool IsSteering { get; private set; }

    public virtual void OnPress(TouchEvent touch)
    {
        var ring = background.Get<UiRect>();
        ring.AnchoredPosition += ring.ScreenToLocal(touch.Position);
        _touchStart = touch.Position;
        IsSteering = true;
        Steer(Vector2.Zero);
    }

    public void OnDrag(TouchEvent touch)
    {
        if (IsSteering)
        {
            var pull = (touch.Position - _touchStart) / (UiCanvas.ScreenScale * range);
            Steer(pull.Length() > 1f ? pull.Normalized() : pull);
        }
    }

    public virtual void OnRelease(TouchEvent touch) => LetGo();

    protected override void OnCreate()
    {
        _restPosition = background.Get<UiRect>().AnchoredPosition;
        background.alpha = knob.alpha = restingOpacity;
    }

    protected override void OnUpdate()
    {
        var target = IsSteering ? pressedOpacity : restingOpacity;
        var left = interpolateOpacity ? MathF.Pow(1f - Maths.Clamp01(opacitySpeed), 60f * Clock.RealDeltaTime) : 0f;
        background.alpha = knob.alpha = target + (knob.alpha - target) * left;
    }

    protected override void OnDisable() => LetGo();

    private void LetGo()
    {
        IsSteering = false;

        // A stick that is unseen at rest fades out where it was.
        if (restingOpacity > 0f)
        {
            background.Get<UiRect>().AnchoredPosition = _restPosition;
        }

        Steer(Vector2.Zero);
    }

    private void Steer(Vector2 axis)
    {
        Axis = axis;
        knob.Get<UiRect>().AnchoredPosition = background.Get<UiRect>().AnchoredPosition + axis * range;
        Moved.Invoke(axis);
    }
}
