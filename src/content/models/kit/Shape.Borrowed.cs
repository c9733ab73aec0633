using System.Buffers;

namespace Quorvane.Vellomar.Content.Models;

public sealed partial class Shape
{
    /// <summary>The vertices with every change made, for work that reads them out of order. Dispose of them.</summary>
    private Borrowed<Vertex> BorrowVertices()
    {
        if (_parts == null && _changes == null)
        {
            return new Borrowed<Vertex>(_source, isPooled: false);
        }

        var vertices = ArrayPool<Vertex>.Shared.Rent(_vertexCount);
        CopyVertices(vertices);
        return new Borrowed<Vertex>(vertices, isPooled: true);
    }

    private Borrowed<int> BorrowIndices()
    {
        if (_indices != null)
        {
            return new Borrowed<int>(_indices, isPooled: false);
        }

        var indices = ArrayPool<int>.Shared.Rent(_indexCount);
        CopyIndices(indices, 0);
        return new Borrowed<int>(indices, isPooled: true);
    }

    /// <summary>
    /// A shape's own array, or a pooled one that goes back when disposed of, so that reading a shape whose changes
    /// are still to be made leaves no copy behind.
    /// </summary>
    private readonly struct Borrowed<T>(T[] items, bool isPooled) : IDisposable
    {
        public T this[int index] => items[index];

        public void Dispose()
        {
            if (isPooled)
            {
                ArrayPool<T>.Shared.Return(items);
            }
        }
    }
}
