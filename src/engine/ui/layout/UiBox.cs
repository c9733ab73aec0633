namespace Quorvane.Vellomar.Engine.UI;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct UiBox(Vector2 Min, Vector2 Max)
{
    public static readonly UiBox Everything = new(new Vector2(-1e6f), new Vector2(1e6f));

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) * 0.5f;

    public static UiBox Around(Vector2 center, Vector2 size) => new(center - size * 0.5f, center + size * 0.5f);

    /// <summary>The point at a share of the width and height: (0, 0) is the bottom left.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) =>
        Vector2.LessThanOrEqualAll(Min, point) && Vector2.LessThanOrEqualAll(point, Max);

    public bool Overlaps(UiBox other) => Vector2.LessThanAll(Min, other.Max) && Vector2.LessThanAll(other.Min, Max);

    public UiBox Within(UiBox other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public UiBox Inset(Margins margins) =>
        new(Min + new Vector2(margins.Left, margins.Bottom), Max - new Vector2(margins.Right, margins.Top));

    /// <summary>The smallest box that holds this one after it has been moved by the matrix.</summary>
    public UiBox Transformed(in Matrix4x4 matrix)
    {
        var bounds = new Bounds(new Vector3(Min, 0f), new Vector3(Max, 0f)).Transformed(matrix);
        return new UiBox(bounds.Min.AsVector2(), bounds.Max.AsVector2());
    }
}

/// <summary>Room left free at the edges of a box. A single number stands for all four sides.</summary>
public readonly record struct Margins(float Left, float Top, float Right, float Bottom)
{
    public Margins(float sides, float ends)
        : this(sides, ends, sides, ends)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Margins(float all) => new(all, all);
}

/// <summary>Named points of a box, as shares of its width and height.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1f, 0.5f);
    public static readonly Vector2 BottomLeft = new(0f, 0f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 BottomRight = new(1f, 0f);
}
