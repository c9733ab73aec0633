namespace Quorvane.Vellomar.Characters.AI.Helpers.Buyers;

/// <summary>The gentle motions of a customer: a spring that never overshoots, and a slow wandering noise.</summary>
public static class Smoothing
{
    /// <summary>
    /// Moves towards the target as a critically damped spring, reaching it in about <paramref name="smoothTime"/>;
    /// <paramref name="velocity"/> carries the spring's state from one frame to the next.
    /// </summary>
    public static Vector3 SmoothDamp(
        Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        var omega = 2f / MathF.Max(smoothTime, 1e-4f);
        var x = omega * deltaTime;
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var offset = current - target;
        var temp = (velocity + omega * offset) * deltaTime;
        velocity = (velocity - omega * temp) * decay;
        var next = target + (offset + temp) * decay;

        // A spring that would pass the target in this frame stops on it.
        if (Vector3.Dot(target - current, next - target) > 0f)
        {
            velocity = Vector3.Zero;
            return target;
        }

        return next;
    }

    /// <summary>Smooth gradient noise of two variables, from about 0 to 1, repeating every 256 units.</summary>
    public static float Noise(float x, float y)
    {
        var (x0, y0) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (fx, fy) = (x - x0, y - y0);
        var (u, v) = (Fade(fx), Fade(fy));
        var bottom = float.Lerp(Gradient(x0, y0, fx, fy), Gradient(x0 + 1, y0, fx - 1f, fy), u);
        var top = float.Lerp(Gradient(x0, y0 + 1, fx, fy - 1f), Gradient(x0 + 1, y0 + 1, fx - 1f, fy - 1f), u);
        return Math.Clamp(0.5f + 0.5f * float.Lerp(bottom, top, v), 0f, 1f);
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    /// <summary>The slope at a lattice corner, one of eight directions picked by a hash of the corner.</summary>
    private static float Gradient(int cornerX, int cornerY, float x, float y)
    {
        var hash = (uint)((cornerX & 255) * 73856093 ^ (cornerY & 255) * 19349663);
        hash = (hash ^ (hash >> 13)) * 1274126177u;
        var angle = (hash >> 29) * (MathF.PI / 4f);
        var (sin, cos) = MathF.SinCos(angle);
        return (cos * x + sin * y) * MathF.Sqrt(2f);
    }
}
