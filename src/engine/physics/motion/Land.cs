namespace Quorvane.Vellomar.Engine.Physics;

/// <summary>All the running pieces of <see cref="Ground"/>, taken together.</summary>
internal sealed class Land
{
    /// <summary>How far inside an edge something is put, so that rounding cannot leave it outside.</summary>
    private const float Inset = 0.002f;

    private readonly List<Ground> _pieces = [];

    /// <summary>Raised when a piece starts or stops running.</summary>
    public event Action? Changed;

    public IReadOnlyList<Ground> Pieces => _pieces;

    public void Add(Ground piece)
    {
        _pieces.Add(piece);
        Changed?.Invoke();
    }

    public void Remove(Ground piece)
    {
        _pieces.Remove(piece);
        Changed?.Invoke();
    }

    /// <summary>The piece that feet at this height stand on: a deck if there is one, otherwise the highest.</summary>
    public Ground? FloorAt(Vector2 plan, float feet)
    {
        Ground? floor = null;
        foreach (var piece in _pieces)
        {
            var wins = floor == null || piece is Deck || (floor is not Deck && piece.Height > floor.Height);
            if (wins && IsLevelWith(piece, feet) && piece.Covers(plan))
            {
                floor = piece;
            }
        }

        return floor;
    }

    /// <summary>The piece that something put at a point ends up on, whether it is above it or buried in it.</summary>
    public Ground? FloorUnder(Vector3 point)
    {
        Ground? floor = null;
        foreach (var piece in _pieces)
        {
            var hangsAbove = piece is Deck && piece.Height > point.Y + Ground.StepHeight;
            if (!hangsAbove && (floor == null || piece.Height > floor.Height) && piece.Covers(point.ToPlan()))
            {
                floor = piece;
            }
        }

        return floor;
    }

    /// <summary>The move that takes a circle out of the foot of any cliff.</summary>
    public Vector2 PushFromCliffs(Vector2 center, float radius, float feet)
    {
        var push = Vector2.Zero;
        foreach (var piece in _pieces)
        {
            var isCliff = piece.Height > feet + Ground.StepHeight && piece is not Deck;
            if (isCliff && piece.FindEdge(center, radius, out var edge))
            {
                var away = (piece.Covers(center) ? edge - center : center - edge).Normalized();
                push += edge + away * radius - center;
            }
        }

        return push;
    }

    /// <summary>For a step that would leave the land: the nearest place along the edge, or where it began.</summary>
    public Vector2 SlideAlongEdge(Vector2 from, Vector2 to, float feet)
    {
        var best = from;
        foreach (var piece in _pieces)
        {
            if (IsLevelWith(piece, feet) && piece.FindEdge(to, Vector2.Distance(best, to), out var edge))
            {
                // A step that ends right on the edge does not show which side is inland.
                var inland = Vector2.Distance(edge, to) > Inset * 0.1f ? edge - to : from - edge;
                var inside = edge + inland.Normalized() * Inset;
                if (FloorAt(inside, feet) != null)
                {
                    best = inside;
                }
            }
        }

        return best;
    }

    private static bool IsLevelWith(Ground piece, float feet) => MathF.Abs(piece.Height - feet) <= Ground.StepHeight;
}
