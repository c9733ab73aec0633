using System.Buffers;

namespace Quorvane.Vellomar.Content.Models;

// Colour and finish. Functions are given points where the shape now is, so paint before placing.
public sealed partial class Shape
{
    // Kept for the next cut on the same thread; a cut asks its field for every value before it uses them.
    [ThreadStatic]
    private static Dictionary<(int, int), int>? Crossings;

    [ThreadStatic]
    private static List<int>? Corners;

    public Shape Paint(Color color) => Map(vertex => vertex with { Color = color });

    /// <summary>Colours each vertex by its position; the colours blend in between.</summary>
    public Shape Paint(Func<Vector3, Color> colorAt) => Map(vertex => vertex with { Color = colorAt(vertex.Position) });

    /// <summary>Colours each triangle evenly, by its centre.</summary>
    public Shape PaintFaces(Func<Vector3, Color> colorAt) =>
        MapFaces((corner, center, _) => corner with { Color = colorAt(center) });

    /// <summary>Colours what lies where the field is positive, cutting triangles to leave a crisp edge.</summary>
    public Shape PaintWhere(Func<Vector3, float> field, Color color)
    {
        // Both sides go into one builder, in the order that joining them would give.
        var sides = new ShapeBuilder();
        KeepInto(sides, point => -field(point) + 1e-6f, paint: null);
        KeepInto(sides, point => field(point) - 1e-6f, color);
        return sides.ToShape();
    }

    public Shape PaintAbove(float height, Color color) => PaintWhere(point => point.Y - height, color);

    public Shape Gradient(Color bottom, Color top)
    {
        var (min, max) = Bounds;
        return Paint(point => Color.Lerp(bottom, top, Maths.InverseLerp(min.Y, max.Y, point.Y)));
    }

    /// <summary>Crisp bands of equal width along an axis, taking the colours in turn.</summary>
    public Shape Stripes(Vector3 axis, int count, params Color[] colors)
    {
        var (low, high) = Reach(axis);
        var striped = Paint(colors[0]);
        for (var band = 1; band < count; band++)
        {
            var edge = float.Lerp(low, high, (float)band / count);
            striped = striped.PaintWhere(point => Vector3.Dot(point, axis) - edge, colors[band % colors.Length]);
        }

        return striped;
    }

    /// <summary>Slices round the y axis, as on a beach ball. The shape's sides should be a multiple of them.</summary>
    public Shape Wedges(int count, params Color[] colors) => PaintFaces(center =>
    {
        var turns = MathF.Atan2(center.X, center.Z) / MathF.Tau + 1f;
        return colors[(int)(turns * count) % count % colors.Length];
    });

    /// <summary>From matt 0 to wet 1. Shapes start at 0.3.</summary>
    public Shape Gloss(float gloss) => Map(vertex => vertex with { Gloss = gloss });

    /// <summary>At 1 the shape ignores the light.</summary>
    public Shape Glow(float glow) => Map(vertex => vertex with { Glow = glow });

    /// <summary>Cuts away everything but where the field is positive. The cut is left open.</summary>
    public Shape Keep(Func<Vector3, float> field)
    {
        var kept = new ShapeBuilder();
        KeepInto(kept, field, paint: null);
        return kept.ToShape();
    }

    /// <summary>Adds what <see cref="Keep"/> keeps to a builder, perhaps painted all over.</summary>
    private void KeepInto(ShapeBuilder kept, Func<Vector3, float> field, Color? paint)
    {
        using var vertices = BorrowVertices();
        using var indices = BorrowIndices();
        var values = ArrayPool<float>.Shared.Rent(_vertexCount);
        var keptAs = ArrayPool<int>.Shared.Rent(_vertexCount);
        for (var i = 0; i < _vertexCount; i++)
        {
            values[i] = field(vertices[i].Position);
            keptAs[i] = -1;
        }

        var crossings = Crossings ??= [];
        var corners = Corners ??= [];
        crossings.Clear();
        int Add(Vertex vertex) => kept.Add(paint is { } color ? vertex with { Color = color } : vertex);

        // A pair of different corners stands for the point where the cut crosses the edge between them.
        int Place(int inside, int outside)
        {
            if (inside == outside)
            {
                if (keptAs[inside] < 0)
                {
                    keptAs[inside] = Add(Blend(vertices[inside], vertices[inside], 0f));
                }

                return keptAs[inside];
            }

            if (!crossings.TryGetValue((inside, outside), out var index))
            {
                var share = values[inside] / (values[inside] - values[outside]);
                index = crossings[(inside, outside)] = Add(Blend(vertices[inside], vertices[outside], share));
            }

            return index;
        }

        for (var first = 0; first < _indexCount; first += 3)
        {
            corners.Clear();
            for (var i = 0; i < 3; i++)
            {
                var (from, to) = (indices[first + i], indices[first + (i + 1) % 3]);
                if (values[from] > 0f)
                {
                    corners.Add(Place(from, from));
                }

                if (values[from] > 0f != values[to] > 0f)
                {
                    corners.Add(values[from] > 0f ? Place(from, to) : Place(to, from));
                }
            }

            for (var i = 2; i < corners.Count; i++)
            {
                kept.Triangle(corners[0], corners[i - 1], corners[i]);
            }
        }

        ArrayPool<float>.Shared.Return(values);
        ArrayPool<int>.Shared.Return(keptAs);
    }

    /// <summary>The least and the most of the vertices' positions along an axis; of equal ones, the first.</summary>
    private (float Low, float High) Reach(Vector3 axis)
    {
        using var vertices = BorrowVertices();
        var low = Vector3.Dot(vertices[0].Position, axis);
        var high = low;
        for (var i = 1; i < _vertexCount; i++)
        {
            var along = Vector3.Dot(vertices[i].Position, axis);
            low = along < low ? along : low;
            high = along > high ? along : high;
        }

        return (low, high);
    }

    private static Vertex Blend(Vertex from, Vertex to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Vector3.Lerp(from.Normal, to.Normal, t).Normalized(),
        Color.Lerp(from.Color, to.Color, t),
        float.Lerp(from.Gloss, to.Gloss, t),
        float.Lerp(from.Glow, to.Glow, t));
}
