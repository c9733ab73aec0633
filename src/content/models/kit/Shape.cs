namespace Quorvane.Vellomar.Content.Models;

/// <summary>
/// A piece of a model. Start from <see cref="Shapes"/>, then paint, place and join: every call returns a new shape
/// and acts in the order written, so a piece can be used many times.
/// <code>(Sphere(0.2f).Paint(Palette.Cherry).Gloss(1f).At(0f, 0.5f, 0f) + cake).ToMesh("Cake")</code>
/// </summary>
public sealed partial class Shape
{
    public static readonly Shape Empty = new([], []);

    /// <summary>Changes waiting on one shape beyond this are made first, so that none nests too deep.</summary>
    private const int LongestChain = 48;

    // Paints and moves are kept as changes to the vertices they started from, and made only when the vertices are
    // read: a chain of them then costs one copy of the vertices at the end, not one a step. Neither array changes.
    private readonly Vertex[] _source;
    private readonly Func<Vertex, Vertex>? _changes;
    private readonly int _chain;
    private readonly int[] _indices;

    internal Shape(Vertex[] vertices, int[] indices)
        : this(vertices, indices, null, 0)
    {
    }

    private Shape(Vertex[] source, int[] indices, Func<Vertex, Vertex>? changes, int chain)
    {
        _source = source;
        _indices = indices;
        _changes = changes;
        _chain = chain;
    }

    public int TriangleCount => _indices.Length / 3;

    public Bounds Bounds
    {
        get
        {
            var bounds = default(Bounds);
            for (var i = 0; i < _source.Length; i++)
            {
                var point = VertexAt(i).Position;
                bounds = i == 0 ? new Bounds(point, point) : bounds.Including(new Bounds(point, point));
            }

            return bounds;
        }
    }

    private int VertexCount => _source.Length;

    /// <summary>Joins two shapes. For many, <see cref="Shapes.Join"/> copies less.</summary>
    public static Shape operator +(Shape left, Shape right) => Merge([left, right]);

    /// <summary>Takes up a finished mesh, to use it as a piece of another.</summary>
    public static Shape From(Mesh mesh) => new(mesh.Vertices.ToArray(), mesh.Indices.ToArray());

    public Mesh ToMesh(string name) => new(name, Vertices(), _indices);

    /// <summary>Changes every vertex in any way.</summary>
    public Shape Map(Func<Vertex, Vertex> change)
    {
        if (_changes == null)
        {
            return new Shape(_source, _indices, change, 1);
        }

        if (_chain >= LongestChain)
        {
            return new Shape(Vertices(), _indices, change, 1);
        }

        var before = _changes;
        return new Shape(_source, _indices, vertex => change(before(vertex)), _chain + 1);
    }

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

    /// <summary>Joins shapes into arrays of just the size needed, making each one's waiting changes on the way.</summary>
    internal static Shape Merge(IEnumerable<Shape> shapes)
    {
        // Taken once, for a lazy sequence would make its shapes again at every pass.
        var parts = shapes as Shape[] ?? [.. shapes];
        var (vertexCount, indexCount) = (0, 0);
        foreach (var part in parts)
        {
            vertexCount += part.VertexCount;
            indexCount += part._indices.Length;
        }

        var vertices = new Vertex[vertexCount];
        var indices = new int[indexCount];
        var (vertexAt, indexAt) = (0, 0);
        foreach (var part in parts)
        {
            foreach (var index in part._indices)
            {
                indices[indexAt++] = vertexAt + index;
            }

            part.CopyVertices(vertices.AsSpan(vertexAt));
            vertexAt += part.VertexCount;
        }

        return new Shape(vertices, indices);
    }

    private Vertex VertexAt(int i) => _changes == null ? _source[i] : _changes(_source[i]);

    /// <summary>The vertices with every change made: the shape's own array when none is waiting.</summary>
    private Vertex[] Vertices()
    {
        if (_changes == null)
        {
            return _source;
        }

        var vertices = new Vertex[VertexCount];
        CopyVertices(vertices);
        return vertices;
    }

    private void CopyVertices(Span<Vertex> target)
    {
        for (var i = 0; i < _source.Length; i++)
        {
            target[i] = VertexAt(i);
        }
    }

    private Shape Rewound()
    {
        var reversed = (int[])_indices.Clone();
        Array.Reverse(reversed);
        return new Shape(_source, reversed, _changes, _chain);
    }

    /// <summary>Gives each triangle its own corners, changed in the light of its centre and its normal.</summary>
    private Shape MapFaces(Func<Vertex, Vector3, Vector3, Vertex> change)
    {
        using var vertices = new BorrowedVertices(this);
        var corners = new Vertex[_indices.Length];
        var order = new int[_indices.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i] = vertices[_indices[i]];
            order[i] = i;
        }

        for (var first = 0; first < corners.Length; first += 3)
        {
            var (a, b, c) = (corners[first].Position, corners[first + 1].Position, corners[first + 2].Position);
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            for (var i = first; i < first + 3; i++)
            {
                corners[i] = change(corners[i], (a + b + c) / 3f, normal);
            }
        }

        return new Shape(corners, order);
    }
}
