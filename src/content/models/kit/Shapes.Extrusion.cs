namespace Quorvane.Vellomar.Content.Models;

// Solids raised from a flat outline: any polygon that does not cross itself, listed in either direction.
public static partial class Shapes
{
    private const float OutlineCrease = 50f;

    /// <summary>Raises an outline of (x, z) points from y = 0, with its top and bottom edges rounded.</summary>
    public static Shape Extrude(IReadOnlyList<Vector2> outline, float height, float bevel = 0f, int steps = 1)
    {
        var points = Anticlockwise(outline);
        var edge = EdgePoint.Along(points, closed: true, OutlineCrease);
        bevel = MathF.Min(bevel, height * 0.5f);
        EdgePoint[] wall = bevel <= 0f
            ? [new(Vector2.Zero, Vector2.UnitX), new(new Vector2(0f, height), Vector2.UnitX)]
            : [
                .. Round(new Vector2(-bevel, bevel), bevel, -90f, 0f, steps),
                .. Round(new Vector2(-bevel, height - bevel), bevel, 0f, 90f, steps),
            ];
        var walls = new ShapeBuilder().Grid(wall.Length, edge.Count + 1, (row, column) =>
        {
            var (point, level) = (edge[column % edge.Count], wall[row]);
            return (
                (point.Position + point.Mitre * level.Position.X).ToWorld(level.Position.Y),
                (point.Normal * level.Normal.X).ToWorld(level.Normal.Y));
        });
        var lid = Polygon([.. edge.Select(point => point.Position - point.Mitre * bevel)]);
        return Join(walls.ToShape(), lid.Up(height), lid.InsideOut());
    }

    /// <summary>An upright slab from an outline of (x, y) points, centred on z = 0: signs, blades, badges.</summary>
    public static Shape Plate(IReadOnlyList<Vector2> outline, float thickness, float bevel = 0f, int steps = 1) =>
        Extrude(outline, thickness, bevel, steps).Up(-thickness * 0.5f).Pitch(-90f);

    /// <summary>A flat outline of (x, z) points that faces up.</summary>
    public static Shape Polygon(IReadOnlyList<Vector2> outline)
    {
        var points = Anticlockwise(outline);
        var builder = new ShapeBuilder();
        var left = points.Select(point => builder.Add(point.ToWorld(), Vector3.UnitY)).ToList();

        // Clips ears. When a whole lap finds none, what is left has no area, and any corner may go.
        for (int at = 0, misses = 0; left.Count >= 3; at = (at + 1) % left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            var isEar = Bend(points[a], points[b], points[c]) > 0f && !left.Exists(other =>
                other != a && other != b && other != c && Holds(points[a], points[b], points[c], points[other]));
            if (isEar)
            {
                builder.Triangle(a, b, c);
            }

            if (isEar || ++misses > left.Count)
            {
                left.RemoveAt(at);
                misses = 0;
            }
        }

        return builder.ToShape();
    }

    private static Vector2[] Anticlockwise(IReadOnlyList<Vector2> outline)
    {
        Vector2 Next(int i) => outline[(i + 1) % outline.Count];
        var area = outline.Select((point, i) => Bend(Vector2.Zero, point, Next(i))).Sum();
        var distinct = outline.Where((point, i) => Vector2.DistanceSquared(point, Next(i)) > 1e-10f);
        return [.. area < 0f ? distinct.Reverse() : distinct];
    }

    private static float Bend(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static bool Holds(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        Bend(a, b, point) >= 0f && Bend(b, c, point) >= 0f && Bend(c, a, point) >= 0f;
}
