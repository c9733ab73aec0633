namespace Quorvane.Vellomar.Engine;

/// <summary>
/// A running routine: a method that yields <see cref="Wait"/>s, and ends when its owner is deactivated.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> _nesting = new(2);
    private readonly Component _owner;
    private readonly int _ownerEpoch;
    private Wait _wait;
    private int _lastFrame;
    private bool _ended;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        _ownerEpoch = owner.RoutineEpoch;
        _nesting.Push(steps);
    }

    public bool IsRunning => !_ended && _ownerEpoch == _owner.RoutineEpoch;

    /// <summary>
    /// Stops this routine and those nested in it. No further step runs, even when called from inside.
    /// </summary>
    public void Stop() => _ended = true;

    /// <summary>Runs up to the next wait, if the last one is over.</summary>
    internal void Resume(int frame, bool first = false)
    {
        try
        {
            if (first || (frame != _lastFrame && _wait.IsOver))
            {
                _lastFrame = frame;
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, _owner);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            var steps = _nesting.Peek();
            if (!steps.MoveNext())
            {
                _nesting.Pop();
                _ended |= _nesting.Count == 0;
            }
            else if (steps.Current.Nested is { } nested)
            {
                _nesting.Push(nested);
            }
            else
            {
                _wait = steps.Current;
                return;
            }
        }
    }
}
