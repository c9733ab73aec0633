using Quorvane.Vellomar.Content.Models;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>One flat piece of an island.</summary>
public sealed class Land
{
    /// <summary>How far short of the edge characters stop. Props stand in this margin.</summary>
    public const float Margin = 1.5f;

    /// <param name="corners">A rough outline, anticlockwise as seen from above; it is rounded off.</param>
    public Land(params (float X, float Z)[] corners)
    {
        Outline = Outlines.Of(corners).Smoothed(3);
        Bounds = Bounds.Of(Array.ConvertAll(Outline, point => point.ToWorld()));
    }

    public Vector2[] Outline { get; }

    public Bounds Bounds { get; }

    /// <summary>The direction out to sea at a point of the outline.</summary>
    public Vector2 Outward(int index)
    {
        var along = Outline[(index + 1) % Outline.Length] - Outline[(index + Outline.Length - 1) % Outline.Length];
        return new Vector2(along.Y, -along.X).Normalized();
    }

    public Vector2[] Inset(float distance) => [.. Outline.Select((point, i) => point - Outward(i) * distance)];

    /// <summary>Evenly spaced points round the shore, with the direction out to sea at each.</summary>
    public IEnumerable<(Vector2 Point, Vector2 Outward)> Shore(float spacing)
    {
        var ahead = 0f;
        for (var i = 0; i < Outline.Length; i++)
        {
            var next = (i + 1) % Outline.Length;
            var length = Vector2.Distance(Outline[i], Outline[next]);
            for (; ahead < length; ahead += spacing)
            {
                var share = ahead / length;
                var outward = Vector2.Lerp(Outward(i), Outward(next), share).Normalized();
                yield return (Vector2.Lerp(Outline[i], Outline[next], share), outward);
            }

            ahead -= length;
        }
    }

    /// <summary>The distance to the shore: positive at sea, negative on land.</summary>
    public float DistanceTo(Vector2 point)
    {
        var nearest = float.MaxValue;
        var inside = false;
        var from = Outline[^1];
        foreach (var to in Outline)
        {
            nearest = MathF.Min(nearest, DistanceToSegment(point, from, to));
            if (from.Y > point.Y != to.Y > point.Y)
            {
                inside ^= point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y));
            }

            from = to;
        }

        return inside ? -nearest : nearest;
    }

    public static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var share = Maths.Clamp01(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to));
        return Vector2.Distance(point, Vector2.Lerp(from, to, share));
    }
}
