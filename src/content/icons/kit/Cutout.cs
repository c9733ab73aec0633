using Quorvane.Vellomar.Content.Models;
using SkiaSharp;

namespace Quorvane.Vellomar.Content;

/// <summary>A flat piece of an icon, on a page 100 units square with y down. Join with + and cut with -.</summary>
public sealed class Cutout
{
    public const float Page = 100f;

    private const float Middle = Page / 2f;

    /// <summary>Keeps curves smooth when an icon is shown far larger than its page.</summary>
    private const float CurvePrecision = 8f;

    private Cutout(SKPath path) => Path = path;

    public SKPath Path { get; }

    public static Cutout operator +(Cutout left, Cutout right) => left.Combine(right, SKPathOp.Union);

    public static Cutout operator -(Cutout left, Cutout right) => left.Combine(right, SKPathOp.Difference);

    public static Cutout operator &(Cutout left, Cutout right) => left.Combine(right, SKPathOp.Intersect);

    /// <summary>The area inside SVG path data.</summary>
    public static Cutout Area(string data) =>
        new(SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Bad path data: {data}", nameof(data)));

    /// <summary>A round-ended line along SVG path data.</summary>
    public static Cutout Line(string data, float width) => Area(data).Edge(width);

    public static Cutout Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Cutout Oval(float x, float y, float radiusX, float radiusY) =>
        Built(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Cutout Slab(float left, float top, float width, float height, float round) =>
        Built(path => path.AddRoundRect(SKRect.Create(left, top, width, height), round, round));

    /// <summary>A star standing on two of its points.</summary>
    public static Cutout Burst(float x, float y, int points, float radius, float innerRadius) => Built(path =>
        path.AddPoly([.. Outlines.Star(points, radius, innerRadius).Select(tip => new SKPoint(x + tip.X, y - tip.Y))]));

    /// <summary>Grows the piece, which rounds its corners.</summary>
    public Cutout Puffed(float amount) => this + Edge(amount * 2f);

    /// <summary>A line along the piece's border.</summary>
    public Cutout Edge(float width)
    {
        using var pen = Sticker.Pen(width);
        return new Cutout(pen.GetFillPath(Path, CurvePrecision));
    }

    public Cutout Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    /// <summary>Turns clockwise about the middle of the page.</summary>
    public Cutout Turned(float degrees) => Transformed(SKMatrix.CreateRotationDegrees(degrees, Middle, Middle));

    /// <summary>The piece and its twin on the other side of the page.</summary>
    public Cutout Mirrored() => this + Transformed(SKMatrix.CreateScale(-1f, 1f, Middle, Middle));

    /// <summary>Copies spread round the middle of the page.</summary>
    public Cutout Around(int count) =>
        Enumerable.Range(1, count - 1).Aggregate(this, (all, i) => all + Turned(360f * i / count));

    private static Cutout Built(Action<SKPathBuilder> build)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        return new Cutout(builder.Detach());
    }

    private Cutout Combine(Cutout other, SKPathOp operation) =>
        new(Path.Op(other.Path, operation) ?? throw new InvalidOperationException("The pieces cannot be combined."));

    private Cutout Transformed(SKMatrix matrix)
    {
        var copy = new SKPath(Path);
        copy.Transform(matrix);
        return new Cutout(copy);
    }
}
