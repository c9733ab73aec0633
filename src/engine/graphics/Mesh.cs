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

    public Bounds Bounds { get; } = Bounds.Of(Array.ConvertAll(vertices, vertex => vertex.Position));
}
