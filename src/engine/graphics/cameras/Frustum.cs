namespace Quorvane.Vellomar.Engine.Graphics;

/// <summary>The six planes around what a camera sees. The default value sees everything.</summary>
public readonly struct Frustum
{
    private readonly Vector4 _left, _right, _bottom, _top, _near, _far;

    /// <summary>From a matrix that takes the visible world to the cube from -1 to 1.</summary>
    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        (_left, _right) = (columns.W + columns.X, columns.W - columns.X);
        (_bottom, _top) = (columns.W + columns.Y, columns.W - columns.Y);
        (_near, _far) = (columns.W + columns.Z, columns.W - columns.Z);
    }

    /// <summary>False only when the box is surely out of view.</summary>
    public bool Sees(in Bounds bounds)
    {
        var center = new Vector4(bounds.Center, 1f);
        var extent = new Vector4(bounds.Size * 0.5f, 0f);
        return Reaches(_left) && Reaches(_right) && Reaches(_bottom) && Reaches(_top)
            && Reaches(_near) && Reaches(_far);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extent) >= 0f;
    }

    public bool Sees(Vector3 center, float radius) => Sees(Bounds.Around(center, new Vector3(radius * 2f)));
}
