namespace Quorvane.Vellomar.Engine.Graphics;

/// <summary>A corner of a mesh. Gloss runs from matt 0 to wet 1; a glow of 1 ignores the light altogether.</summary>
public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, Color Color, float Gloss = 0.3f, float Glow = 0f);

/// <summary>
/// Triangles with vertex colours. A mesh never changes, so one can be shared by every object and application.
/// The front of triangle (a, b, c) is the side that Cross(b - a, c - a) points to.
/// </summary>
public sealed class Mesh(string name, Vertex[] vertices, int[] indices)
{
    public string Name => name;

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; } = BoundsOf(vertices);

    /// <summary>As <see cref="Bounds.Of"/> would find it, without a copy of the positions.</summary>
    private static Bounds BoundsOf(Vertex[] vertices)
    {
        var bounds = vertices.Length == 0 ? default : new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices)
        {
            bounds = bounds.Including(new Bounds(vertex.Position, vertex.Position));
        }

        return bounds;
    }
}
