namespace Quorvane.Vellomar.Content.Models;

/// <summary>
/// A piece of a model. Start from <see cref="Shapes"/>, then paint, place and join: every call returns a new shape
/// and acts in the order written, so a piece can be used many times.
/// <code>(Sphere(0.2f).Paint(Palette.Cherry).Gloss(1f).At(0f, 0.5f, 0f) + cake).ToMesh("Cake")</code>
/// </summary>
public sealed partial class Shape
{
    public static readonly Shape Empty = new([], []);

    private readonly Vertex[] _vertices;
    private readonly int[] _indices;

    internal Shape(Vertex[] vertices, int[] indices)
    {
        _vertices = vertices;
        _indices = indices;
    }

    public int TriangleCount => _indices.Length / 3;

    public Bounds Bounds => Bounds.Of(Array.ConvertAll(_vertices, vertex => vertex.Position));

    /// <summary>Joins two shapes. For many, <see cref="Shapes.Join"/> copies less.</summary>
    public static Shape operator +(Shape left, Shape right) => Merge([left, right]);

    /// <summary>Takes up a finished mesh, to use it as a piece of another.</summary>
    public static Shape From(Mesh mesh) => new(mesh.Vertices.ToArray(), mesh.Indices.ToArray());

    public Mesh ToMesh(string name) => new(name, _vertices, _indices);

    /// <summary>Changes every vertex in any way.</summary>
    public Shape Map(Func<Vertex, Vertex> change) => new(Array.ConvertAll(_vertices, change.Invoke), _indices);

    /// <summary>Shades every triangle flat, for crystals and broken edges.</summary>
    public Shape Faceted() => MapFaces((corner, _, normal) => corner with { Normal = normal });

    /// <summary>Adds a back to every triangle, for leaves, flags and open shells.</summary>
    public Shape TwoSided() => this + InsideOut();

    public Shape InsideOut() => Map(vertex => vertex with { Normal = -vertex.Normal }).Rewound();

    /// <summary>Moves every point by a smooth function: bends, tapers, twists, bulges. The normals follow.</summary>
    public Shape Warp(Func<Vector3, Vector3> move) => Map(vertex =>
    {
        const float Probe = 0.004f;
        var across = Shapes.Perpendicular(vertex.Normal);
        var along = Vector3.Cross(vertex.Normal, across);
        var moved = move(vertex.Position);
        var normal = Vector3.Cross(
            (move(vertex.Position + across * Probe) - moved) / Probe,
            (move(vertex.Position + along * Probe) - moved) / Probe).Normalized();
        return vertex with { Position = moved, Normal = normal == Vector3.Zero ? vertex.Normal : normal };
    });

    /// <summary>Adds soft lumps about <paramref name="size"/> apart, so that a thing looks hand-made.</summary>
    public Shape Lumpy(float amount, float size = 0.5f, int seed = 0) => Warp(point =>
    {
        var phase = point * (MathF.PI / size) + new Vector3(1.7f, 4.1f, 2.9f) * seed;
        return point + amount * new Vector3(
            MathF.Sin(phase.Y + MathF.Sin(phase.Z * 1.3f)),
            MathF.Sin(phase.Z + MathF.Sin(phase.X * 1.3f)),
            MathF.Sin(phase.X + MathF.Sin(phase.Y * 1.3f)));
    });

    internal static Shape Merge(IEnumerable<Shape> shapes)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (var shape in shapes)
        {
            foreach (var index in shape._indices)
            {
                indices.Add(vertices.Count + index);
            }

            vertices.AddRange(shape._vertices);
        }

        return new Shape([.. vertices], [.. indices]);
    }

    private Shape Rewound() => new(_vertices, [.. Enumerable.Reverse(_indices)]);

    /// <summary>Gives each triangle its own corners, changed in the light of its centre and its normal.</summary>
    private Shape MapFaces(Func<Vertex, Vector3, Vector3, Vertex> change)
    {
        var corners = Array.ConvertAll(_indices, index => _vertices[index]);
        for (var first = 0; first < corners.Length; first += 3)
        {
            var (a, b, c) = (corners[first].Position, corners[first + 1].Position, corners[first + 2].Position);
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            for (var i = first; i < first + 3; i++)
            {
                corners[i] = change(corners[i], (a + b + c) / 3f, normal);
            }
        }

        return new Shape(corners, [.. Enumerable.Range(0, corners.Length)]);
    }
}
