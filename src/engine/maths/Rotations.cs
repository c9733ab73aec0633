namespace Quorvane.Vellomar.Engine;

/// <summary>Rotations in degrees. Positive yaw turns to the right and positive pitch looks down.</summary>
public static class Rotations
{
    /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(yaw),
        float.DegreesToRadians(pitch),
        float.DegreesToRadians(roll));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Yaw(float degrees) => Euler(0f, degrees, 0f);

    /// <summary>The compass heading of a direction: 0 along z, 90 along x.</summary>
    public static float YawOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>Points z along a direction, with no roll.</summary>
    public static Quaternion Look(Vector3 direction)
    {
        var pitch = MathF.Atan2(-direction.Y, direction.Flat().Length());
        return Euler(float.RadiansToDegrees(pitch), YawOf(direction), 0f);
    }

    /// <summary>The angle between two rotations.</summary>
    public static float Angle(Quaternion from, Quaternion to) =>
        float.RadiansToDegrees(2f * MathF.Acos(MathF.Min(1f, MathF.Abs(Quaternion.Dot(from, to)))));
}
