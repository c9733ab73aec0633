namespace Quorvane.Vellomar.Engine.UI;

/// <summary>Slides its content behind its own rectangle, by drag or wheel, and glides on in real time.</summary>
public sealed class ScrollView : Component, IPressHandler, IDragHandler, IWheelHandler
{
    private const float WheelStep = 140f;
    private const float Friction = 4f;
    private const float SpeedSharpness = 20f;
    private const float RestSpeed = 10f;

    /// <summary>A child, anchored anywhere.</summary>
    public required UiRect content;
    public bool vertical = true;
    public bool horizontal;

    private Vector2 _velocity;
    private Vector2 _draggedThisFrame;
    private bool _isDragging;

    public UiRect Viewport => Get<UiRect>();

    /// <summary>1 at the top of the content and 0 at its bottom.</summary>
    public float VerticalPosition
    {
        get
        {
            var travel = Travel();
            return 1f - Maths.InverseLerp(travel.Min.Y, travel.Max.Y, content.AnchoredPosition.Y);
        }

        set
        {
            var travel = Travel();
            var y = Maths.Lerp(travel.Max.Y, travel.Min.Y, value);
            content.AnchoredPosition = content.AnchoredPosition with { Y = y };
        }
    }

    private Vector2 Axes => new(horizontal ? 1f : 0f, vertical ? 1f : 0f);

    public void StopMovement() => _velocity = Vector2.Zero;

    /// <summary>The nearest anchored position of the content that leaves no gap at an edge of the viewport.</summary>
    public Vector2 Clamp(Vector2 anchoredPosition)
    {
        var travel = Travel();
        return Vector2.Clamp(anchoredPosition, travel.Min, travel.Max);
    }

    public void OnPress(TouchEvent touch) => StopMovement();

    public void OnDrag(TouchEvent touch)
    {
        var delta = touch.Delta / UiCanvas.ScreenScale * Axes;
        _isDragging = true;
        _draggedThisFrame += delta;
        MoveBy(delta);
    }

    public void OnDragEnd(TouchEvent touch) => _isDragging = false;

    public void OnWheel(float notches)
    {
        StopMovement();
        MoveBy((vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * WheelStep);
    }

    protected override void OnLateUpdate()
    {
        var seconds = Clock.RealDeltaTime;
        if (_isDragging && seconds > 0f)
        {
            _velocity = Vector2.Lerp(_velocity, _draggedThisFrame / seconds, Maths.Damp(SpeedSharpness, seconds));
            _draggedThisFrame = Vector2.Zero;
            return;
        }

        _velocity = _velocity.Length() < RestSpeed ? Vector2.Zero : _velocity * (1f - Maths.Damp(Friction, seconds));

        // Also at rest, because the content may have shrunk.
        if (_velocity != Vector2.Zero || content.AnchoredPosition != Vector2.Zero)
        {
            MoveBy(_velocity * seconds);
        }
    }

    protected override void OnDisable()
    {
        _isDragging = false;
        StopMovement();
    }

    private void MoveBy(Vector2 delta) => content.AnchoredPosition = Clamp(content.AnchoredPosition + delta);

    /// <summary>
    /// The anchored positions that the content may take. On an axis where it fits, it stays at its anchor.
    /// </summary>
    private UiBox Travel()
    {
        var box = content.LocalBox;
        var view = Viewport.PlacedBox;
        var home = content.Transform.LocalPosition.AsVector2() - content.AnchoredPosition;
        var free = new Vector2(box.Size.X > view.Size.X ? 1f : 0f, box.Size.Y > view.Size.Y ? 1f : 0f);
        return new UiBox((view.Max - box.Max - home) * free, (view.Min - box.Min - home) * free);
    }
}
