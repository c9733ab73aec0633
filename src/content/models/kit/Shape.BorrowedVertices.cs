using System.Buffers;

namespace Quorvane.Vellomar.Content.Models;

public sealed partial class Shape
{
    /// <summary>
    /// A shape's vertices with its waiting changes made, for work that reads them out of order. They are made into a
    /// pooled array, which goes back at the end, so a first painting leaves no copy behind for each step.
    /// </summary>
    private readonly struct BorrowedVertices : IDisposable
    {
        private readonly Vertex[] _vertices;
        private readonly bool _isPooled;

        public BorrowedVertices(Shape shape)
        {
            if (shape._changes == null)
            {
                _vertices = shape._source;
                return;
            }

            _vertices = ArrayPool<Vertex>.Shared.Rent(shape.VertexCount);
            _isPooled = true;
            shape.CopyVertices(_vertices);
        }

        public Vertex this[int index] => _vertices[index];

        public void Dispose()
        {
            if (_isPooled)
            {
                ArrayPool<Vertex>.Shared.Return(_vertices);
            }
        }
    }
}
