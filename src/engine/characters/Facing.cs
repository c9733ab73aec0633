namespace Quorvane.Vellomar.Engine.Characters;

/// <summary>Directions to face. South looks at the camera.</summary>
public static class Facing
{
    public static readonly Vector3 North = Vector3.UnitZ;
    public static readonly Vector3 East = Vector3.UnitX;
    public static readonly Vector3 South = -Vector3.UnitZ;
    public static readonly Vector3 West = -Vector3.UnitX;
}
