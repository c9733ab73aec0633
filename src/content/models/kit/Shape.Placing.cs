namespace Quorvane.Vellomar.Content.Models;

// Moving, turning, scaling and repeating. Turns are in degrees, and turns and scales are about the origin.
public sealed partial class Shape
{
    /// <summary>Moves the shape so that its origin comes to a point.</summary>
    public Shape At(Vector3 point) => Map(vertex => vertex with { Position = vertex.Position + point });

    /// <inheritdoc cref="At(Vector3)"/>
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape Up(float height) => At(0f, height, 0f);

    /// <summary>Raises or lowers the shape until it rests on y = 0.</summary>
    public Shape Grounded() => Up(-Bounds.Min.Y);

    public Shape Centered() => At(-Bounds.Center);

    public Shape Turn(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turns about x: the top tips towards +z.</summary>
    public Shape Pitch(float degrees) => Turn(Rotations.Euler(degrees, 0f, 0f));

    /// <summary>Turns about y: +z swings towards +x.</summary>
    public Shape Yaw(float degrees) => Turn(Rotations.Yaw(degrees));

    /// <summary>Turns about z: the top tips towards -x.</summary>
    public Shape Roll(float degrees) => Turn(Rotations.Euler(0f, 0f, degrees));

    /// <summary>Points the shape's top along a direction.</summary>
    public Shape Toward(Vector3 direction) => Turn(Rotations.Look(direction) * Rotations.Euler(90f, 0f, 0f));

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Shape Transformed(Matrix4x4 matrix)
    {
        if (!Matrix4x4.Invert(matrix, out var inverse))
        {
            throw new ArgumentException("A shape cannot be scaled to nothing.", nameof(matrix));
        }

        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = Map(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized(),
        });
        return matrix.GetDeterminant() < 0f ? moved.Rewound() : moved;
    }

    /// <summary>The shape and its twin on the other side of x = 0.</summary>
    public Shape MirrorX() => this + Scale(-1f, 1f, 1f);

    /// <summary>The shape and its twin on the other side of z = 0.</summary>
    public Shape MirrorZ() => this + Scale(1f, 1f, -1f);

    /// <summary>Copies spread evenly round the y axis.</summary>
    public Shape Ring(int count) => Shapes.Repeat(count, i => Yaw(360f * i / count));

    /// <summary>Copies a step apart, in a line centred on the shape.</summary>
    public Shape Row(int count, Vector3 step) => Shapes.Repeat(count, i => At(step * (i - (count - 1) * 0.5f)));
}
