/*
 * Cuts a mesh into pieces that 16-bit indices can address, uploads each with its own vertex array,
 * and draws them all for many instances at once. The constructor fills the pieces; Draw then
 * writes the instances into one buffer that the pieces share, and issues one instanced call per
 * piece. That buffer does not exist until the first Draw that has instances. Draw selects no
 * shader, so the caller puts a program in use first.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Mesh = Quorvane.Vellomar.Engine.Graphics.Mesh;

namespace Quorvane.Vellomar.Desktop.Rendering;

/// <summary>A mesh in the graphics card's memory, drawn many times in one call.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int Float = 0x1406;
    /// <summary>
    /// Follows the vertex's own attributes, which take 0 to 3; the instance's five vectors take 4
    /// to 8.
    /// </summary>
    private const uint FirstInstanceAttribute = 4;
    private const int InstanceAttributes = 5;

    /// <summary>The floats in a vertex's position, normal, colour and finish.</summary>
    private static readonly int[] VertexLayout = [3, 3, 4, 2];

    private readonly List<Piece> _pieces = [];
    private uint _instanceBuffer;
    private int _instanceCapacity;

    /// <summary>The library draws with 16-bit indices, so a large mesh is cut into pieces.</summary>
    public GpuMesh(Mesh mesh)
    {
        // Maps an index of the whole mesh to its number within the current piece. A vertex used by
        // two pieces is stored in both.
        var renumbered = new Dictionary<int, ushort>();
        var vertices = new List<Vertex>();
        var indices = new List<ushort>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            // Backwards, because the world is left-handed and the card expects the opposite.
            for (var corner = 2; corner >= 0; corner--)
            {
                var index = mesh.Indices[i + corner];
                // The count before adding is the number the new vertex will get. A first triangle
                // 5, 6, 7 is read as 7, 6, 5, which become 0, 1, 2.
                if (renumbered.TryAdd(index, (ushort)vertices.Count))
                {
                    vertices.Add(mesh.Vertices[index]);
                }

                indices.Add(renumbered[index]);
            }

            // Checked between triangles, so none is split. A piece goes on with at most 65,532
            // vertices, and one more triangle brings it to 65,535 at most, whose last index is
            // 65,534. The second condition uploads what is left at the end.
            if (vertices.Count > ushort.MaxValue - 3 || i + 3 == mesh.Indices.Length)
            {
                _pieces.Add(Upload(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices)));
                renumbered.Clear();
                vertices.Clear();
                indices.Clear();
            }
        }
    }

    public void Draw(ReadOnlySpan<Instance> instances)
    {
        if (instances.IsEmpty)
        {
            return;
        }

        if (instances.Length > _instanceCapacity)
        {
            GrowInstanceBuffer(instances.Length * 2);
        }

        fixed (Instance* data = instances)
        {
            Rlgl.UpdateVertexBuffer(_instanceBuffer, data, instances.Length * sizeof(Instance), 0);
        }

        foreach (var piece in _pieces)
        {
            Rlgl.EnableVertexArray(piece.Array);
            Rlgl.DrawVertexArrayElementsInstanced(0, piece.IndexCount, null, instances.Length);
        }
    }

    public void Dispose()
    {
        foreach (var piece in _pieces)
        {
            Rlgl.UnloadVertexArray(piece.Array);
            Rlgl.UnloadVertexBuffer(piece.Vertices);
            Rlgl.UnloadVertexBuffer(piece.Indices);
        }

        Rlgl.UnloadVertexBuffer(_instanceBuffer);
    }

    private static Piece Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices)
    {
        var array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        // The vertex array records the buffers and layout set while it is bound, so drawing needs
        // only the array.
        fixed (void* vertexData = vertices, indexData = indices)
        {
            var vertexBuffer = Rlgl.LoadVertexBuffer(vertexData, vertices.Length * sizeof(Vertex), false);
            var offset = 0;
            for (uint i = 0; i < VertexLayout.Length; i++)
            {
                Rlgl.SetVertexAttribute(i, VertexLayout[i], Float, false, sizeof(Vertex), offset);
                Rlgl.EnableVertexAttribute(i);
                // In bytes: the four attributes start at 0, 12, 24 and 40.
                offset += VertexLayout[i] * sizeof(float);
            }

            var indexBuffer = Rlgl.LoadVertexBufferElement(indexData, indices.Length * sizeof(ushort), false);
            return new Piece(array, vertexBuffer, indexBuffer, indices.Length);
        }
    }

    private void GrowInstanceBuffer(int capacity)
    {
        // On the first call the buffer is 0, which OpenGL ignores. The old contents are not
        // carried over, because Draw writes all its instances straight afterwards.
        Rlgl.UnloadVertexBuffer(_instanceBuffer);
        _instanceBuffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(Instance), true);
        _instanceCapacity = capacity;
        // Each vertex array remembers which buffer its attributes read, so all must be pointed at
        // the new one.
        foreach (var piece in _pieces)
        {
            Rlgl.EnableVertexArray(piece.Array);
            for (var i = 0; i < InstanceAttributes; i++)
            {
                var attribute = FirstInstanceAttribute + (uint)i;
                Rlgl.SetVertexAttribute(attribute, 4, Float, false, sizeof(Instance), i * sizeof(Vector4));
                // Moves on once per instance instead of once per vertex.
                Rlgl.SetVertexAttributeDivisor(attribute, 1);
                Rlgl.EnableVertexAttribute(attribute);
            }
        }
    }

    private readonly record struct Piece(uint Array, uint Vertices, uint Indices, int IndexCount);
}
