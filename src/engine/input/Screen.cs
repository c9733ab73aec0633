namespace Quorvane.Vellomar.Engine;

/// <summary>The surface that the game is shown on. It has a size even when there is no window.</summary>
public static class Screen
{
    public static readonly Vector2 DefaultSize = new(540f, 960f);

    /// <summary>In pixels; the host sets it when the window is resized.</summary>
    public static Vector2 Size
    {
        get => Application.State<Display>().Size;
        set => Application.State<Display>().Size = Vector2.Max(value, Vector2.One);
    }

    public static float Aspect => Size.X / Size.Y;

    private sealed class Display
    {
        public Vector2 Size { get; set; } = DefaultSize;
    }
}
