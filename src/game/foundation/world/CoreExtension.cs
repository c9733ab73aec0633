/*
 * Gathers shorthand for changing one axis of a vector, picking random points, finding the nearest
 * candidate and resetting a transform. The vector methods work on a copy and leave the caller's
 * value alone, so their result has to be used. ResetLocal is different: it changes the transform
 * it is given.
 */
namespace Quorvane.Vellomar.Utility.Extensions;

/// <summary>Small operations on points and transforms.</summary>
public static class CoreExtension
{
    public static Vector3 AddToX(this Vector3 vector, float value) => vector with { X = vector.X + value };

    public static Vector3 AddToY(this Vector3 vector, float value) => vector with { Y = vector.Y + value };

    public static Vector3 AddToZ(this Vector3 vector, float value) => vector with { Z = vector.Z + value };

    /// <summary>
    /// Scales one axis only: (2, 3, 4) with a value of 10 gives (20, 3, 4).
    /// </summary>
    public static Vector3 MultX(this Vector3 vector, float value) => vector with { X = vector.X * value };

    public static Vector3 MultY(this Vector3 vector, float value) => vector with { Y = vector.Y * value };

    public static Vector3 MultZ(this Vector3 vector, float value) => vector with { Z = vector.Z * value };

    public static Vector3 SetX(this Vector3 vector, float value) => vector with { X = value };

    public static Vector3 SetY(this Vector3 vector, float value) => vector with { Y = value };

    public static Vector3 SetZ(this Vector3 vector, float value) => vector with { Z = value };

    /// <summary>
    /// Multiplies axis by axis, which is neither a dot nor a cross product: (1, 2, 3) by (2, 0, 1)
    /// gives (2, 0, 3).
    /// </summary>
    public static Vector3 Mult(this Vector3 vector, Vector3 other) => vector * other;

    /// <summary>
    /// Draws the distance first, then lets the overload below draw the direction.
    /// </summary>
    public static Vector3 GetRandomPositionAroundObject(this Vector3 position, float minRadius, float maxRadius) =>
        position.GetRandomPositionAroundObject(Rng.Range(minRadius, maxRadius));

    /// <summary>A point on the level circle around the position.</summary>
    public static Vector3 GetRandomPositionAroundObject(this Vector3 position, float radius)
    {
        // Whole radians never repeat a direction, so 360 of them cover the circle evenly enough.
        var (sin, cos) = MathF.SinCos(Rng.Range(0, 360));
        // The offset has no Y part, so the result keeps the height of the position.
        return position + new Vector3(cos, 0f, sin) * radius;
    }

    /// <summary>
    /// Each axis gets its own draw; one shared value would put all the points on the box's
    /// diagonal.
    /// </summary>
    public static Vector3 GetRandomPosition(this Bounds box) =>
        box.Min + box.Size * new Vector3(Rng.Value, Rng.Value, Rng.Value);

    /// <summary>The zero vector when there are no points.</summary>
    public static Vector3 GetNearest(this Vector3 origin, Vector3[]? points) =>
        points.IsNullOrEmpty() ? Vector3.Zero : points.MinBy(point => Vector3.DistanceSquared(origin, point));

    /// <summary>Skips missing and destroyed candidates.</summary>
    public static Transform? GetNearest(this Transform origin, IEnumerable<Transform?> candidates) => candidates
        .Where(candidate => candidate is { Object.IsDestroyed: false })
        .MinBy(candidate => Vector3.DistanceSquared(origin.Position, candidate!.Position));

    /// <summary>
    /// Places the transform exactly on its parent, and hands the same transform back so that calls
    /// can be chained.
    /// </summary>
    public static Transform ResetLocal(this Transform transform)
    {
        transform.LocalPosition = Vector3.Zero;
        transform.LocalRotation = Quaternion.Identity;
        transform.LocalScale = Vector3.One;
        return transform;
    }
}
