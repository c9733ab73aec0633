namespace Quorvane.Vellomar.Content.Models;

/// <summary>A mesh about its own centre, and where that centre sits in the whole model.</summary>
public sealed record ModelPiece(Mesh Mesh, Vector3 Position);

/// <summary>A model that comes apart: a base that stays, and pieces in the order in which they break off.</summary>
public sealed class BreakableModel
{
    /// <summary>Takes every shape where it stands in the whole model.</summary>
    public BreakableModel(string name, Shape remains, IEnumerable<Shape> pieces)
    {
        Shape[] shapes = [.. pieces];
        Base = remains.ToMesh($"{name} base");
        Whole = (remains + Shapes.Join(shapes)).ToMesh(name);
        Pieces = [.. shapes.Select((shape, i) =>
            new ModelPiece(shape.Centered().ToMesh($"{name} {i + 1}"), shape.Bounds.Center))];
    }

    public Mesh Base { get; }

    public IReadOnlyList<ModelPiece> Pieces { get; }

    /// <summary>The unbroken model as one mesh, for portraits and scenery.</summary>
    public Mesh Whole { get; }
}
