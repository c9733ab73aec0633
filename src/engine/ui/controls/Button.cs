namespace Quorvane.Vellomar.Engine.UI;

public sealed class Button : Control
{
    /// <summary>Raised when the finger is lifted over the button that it pressed.</summary>
    public Signal Clicked { get; } = new();

    protected override void Use() => Clicked.Invoke();
}
