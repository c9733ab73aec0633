/*
 * Holds the three points of one quadratic arc and measures its length once, as it is built, so
 * that reading the length costs no sampling.
 */
namespace Quorvane.Vellomar.Utility;

/// <summary>A quadratic curve from <see cref="p0"/> to <see cref="p2"/> that bends towards <see cref="p1"/>.</summary>
public sealed class BezierSegment
{
    private const int LengthSamples = 20;

    public readonly Vector3 p0;
    public readonly Vector3 p1;
    public readonly Vector3 p2;

    public BezierSegment(Vector3 start, Vector3 control, Vector3 end)
    {
        (p0, p1, p2) = (start, control, end);
        // Must follow the assignment of the points, because the sampling reads them through
        // GetPoint.
        ApproximateLength = ComputeApproxLength(LengthSamples);
    }

    public float ApproximateLength { get; set; }

    public Vector3 GetPoint(float t) => (1f - t) * (1f - t) * p0 + 2f * (1f - t) * t * p1 + t * t * p2;

    /// <summary>Not normalised.</summary>
    public Vector3 GetTangent(float t) => 2f * (1f - t) * (p1 - p0) + 2f * t * (p2 - p1);

    public float ComputeApproxLength(int samples)
    {
        var length = 0f;
        for (var i = 0; i < samples; i++)
        {
            // The cast keeps the division in floats: i / samples in whole numbers would be 0 for
            // each i.
            length += Vector3.Distance(GetPoint((float)i / samples), GetPoint((i + 1f) / samples));
        }

        return length;
    }
}
