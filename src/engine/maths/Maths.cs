namespace Quorvane.Vellomar.Engine;

/// <summary>The small sums that <see cref="MathF"/> and <see cref="Vector3"/> lack.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Blends with <paramref name="t"/> held between 0 and 1.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    /// <summary>How far a value lies between two others, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>Like <see cref="InverseLerp"/>, easing in and out.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3f - 2f * t);
    }

    /// <summary>The share of a gap to close in this frame, for smoothing that is the same at any frame rate.</summary>
    public static float Damp(float sharpness, float deltaTime) => 1f - MathF.Exp(-sharpness * deltaTime);

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized() * maxStep;

    /// <summary>The direction of a vector, or zero for one too short to have any.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : Vector2.Zero;

    /// <summary>The vector with its height taken out.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0f };

    /// <summary>The point as seen from above: (x, z).</summary>
    public static Vector2 ToPlan(this Vector3 point) => new(point.X, point.Z);

    /// <summary>The world point for one seen from above.</summary>
    public static Vector3 ToWorld(this Vector2 plan, float height = 0f) => new(plan.X, height, plan.Y);
}
