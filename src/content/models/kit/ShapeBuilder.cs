using System.Buffers;

namespace Quorvane.Vellomar.Content.Models;

/// <summary>Gathers triangles by hand. Each is wound to agree with its normals, and empty ones are dropped.</summary>
public sealed class ShapeBuilder
{
    private const float EmptyArea = 1e-7f;
    private const int FirstCapacity = 64;

    // Grown in arrays borrowed from the shared pool, so that a model's many builders leave behind only their shapes.
    private Store<Vertex> _vertices;
    private Store<int> _indices;

    public int Add(Vector3 position, Vector3 normal) => Add(new Vertex(position, normal, Color.White));

    public int Add(Vertex vertex) => _vertices.Add(vertex);

    public void Triangle(int a, int b, int c)
    {
        var (first, second, third) = (_vertices[a], _vertices[b], _vertices[c]);
        var front = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (front.Length() > EmptyArea)
        {
            var agrees = Vector3.Dot(front, first.Normal + second.Normal + third.Normal) >= 0f;
            _indices.Add(a);
            _indices.Add(agrees ? b : c);
            _indices.Add(agrees ? c : b);
        }
    }

    /// <summary>Adds a sheet of quads through rows and columns of points.</summary>
    public ShapeBuilder Grid(int rows, int columns, Func<int, int, (Vector3 Position, Vector3 Normal)> pointAt)
    {
        _vertices.Reserve(rows * columns);
        _indices.Reserve(6 * Math.Max(0, rows - 1) * Math.Max(0, columns - 1));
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

    /// <summary>The triangles so far. The builder may go on, and that leaves this shape as it is.</summary>
    public Shape ToShape() => new(_vertices.Settle(), _indices.Settle());

    /// <summary>A growing array. Settling it hands back its borrowed array and goes on from an exact copy.</summary>
    private struct Store<T>
    {
        private T[] _items;
        private int _count;
        private bool _isBorrowed;

        public readonly T this[int index] =>
            (uint)index < (uint)_count ? _items[index] : throw new ArgumentOutOfRangeException(nameof(index));

        public int Add(T item)
        {
            Reserve(1);
            _items[_count] = item;
            return _count++;
        }

        /// <summary>Makes room for so many more.</summary>
        public void Reserve(int more)
        {
            var needed = _count + more;
            if (needed <= (_items?.Length ?? 0))
            {
                return;
            }

            var grown = ArrayPool<T>.Shared.Rent(Math.Max(needed, Math.Max(FirstCapacity, 2 * _count)));
            _items?.AsSpan(0, _count).CopyTo(grown);
            GiveBack();
            (_items, _isBorrowed) = (grown, true);
        }

        /// <summary>
        /// The items in an array of their own. The store keeps it, unborrowed, and writes only past its end, so
        /// only into a grown copy.
        /// </summary>
        public T[] Settle()
        {
            if (_isBorrowed || _items == null || _items.Length != _count)
            {
                var exact = _count == 0 ? [] : _items.AsSpan(0, _count).ToArray();
                GiveBack();
                (_items, _isBorrowed) = (exact, false);
            }

            return _items;
        }

        private readonly void GiveBack()
        {
            if (_isBorrowed)
            {
                ArrayPool<T>.Shared.Return(_items);
            }
        }
    }
}
