namespace Quorvane.Vellomar.Engine;

/// <summary>The application's random source. Drawing code must not use it, or a window would change the run.</summary>
public static class Rng
{
    /// <summary>A number from 0 to 1.</summary>
    public static float Value => Application.Current.Random.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="end"/>.</summary>
    public static int Range(int min, int end) => end <= min ? min : Application.Current.Random.Next(min, end);

    public static Vector2 InUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public static Vector3 InUnitBall()
    {
        Vector3 point;
        do
        {
            point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
        }
        while (point.LengthSquared() > 1f);

        return point;
    }

    /// <summary>A separate source whose sequence still follows from the application's seed.</summary>
    public static Random Fork() => new(Application.Current.Random.Next());
}
