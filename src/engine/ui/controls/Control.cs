namespace Quorvane.Vellomar.Engine.UI;

/// <summary>How a control shows that it is pressed.</summary>
public enum PressTransition
{
    None,

    /// <summary>The target image is tinted.</summary>
    ColorTint,

    /// <summary>The face moves down onto its lip.</summary>
    Sink,

    /// <summary>The face gets a little smaller.</summary>
    Shrink,
}

/// <summary>An element that the player operates. While it is not interactable its target image is grey.</summary>
public abstract class Control : Component, IPressHandler
{
    private const float ShrunkScale = 0.9f;

    public PressTransition transition;
    public UiImage? targetImage;

    /// <summary>A second image that is tinted and greyed with the target, such as a lip.</summary>
    public UiImage? trimImage;
    public Color normalColor = Color.White;
    public Color pressedColor = Color.Hex(0xD8D0D8);

    /// <summary>The child that sinks or shrinks. The control's own rectangle stays under the finger.</summary>
    public UiRect? face;
    public float sinkDepth = 10f;

    public bool Interactable { get; set; } = true;

    /// <summary>True while it is running, and neither it nor a group above it is locked.</summary>
    public bool IsUsable => IsRunning && Interactable && GroupsAllow(Object);

    public bool IsPressed { get; private set; }

    public UiRect Rect => Get<UiRect>();

    internal Color Tint => IsPressed && transition == PressTransition.ColorTint ? pressedColor : Color.White;

    public virtual void OnPress(TouchEvent touch) => ShowPressed(IsUsable);

    public void OnRelease(TouchEvent touch) => ShowPressed(false);

    public void OnTap(TouchEvent touch)
    {
        if (IsUsable)
        {
            Use();
        }
    }

    protected virtual void Use() { }

    protected override void OnCreate()
    {
        targetImage?.Owner = this;
        trimImage?.Owner = this;
    }

    protected override void OnDisable() => ShowPressed(false);

    private static bool GroupsAllow(SceneObject? node) =>
        node == null || (node.Find<UiGroup>() is not { interactable: false } && GroupsAllow(node.Parent));

    private void ShowPressed(bool pressed)
    {
        if (pressed == IsPressed)
        {
            return;
        }

        IsPressed = pressed;
        if (transition == PressTransition.Sink)
        {
            face?.AnchoredPosition += new Vector2(0f, pressed ? -sinkDepth : sinkDepth);
        }
        else if (transition == PressTransition.Shrink)
        {
            face?.Transform.LocalScale = new Vector3(pressed ? ShrunkScale : 1f);
        }
    }
}
