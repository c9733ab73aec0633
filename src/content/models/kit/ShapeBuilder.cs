namespace Quorvane.Vellomar.Content.Models;

/// <summary>Gathers triangles by hand. Each is wound to agree with its normals, and empty ones are dropped.</summary>
public sealed class ShapeBuilder
{
    private const float EmptyArea = 1e-7f;
    private const int FirstCapacity = 16;

    // Arrays of our own rather than lists, so that one filled to its length becomes the shape without a copy.
    private Vertex[] _vertices = [];
    private int[] _indices = [];
    private int _vertexCount;
    private int _indexCount;

    public int Add(Vector3 position, Vector3 normal) => Add(new Vertex(position, normal, Color.White));

    public int Add(Vertex vertex)
    {
        Reserve(ref _vertices, _vertexCount + 1);
        _vertices[_vertexCount] = vertex;
        return _vertexCount++;
    }

    public void Triangle(int a, int b, int c)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)Math.Max(a, Math.Max(b, c)), (uint)_vertexCount);
        var (first, second, third) = (_vertices[a], _vertices[b], _vertices[c]);
        var front = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (front.Length() > EmptyArea)
        {
            var agrees = Vector3.Dot(front, first.Normal + second.Normal + third.Normal) >= 0f;
            Reserve(ref _indices, _indexCount + 3);
            _indices[_indexCount++] = a;
            _indices[_indexCount++] = agrees ? b : c;
            _indices[_indexCount++] = agrees ? c : b;
        }
    }

    /// <summary>Adds a sheet of quads through rows and columns of points.</summary>
    public ShapeBuilder Grid(int rows, int columns, Func<int, int, (Vector3 Position, Vector3 Normal)> pointAt)
    {
        Reserve(ref _vertices, _vertexCount + rows * columns);
        Reserve(ref _indices, _indexCount + 6 * Math.Max(0, rows - 1) * Math.Max(0, columns - 1));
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

    /// <summary>The triangles so far. Adding more later leaves this shape as it is.</summary>
    public Shape ToShape() => new(Filled(_vertices, _vertexCount), Filled(_indices, _indexCount));

    /// <summary>Grows an array, when it must, to at least the length needed.</summary>
    private static void Reserve<T>(ref T[] array, int needed)
    {
        if (needed > array.Length)
        {
            Array.Resize(ref array, Math.Max(needed, Math.Max(FirstCapacity, array.Length * 2)));
        }
    }

    /// <summary>
    /// The array itself when it is full: the builder writes only past its count, and so only into a grown copy.
    /// </summary>
    private static T[] Filled<T>(T[] array, int count) => count == array.Length ? array : array[..count];
}
