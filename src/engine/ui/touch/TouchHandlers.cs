namespace Quorvane.Vellomar.Engine.UI;

/// <summary>
/// The finger, in screen pixels from the bottom left, and how far it moved since it was last reported.
/// </summary>
public readonly record struct TouchEvent(Vector2 Position, Vector2 Delta = default);

/// <summary>A component that makes its element, and what lies inside it, a target for the finger.</summary>
public interface ITouchHandler;

/// <summary>The nearest element at or above the touched one that has any of these gets all three.</summary>
public interface IPressHandler : ITouchHandler
{
    void OnPress(TouchEvent touch) { }

    /// <summary>The finger was lifted, wherever it is, or a scroll view took the touch over.</summary>
    void OnRelease(TouchEvent touch) { }

    /// <summary>The finger was lifted over the element that it pressed.</summary>
    void OnTap(TouchEvent touch) { }
}

public interface IDragHandler : ITouchHandler
{
    void OnDrag(TouchEvent touch);

    void OnDragEnd(TouchEvent touch) { }
}

public interface IWheelHandler : ITouchHandler
{
    void OnWheel(float notches);
}
