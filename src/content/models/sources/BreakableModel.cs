namespace Quorvane.Vellomar.Content.Models;

/// <summary>A mesh about its own centre, and where that centre sits in the whole model.</summary>
public sealed record ModelPiece(Mesh Mesh, Vector3 Position);

/// <summary>A model that comes apart: a base that stays, and pieces in the order in which they break off.</summary>
public sealed class BreakableModel
{
    private readonly Lazy<IReadOnlyList<ModelPiece>> _stages;

    /// <summary>
    /// Takes every shape where it stands in the whole model. Whole stages, when given, are what stands over the base
    /// after each break, first the unbroken one; otherwise each is what the pieces still on it make.
    /// </summary>
    public BreakableModel(string name, Shape remains, IEnumerable<Shape> pieces, IEnumerable<Shape>? stages = null)
    {
        Shape[] shapes = [.. pieces];
        Base = remains.ToMesh($"{name} base");
        Whole = (remains + Shapes.Join(shapes)).ToMesh(name);
        Pieces = [.. shapes.Select((shape, i) => Piece(shape, $"{name} {i + 1}"))];
        _stages = new(() =>
        {
            Shape[] wholes = [.. stages ?? shapes.Select((_, i) => Shapes.Join(shapes[i..]))];
            return [.. wholes.Select((shape, i) => Piece(shape, $"{name} stage {i + 1}"))];
        });
    }

    public Mesh Base { get; }

    public IReadOnlyList<ModelPiece> Pieces { get; }

    /// <summary>For a source that shows one stage at a time: each stage whole, in the order they are shown.</summary>
    public IReadOnlyList<ModelPiece> Stages => _stages.Value;

    /// <summary>The unbroken model as one mesh, for portraits and scenery.</summary>
    public Mesh Whole { get; }

    private static ModelPiece Piece(Shape shape, string name) =>
        new(shape.Centered().ToMesh(name), shape.Bounds.Center);
}
