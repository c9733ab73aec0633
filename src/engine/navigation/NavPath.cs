namespace Quorvane.Vellomar.Engine.Navigation;

public enum PathStatus
{
    /// <summary>There is no path: the start is off the mesh.</summary>
    Invalid,

    /// <summary>The path ends as near to the target as can be reached.</summary>
    Partial,

    Complete,
}

/// <summary>The answer to a path query. Keep one and reuse it, and queries allocate nothing.</summary>
public sealed class NavPath
{
    public PathStatus Status { get; internal set; }

    /// <summary>From the start to the end, both on the mesh: two or more, or none when the path is invalid.</summary>
    public IReadOnlyList<Vector3> Corners => Points;

    public float Length => LengthFrom(0);

    internal List<Vector3> Points { get; } = [];

    public void Clear()
    {
        Status = PathStatus.Invalid;
        Points.Clear();
    }

    /// <summary>The length of what follows a corner.</summary>
    public float LengthFrom(int corner)
    {
        var length = 0f;
        for (var i = corner + 1; i < Points.Count; i++)
        {
            length += Vector3.Distance(Points[i - 1], Points[i]);
        }

        return length;
    }
}
