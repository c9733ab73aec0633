namespace Quorvane.Vellomar.Content.Models;

/// <summary>
/// The solids that models are made of; best taken in with <c>using static</c>. They start white. Boxes, spheres,
/// capsules and rings are centred on the origin; cylinders, cones, domes and extrusions stand on it.
/// "Sides" is the number of faces round the shape, and so sets the detail.
/// </summary>
public static partial class Shapes
{
    public static Shape Join(params IEnumerable<Shape> shapes) => Shape.Merge(shapes);

    public static Shape Repeat(int count, Func<int, Shape> make) => Join(Enumerable.Range(0, count).Select(make));

    /// <summary>A box: 12 triangles when sharp, 44 with rounded edges, 156 with two steps to the rounding.</summary>
    public static Shape Box(float width, float height, float depth, float round = 0f, int steps = 1)
    {
        var half = new Vector3(width, height, depth) * 0.5f;
        round = MathF.Min(round, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        if (round <= 0f)
        {
            return Extrude(Outlines.Rectangle(width, depth), height).Up(-half.Y);
        }

        // A sphere pulled apart into its eight corners.
        var core = half - new Vector3(round);
        var perCorner = steps + 1;
        var builder = new ShapeBuilder().Grid(2 * perCorner, 4 * perCorner + 1, (row, column) =>
        {
            var (level, quarter) = (row / perCorner, column / perCorner % 4);
            var lift = Outlines.Polar(90f * (level - 1 + (float)(row % perCorner) / steps));
            var around = Outlines.Polar(90f * (quarter + (float)(column % perCorner) / steps));
            var normal = new Vector3(around.X * lift.X, lift.Y, around.Y * lift.X);
            var corner = new Vector3(quarter is 0 or 3 ? 1f : -1f, level * 2f - 1f, quarter < 2 ? 1f : -1f);
            return (corner * core + normal * round, normal);
        });
        var lid = Polygon(Outlines.Rectangle(core.X * 2f, core.Z * 2f)).Up(half.Y);
        return Join(builder.ToShape(), lid, lid.Scale(1f, -1f, 1f));
    }

    /// <summary>A ball of about sides² triangles.</summary>
    public static Shape Sphere(float radius, int sides = 12) =>
        Revolve(Round(Vector2.Zero, radius, -90f, 90f, Math.Max(2, (sides + 1) / 2)), sides);

    public static Shape Ellipsoid(float radiusX, float radiusY, float radiusZ, int sides = 12) =>
        Sphere(1f, sides).Scale(radiusX, radiusY, radiusZ);

    /// <summary>The upper half of a ball, open below.</summary>
    public static Shape Dome(float radius, int sides = 12) =>
        Revolve(Round(Vector2.Zero, radius, 0f, 90f, QuarterSteps(sides)), sides);

    /// <summary>An upright pill whose height includes both ends.</summary>
    public static Shape Capsule(float radius, float height, int sides = 10)
    {
        var top = new Vector2(0f, MathF.Max(0f, height * 0.5f - radius));
        var steps = QuarterSteps(sides);
        return Revolve([.. Round(-top, radius, -90f, 0f, steps), .. Round(top, radius, 0f, 90f, steps)], sides);
    }

    public static Shape Cylinder(float radius, float height, float round = 0f, int sides = 12)
    {
        if (round <= 0f)
        {
            return Cone(radius, height, radius, sides);
        }

        round = MathF.Min(round, MathF.Min(radius, height * 0.5f));
        var steps = sides > 16 ? 2 : 1;
        return Revolve(
            [
                new(Vector2.Zero, -Vector2.UnitY),
                .. Round(new Vector2(radius - round, round), round, -90f, 0f, steps),
                .. Round(new Vector2(radius - round, height - round), round, 0f, 90f, steps),
                new(new Vector2(0f, height), Vector2.UnitY),
            ],
            sides);
    }

    public static Shape Cone(float radius, float height, float topRadius = 0f, int sides = 12) =>
        Lathe([(0f, 0f), (radius, 0f), (topRadius, height), (0f, height)], sides, crease: 1f);

    /// <summary>A flat circle that faces up.</summary>
    public static Shape Disc(float radius, int sides = 16) => Lathe([(radius, 0f), (0f, 0f)], sides);

    /// <summary>A ring lying flat. Less than 360 degrees gives an open arc from +z towards +x.</summary>
    public static Shape Torus(
        float radius, float tubeRadius, int sides = 16, int tubeSides = 8, float degrees = 360f) =>
        Revolve(Round(new Vector2(radius, 0f), tubeRadius, -180f, 180f, tubeSides), sides, degrees);

    /// <summary>
    /// Spins a profile about the y axis. List it from the bottom, up the outside and, for a vessel, down the inside.
    /// Bends sharper than <paramref name="crease"/> degrees stay sharp.
    /// </summary>
    public static Shape Lathe(
        IReadOnlyList<(float Radius, float Y)> profile, int sides = 12, float crease = 65f, float degrees = 360f)
    {
        Vector2[] points = [.. profile.Select(point => new Vector2(point.Radius, point.Y))];
        return Revolve(EdgePoint.Along(points, closed: false, crease), sides, degrees);
    }

    internal static Vector3 Perpendicular(Vector3 direction) =>
        Vector3.Cross(direction, MathF.Abs(direction.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized();

    private static int QuarterSteps(int sides) => Math.Max(1, (sides + 2) / 4);

    private static EdgePoint[] Round(Vector2 center, float radius, float from, float to, int steps) =>
        [.. Outlines.Arc(1f, from, to, steps).Select(normal => new EdgePoint(center + normal * radius, normal))];

    private static Shape Revolve(IReadOnlyList<EdgePoint> profile, int sides, float degrees = 360f) =>
        new ShapeBuilder().Grid(profile.Count, sides + 1, (row, column) =>
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees * column / sides));
            Vector3 Spin(Vector2 point) => new(point.X * sin, point.Y, point.X * cos);

            // Rounding leaves a pole a hair off the axis, which would add a fan of slivers.
            var (position, normal) = profile[row];
            return (Spin(MathF.Abs(position.X) < 1e-5f ? position with { X = 0f } : position), Spin(normal));
        }).ToShape();
}
