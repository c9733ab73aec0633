/*
 * Starts routines for active owners, running each up to its first wait inside Start, and lets Tick
 * resume them in the order they were added.
 */
namespace Quorvane.Vellomar.Engine;

/// <summary>Resumes an application's routines, oldest first.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Object.IsActive)
        {
            routine.Stop();
            Log.Warning($"{owner} is inactive and cannot start a routine", owner);
            return routine;
        }

        _routines.Add(routine);
        routine.Resume(Clock.Frame, first: true);
        return routine;
    }

    public void Tick()
    {
        var frame = Clock.Frame;
        // A step may start another routine, which this loop then reaches too; Resume's frame check
        // holds it until a later frame.
        for (var i = 0; i < _routines.Count; i++)
        {
            if (_routines[i].IsRunning)
            {
                _routines[i].Resume(frame);
            }
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
