namespace Quorvane.Vellomar.Engine.Navigation;

/// <summary>Pulls a string tight through a row of doorways.</summary>
internal sealed class Funnel
{
    private readonly List<(Vector2 Left, Vector2 Right, float Height)> _doorways = [];

    public void Begin(Vector3 start)
    {
        _doorways.Clear();
        Add(start.ToPlan(), start.ToPlan(), start.Y);
    }

    public void Add(Vector2 left, Vector2 right, float height) => _doorways.Add((left, right, height));

    /// <summary>Appends the start, every corner that the string bends round, and the end.</summary>
    public void Finish(Vector3 end, List<Vector3> corners)
    {
        Add(end.ToPlan(), end.ToPlan(), end.Y);
        var (index, apex) = (0, _doorways[0].Left);
        do
        {
            corners.Add(apex.ToWorld(_doorways[index].Height));
            (index, apex) = NextBend(index, apex);
        }
        while (index < _doorways.Count - 1);

        corners.Add(end);
    }

    /// <summary>Narrows the view from the apex doorway by doorway, until one side crosses the other.</summary>
    private (int Index, Vector2 Point) NextBend(int apexIndex, Vector2 apex)
    {
        var left = (Index: apexIndex, Point: apex);
        var right = left;
        for (var i = apexIndex + 1; i < _doorways.Count; i++)
        {
            var doorway = _doorways[i];
            if (NavTriangle.Turn(apex, right.Point, doorway.Right) >= 0f)
            {
                if (NavTriangle.Turn(apex, left.Point, doorway.Right) > 0f && right.Point != apex)
                {
                    return left;
                }

                right = (i, doorway.Right);
            }

            if (NavTriangle.Turn(apex, left.Point, doorway.Left) <= 0f)
            {
                if (NavTriangle.Turn(apex, right.Point, doorway.Left) < 0f && left.Point != apex)
                {
                    return right;
                }

                left = (i, doorway.Left);
            }
        }

        return (_doorways.Count - 1, _doorways[^1].Left);
    }
}
