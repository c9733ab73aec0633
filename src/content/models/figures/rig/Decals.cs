using Quorvane.Vellomar.Content.Models;

namespace Quorvane.Vellomar.Content.Figures;

/// <summary>Flat marks in the x-y plane, seen from +z, from which faces are drawn. Higher layers lie on top.</summary>
internal static class Decals
{
    private const float LayerGap = 0.014f;

    /// <summary>Fills an outline as a fan round its middle, which lets it bend over a head.</summary>
    public static Shape Patch(IReadOnlyList<Vector2> outline, Color color, int layer = 0)
    {
        var builder = new ShapeBuilder();
        var middle = builder.Add(Lifted(outline.Aggregate(Vector2.Add) / outline.Count, layer), Vector3.UnitZ);
        var rim = outline.Select(point => builder.Add(Lifted(point, layer), Vector3.UnitZ)).ToArray();
        for (var i = 0; i < rim.Length; i++)
        {
            builder.Triangle(middle, rim[i], rim[(i + 1) % rim.Length]);
        }

        return builder.ToShape().Paint(color);
    }

    public static Shape Oval(float radiusX, float radiusY, Color color, int layer = 0, int sides = 10) =>
        Patch([.. Outlines.Circle(1f, sides).Select(point => point * new Vector2(radiusX, radiusY))], color, layer);

    /// <summary>The lower half of an oval, hanging from y = 0; a negative depth gives the upper half.</summary>
    public static Shape Bowl(float radius, float depth, Color color, int layer = 0) =>
        Patch([.. Outlines.Arc(1f, 180f, 360f, 7).Select(point => point * new Vector2(radius, depth))], color, layer);

    /// <summary>A brush line through points, thinning a little towards its ends.</summary>
    public static Shape Stroke(IReadOnlyList<Vector2> line, float width, Color color, int layer = 1)
    {
        var last = line.Count - 1;
        return new ShapeBuilder().Grid(line.Count, 2, (i, side) =>
        {
            var along = (line[Math.Min(i + 1, last)] - line[Math.Max(i - 1, 0)]).Normalized();
            var reach = (side - 0.5f) * width * (i == 0 || i == last ? 0.7f : 1f);
            return (Lifted(line[i] + new Vector2(-along.Y, along.X) * reach, layer), Vector3.UnitZ);
        }).ToShape().Paint(color);
    }

    /// <summary>A bowed line. A positive sag makes a smile and a negative one an arch.</summary>
    public static Shape Curve(float halfWidth, float sag, float width, Color color, int layer = 1)
    {
        var line = Outlines.Arc(1f, 200f, 340f, 5).Select(point => point * new Vector2(halfWidth, sag));
        return Stroke([.. line], width, color, layer);
    }

    /// <summary>Bends marks onto the front of a ball of radius 1, keeping their layers apart.</summary>
    public static Shape Wrapped(this Shape marks) => marks.Map(vertex =>
    {
        var (x, y) = (vertex.Position.X, vertex.Position.Y);
        var depth = MathF.Sqrt(MathF.Max(0f, 1f - x * x - y * y));
        return vertex with { Position = new Vector3(x, y, depth + vertex.Position.Z) };
    });

    private static Vector3 Lifted(Vector2 point, int layer) => new(point, (layer + 1) * LayerGap);
}
