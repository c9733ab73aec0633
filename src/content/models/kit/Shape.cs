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

    // Paints, moves and joins are only noted, and made when the vertices are read: a model of many steps then costs
    // one copy of its vertices at the end, not one a step. No array here ever changes.
    private readonly Vertex[] _source;
    private readonly Shape[]? _parts;
    private readonly int[]? _indices;
    private readonly Func<Vertex, Vertex>? _changes;
    private readonly int _chain;
    private readonly int _vertexCount;
    private readonly int _indexCount;

    internal Shape(Vertex[] vertices, int[] indices)
        : this(vertices, null, indices, null, 0)
    {
    }

    /// <param name="parts">Joined shapes, whose vertices come one after another in place of the source's.</param>
    /// <param name="indices">Unset, the parts' own, one after another.</param>
    private Shape(Vertex[] source, Shape[]? parts, int[]? indices, Func<Vertex, Vertex>? changes, int chain)
    {
        (_source, _parts, _indices, _changes, _chain) = (source, parts, indices, changes, chain);
        _vertexCount = source.Length;
        _indexCount = indices?.Length ?? 0;
        foreach (var part in parts ?? [])
        {
            _vertexCount += part._vertexCount;
            _indexCount += indices == null ? part._indexCount : 0;
        }
    }

    public int TriangleCount => _indexCount / 3;

    public Bounds Bounds
    {
        get
        {
            using var vertices = BorrowVertices();
            var bounds = default(Bounds);
            for (var i = 0; i < _vertexCount; i++)
            {
                var point = vertices[i].Position;
                bounds = i == 0 ? new Bounds(point, point) : bounds.Including(new Bounds(point, point));
            }

            return bounds;
        }
    }

    /// <summary>Joins two shapes. For many, <see cref="Shapes.Join"/> copies less.</summary>
    public static Shape operator +(Shape left, Shape right) => Merge([left, right]);

    /// <summary>Takes up a finished mesh, to use it as a piece of another.</summary>
    public static Shape From(Mesh mesh) => new(mesh.Vertices.ToArray(), mesh.Indices.ToArray());

    public Mesh ToMesh(string name) => new(name, Vertices(), Indices());

    /// <summary>Changes every vertex in any way.</summary>
    public Shape Map(Func<Vertex, Vertex> change)
    {
        if (_changes == null)
        {
            return new Shape(_source, _parts, _indices, change, 1);
        }

        if (_chain >= LongestChain)
        {
            return new Shape(Vertices(), null, Indices(), change, 1);
        }

        var before = _changes;
        return new Shape(_source, _parts, _indices, vertex => change(before(vertex)), _chain + 1);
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

    /// <summary>Notes shapes as one. A plain join among them gives its parts, so that joins in a row stay flat.</summary>
    internal static Shape Merge(IEnumerable<Shape> shapes)
    {
        var parts = new List<Shape>();
        foreach (var shape in shapes)
        {
            if (shape.IsPlainJoin)
            {
                parts.AddRange(shape._parts!);
            }
            else
            {
                parts.Add(shape);
            }
        }

        return new Shape([], [.. parts], null, null, 0);
    }

    private bool IsPlainJoin => _parts != null && _indices == null && _changes == null;

    /// <summary>The vertices with every change made: the shape's own array when there is nothing to make.</summary>
    private Vertex[] Vertices()
    {
        if (_parts == null && _changes == null)
        {
            return _source;
        }

        var vertices = new Vertex[_vertexCount];
        CopyVertices(vertices);
        return vertices;
    }

    private int[] Indices()
    {
        if (_indices != null)
        {
            return _indices;
        }

        var indices = new int[_indexCount];
        CopyIndices(indices, 0);
        return indices;
    }

    private void CopyVertices(Span<Vertex> target)
    {
        if (_parts == null)
        {
            for (var i = 0; i < _source.Length; i++)
            {
                target[i] = _changes == null ? _source[i] : _changes(_source[i]);
            }

            return;
        }

        var at = 0;
        foreach (var part in _parts)
        {
            part.CopyVertices(target[at..]);
            at += part._vertexCount;
        }

        for (var i = 0; _changes != null && i < _vertexCount; i++)
        {
            target[i] = _changes(target[i]);
        }
    }

    /// <summary>Writes the indices, each raised by an offset: that of the shape's first vertex in a join.</summary>
    private void CopyIndices(Span<int> target, int offset)
    {
        if (_indices != null)
        {
            for (var i = 0; i < _indices.Length; i++)
            {
                target[i] = offset + _indices[i];
            }

            return;
        }

        var (vertexAt, indexAt) = (0, 0);
        foreach (var part in _parts!)
        {
            part.CopyIndices(target[indexAt..], offset + vertexAt);
            vertexAt += part._vertexCount;
            indexAt += part._indexCount;
        }
    }

    private Shape Rewound()
    {
        var reversed = _indices == null ? Indices() : (int[])_indices.Clone();
        Array.Reverse(reversed);
        return new Shape(_source, _parts, reversed, _changes, _chain);
    }

    /// <summary>Gives each triangle its own corners, changed in the light of its centre and its normal.</summary>
    private Shape MapFaces(Func<Vertex, Vector3, Vector3, Vertex> change)
    {
        using var vertices = BorrowVertices();
        using var indices = BorrowIndices();
        var corners = new Vertex[_indexCount];
        var order = new int[_indexCount];
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i] = vertices[indices[i]];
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
