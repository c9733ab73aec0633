namespace Quorvane.Vellomar.Content.Models;

/// <summary>A point of a flat outline, with the direction that is outwards there.</summary>
internal readonly record struct EdgePoint(Vector2 Position, Vector2 Normal)
{
    /// <summary>The way to move the point so that both of its edges move outwards by one unit.</summary>
    public Vector2 Mitre { get; init; } = Normal;

    /// <summary>Finds the normals of an anticlockwise line. A sharp corner comes twice, once for each edge.</summary>
    public static List<EdgePoint> Along(IReadOnlyList<Vector2> line, bool closed, float crease)
    {
        const float LongestMitre = 2.5f;
        var points = line.Where((point, i) => i == 0 || point != line[i - 1]).ToArray();
        var count = points.Length;
        Vector2 NormalOf(int edge)
        {
            edge = closed ? (edge + count) % count : Math.Clamp(edge, 0, count - 2);
            var along = (points[(edge + 1) % count] - points[edge]).Normalized();
            return new Vector2(along.Y, -along.X);
        }

        var result = new List<EdgePoint>();
        for (var i = 0; i < count; i++)
        {
            var (before, after) = (NormalOf(i - 1), NormalOf(i));
            var mean = (before + after).Normalized();
            var mitre = mean / MathF.Max(Vector2.Dot(mean, after), 1f / LongestMitre);
            var isSmooth = Vector2.Dot(before, after) >= MathF.Cos(float.DegreesToRadians(crease));
            Vector2[] normals = isSmooth ? [mean] : [before, after];
            result.AddRange(normals.Select(normal => new EdgePoint(points[i], normal) { Mitre = mitre }));
        }

        return result;
    }
}
