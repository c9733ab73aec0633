namespace Quorvane.Vellomar.Desktop.Rendering;

/// <summary>What differs between two copies of a mesh in one draw call: a placement and two free values.</summary>
internal readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Tint, Vector4 Extra)
{
    public static Instance Of(in Matrix4x4 matrix, Color tint, Color flash)
    {
        var columns = Matrix4x4.Transpose(matrix);
        return new Instance(columns.X, columns.Y, columns.Z, tint.ToVector(), flash.ToVector());
    }
}
