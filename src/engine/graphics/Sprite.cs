using SkiaSharp;

namespace Quorvane.Vellomar.Engine.Graphics;

/// <summary>
/// A picture given by how to paint it, so that it is sharp at any size and costs nothing until it is drawn.
/// The painter works from (0, 0) at the top left to <paramref name="size"/>. Sprites can be shared freely.
/// </summary>
public sealed class Sprite(string name, Vector2 size, Action<SKCanvas> paint)
{
    public string Name => name;

    /// <summary>The natural size, in canvas units.</summary>
    public Vector2 Size => size;

    /// <summary>The left, top, right and bottom margins that keep their size when the picture is stretched.</summary>
    public Vector4 Border { get; init; }

    public void Paint(SKCanvas canvas) => paint(canvas);

    public override string ToString() => name;
}
