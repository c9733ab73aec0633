namespace Quorvane.Vellomar.Content.Models;

/// <summary>Flat outlines to extrude, centred on the origin. Angles run from +x towards +y, in degrees.</summary>
public static class Outlines
{
    public static Vector2 Polar(float degrees, float radius = 1f)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180f);
        return new Vector2(cos, sin) * radius;
    }

    public static Vector2[] Of(params (float X, float Y)[] points) =>
        Array.ConvertAll(points, point => new Vector2(point.X, point.Y));

    /// <summary>An open curve that includes both of its ends.</summary>
    public static Vector2[] Arc(float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => Polar(float.Lerp(from, to, (float)i / steps), radius))];

    public static Vector2[] Circle(float radius, int sides = 16) => Arc(radius, 90f, 450f, sides)[..^1];

    public static Vector2[] Rectangle(float width, float height) =>
        [.. Of((-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f)).Select(corner => corner * new Vector2(width, height) / 2f)];

    public static Vector2[] RoundedRectangle(float width, float height, float radius, int steps = 3) =>
    [
        .. Rectangle(width - 2f * radius, height - 2f * radius).SelectMany((corner, i) =>
            Arc(radius, 180f + 90f * i, 270f + 90f * i, steps).Select(point => corner + point)),
    ];

    public static Vector2[] Star(int points, float radius, float innerRadius) =>
        [.. Circle(1f, points * 2).Select((point, i) => point * (i % 2 == 0 ? radius : innerRadius))];

    /// <summary>A circle with a wavy rim, as on a biscuit or a flower.</summary>
    public static Vector2[] Scalloped(float radius, int waves, float depth, int pointsPerWave = 4) =>
    [
        .. Circle(1f, waves * pointsPerWave).Select((point, i) =>
            point * (radius + depth * 0.5f * (MathF.Cos(MathF.Tau * i / pointsPerWave) - 1f))),
    ];

    public static Vector2[] Heart(float width, int sides = 20) =>
    [
        .. Enumerable.Range(0, sides).Select(i => MathF.Tau * i / sides).Select(t => width / 32f * new Vector2(
            16f * MathF.Pow(MathF.Sin(t), 3f),
            2.5f + 13f * MathF.Cos(t) - 5f * MathF.Cos(2f * t) - 2f * MathF.Cos(3f * t) - MathF.Cos(4f * t))),
    ];

    /// <summary>Rounds an outline by cutting its corners; each pass doubles the points.</summary>
    public static Vector2[] Smoothed(this IReadOnlyList<Vector2> outline, int passes = 1) => passes <= 0
        ? [.. outline]
        : outline
            .SelectMany((point, i) => new[] { 0.25f, 0.75f }
                .Select(share => Vector2.Lerp(point, outline[(i + 1) % outline.Count], share)))
            .ToArray()
            .Smoothed(passes - 1);
}
