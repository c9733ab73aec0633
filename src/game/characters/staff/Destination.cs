namespace Quorvane.Vellomar.Characters.AI.Helpers;

public static class Destination
{
    /// <summary>The origin stands for no destination, so nothing may be placed there.</summary>
    public static bool IsNone(this Vector3 point) => point.LengthSquared() < 1e-10f;
}
