namespace Quorvane.Vellomar.Content.Models;

/// <summary>Gathers triangles by hand. Each is wound to agree with its normals, and empty ones are dropped.</summary>
public sealed class ShapeBuilder
{
    private const float EmptyArea = 1e-7f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public int Add(Vector3 position, Vector3 normal) => Add(new Vertex(position, normal, Color.White));

    public int Add(Vertex vertex)
    {
        _vertices.Add(vertex);
        return _vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        var (first, second, third) = (_vertices[a], _vertices[b], _vertices[c]);
        var front = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (front.Length() > EmptyArea)
        {
            var agrees = Vector3.Dot(front, first.Normal + second.Normal + third.Normal) >= 0f;
            _indices.AddRange(a, agrees ? b : c, agrees ? c : b);
        }
    }

    /// <summary>Adds a sheet of quads through rows and columns of points.</summary>
    public ShapeBuilder Grid(int rows, int columns, Func<int, int, (Vector3 Position, Vector3 Normal)> pointAt)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var (position, normal) = pointAt(row, column);
                var corner = Add(position, normal);
                if (row > 0 && column > 0)
                {
                    Triangle(corner, corner - 1, corner - columns - 1);
                    Triangle(corner, corner - columns - 1, corner - columns);
                }
            }
        }

        return this;
    }

    public Shape ToShape() => new([.. _vertices], [.. _indices]);
}
