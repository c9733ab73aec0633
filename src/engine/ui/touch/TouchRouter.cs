/*
 * Each Tick passes the touch phase to Begin, Hold or End, which send events through Send to the
 * running components of two remembered objects. Begin picks the press and drag targets from the
 * touched element, and they stay the targets wherever the finger goes next. When they differ, a
 * long enough slip releases the press, so no tap follows. When they are the same object, dragging
 * starts at once and the press lasts until End.
 */
namespace Quorvane.Vellomar.Engine.UI;

/// <summary>Turns the finger into presses, drags and taps on elements.</summary>
internal sealed class TouchRouter
{
    /// <summary>
    /// How far the finger may slip on a button, in canvas units, before the list under it scrolls instead.
    /// </summary>
    private const float DragThreshold = 20f;

    private SceneObject? _pressed;
    private SceneObject? _dragged;
    /// <summary>
    /// Until a drag starts this stays where the finger landed, so a slow slide still adds up to the
    /// threshold.
    /// </summary>
    private Vector2 _lastPosition;
    private bool _isDragging;

    public void Tick()
    {
        var position = Input.TouchPosition;
        switch (Input.Touch)
        {
            case TouchPhase.Began: Begin(position); break;
            case TouchPhase.Held: Hold(position); break;
            case TouchPhase.Ended: End(position); break;
        }

        if (Input.Wheel != 0f)
        {
            var target = UiHits.HandlerAbove<IWheelHandler>(UiHits.ElementAt(position));
            Send<IWheelHandler>(target, default, static (handler, _) => handler.OnWheel(Input.Wheel));
        }
    }

    private static void Send<T>(SceneObject? target, TouchEvent touch, Action<T, TouchEvent> call)
    {
        for (var i = 0; target != null && i < target.Components.Count; i++)
        {
            if (target.Components[i] is not (T handler and Component { IsRunning: true }))
            {
                continue;
            }

            try
            {
                call(handler, touch);
            }
            catch (Exception exception)
            {
                // A handler that throws is logged, and the remaining components still get the
                // event.
                Log.Exception(exception, target);
            }
        }
    }

    private void Begin(Vector2 position)
    {
        var element = UiHits.ElementAt(position);
        _pressed = UiHits.HandlerAbove<IPressHandler>(element);
        _dragged = UiHits.HandlerAbove<IDragHandler>(element);
        _lastPosition = position;
        _isDragging = _dragged != null && _dragged == _pressed;
        Send<IPressHandler>(_pressed, new TouchEvent(position), static (handler, touch) => handler.OnPress(touch));
    }

    private void Hold(Vector2 position)
    {
        if (_dragged == null || position == _lastPosition)
        {
            return;
        }

        if (!_isDragging)
        {
            // At a screen scale of 2 the finger must slip 40 pixels; a jump of 45 then arrives
            // whole as the first drag's delta.
            if (Vector2.Distance(position, _lastPosition) < DragThreshold * UiCanvas.ScreenScale)
            {
                return;
            }

            _isDragging = true;
            Release(position);
        }

        var drag = new TouchEvent(position, position - _lastPosition);
        _lastPosition = position;
        Send<IDragHandler>(_dragged, drag, static (handler, touch) => handler.OnDrag(touch));
    }

    private void End(Vector2 position)
    {
        // Worked out before Release, which clears the pressed object.
        var tapped = _pressed != null && UiHits.TapTargetAt(position) == _pressed ? _pressed : null;
        Release(position);
        Send<IPressHandler>(tapped, new TouchEvent(position), static (handler, touch) => handler.OnTap(touch));
        if (_isDragging)
        {
            Send<IDragHandler>(_dragged, new TouchEvent(position), static (handler, touch) => handler.OnDragEnd(touch));
        }

        _dragged = null;
    }

    private void Release(Vector2 position)
    {
        Send<IPressHandler>(_pressed, new TouchEvent(position), static (handler, touch) => handler.OnRelease(touch));
        _pressed = null;
    }
}
