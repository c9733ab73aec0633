namespace Quorvane.Vellomar.Tutorial;

/// <summary>A button on the screen that a tutorial step points at.</summary>
public sealed class HelperButton
{
    public required Button button;

    /// <summary>Where the hand sits from the button, in thousandths of the screen.</summary>
    public Vector2 positionOffset = new(0f, 50f);

    /// <summary>Degrees the hand is turned by.</summary>
    public float rotationAngle;

    /// <summary>What the hand is drawn with; the button itself when none is given.</summary>
    public Transform? parent;

    /// <summary>Darkens the screen around the button; the hand is then drawn above the dark.</summary>
    public bool showMask;

    /// <summary>Where the mask is placed; its own canvas when none is given.</summary>
    public Transform? maskParent;

    public bool ActiveInHierarchy => button.Object.IsActive;
}
