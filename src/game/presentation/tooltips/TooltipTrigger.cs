namespace Quorvane.Vellomar.UI;

/// <summary>The side of its target on which a tooltip opens.</summary>
public enum TooltipSide
{
    Top = 0,
    Bottom = 1,
    Left = 2,
    Right = 3,
}

/// <summary>A tap on its element opens a tooltip with the message; a trigger without a term does nothing.</summary>
public sealed class TooltipTrigger : Component, IPressHandler
{
    /// <summary>Only its term is used.</summary>
    public LocalizedString message;
    public TooltipSide side = TooltipSide.Bottom;

    /// <summary>The bubble's width, in percent of the canvas's 1080 units.</summary>
    public int widthPercent = 40;

    /// <summary>What the bubble points at; the trigger's own element when unset.</summary>
    public UiRect? anchor;
    public bool useClickScale;
    public Vector3 clickScale = new(0.9f);

    /// <summary>Real seconds of the press feedback.</summary>
    public float scaleTime = 0.1f;

    private Vector3 _initialScale;
    private Tween? _scale;

    public bool HasMessage => !string.IsNullOrEmpty(message.Term);

    public void SetMessageTerm(string term) => message = term;

    public void OnTap(TouchEvent touch)
    {
        if (HasMessage)
        {
            TooltipSystem.Instance.Show(message.Term!, side, widthPercent, anchor ?? Get<UiRect>());
        }
    }

    public void OnPress(TouchEvent touch) => ScaleTo(clickScale);

    public void OnRelease(TouchEvent touch) => ScaleTo(_initialScale);

    protected override void OnCreate() => _initialScale = Transform.LocalScale;

    private void ScaleTo(Vector3 scale)
    {
        if (useClickScale && HasMessage)
        {
            _scale?.Kill();
            _scale = Transform.TweenScale(scale, scaleTime).InRealTime().OwnedBy(Object);
        }
    }
}
