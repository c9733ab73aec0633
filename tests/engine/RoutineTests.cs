/*
 * Checks when routines and awaited tasks go on, pause and end along with the component that owns
 * them. Progress is read from one counter, raised at each step reached, so its value tells how far
 * the code got.
 */
namespace Quorvane.Vellomar.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Owner _owner;
    private int _count;

    public RoutineTests() => _owner = _world.Add(new Owner());

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_routine_starts_at_once_and_ends_with_deactivation_but_not_with_disabling()
    {
        // The first round runs inside StartRoutine, so the count is 1 before any frame.
        _owner.StartRoutine(Count(() => Wait.NextFrame));
        Assert.Equal(1, _count);

        _owner.Enabled = false;
        _world.Step(2);
        Assert.Equal(3, _count);

        // Activating the object again does not bring the routine back, so the count stays at 3.
        _owner.Object.SetActive(false);
        _owner.Object.SetActive(true);
        _world.Step(2);
        Assert.Equal(3, _count);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void Only_real_time_waits_go_on_while_paused(bool realTime, int expected)
    {
        Clock.TimeScale = 0f;
        _owner.StartRoutine(Count(() => realTime ? Wait.RealSeconds(1f) : Wait.Seconds(1f)));

        // Real waits of one second give counts at 0, 1 and 2 seconds, so 3; scaled waits never end
        // at time scale zero, which leaves 1.
        _world.Run(2.5f);

        Assert.Equal(expected, _count);
    }

    [Fact]
    public void Stopping_from_inside_a_nested_routine_runs_no_further_step_of_either()
    {
        Routine? routine = null;

        IEnumerator<Wait> Inner()
        {
            // Waits a frame so that the variable is assigned before Stop is called on it.
            yield return Wait.NextFrame;
            routine!.Stop();
        }

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Inner());
            _count++;
        }

        routine = _owner.StartRoutine(Outer());
        _world.Step(3);

        Assert.False(routine.IsRunning);
        Assert.Equal(0, _count);
    }

    [Fact]
    public void Awaits_continue_inline_on_a_promise_later_on_a_yield_and_are_cancelled_with_their_owner()
    {
        var promise = new TaskCompletionSource();

        async Task Work()
        {
            await promise.Task;
            _count = 1;
            await Task.Yield();
            _count = 2;
            await Delay.RealSeconds(1f, _owner.Lifetime);
            _count = 3;
            await Delay.RealSeconds(1f, _owner.Lifetime);
            _count = 4;
        }

        Clock.TimeScale = 0f;
        var work = Work();
        // Continues Work before returning, up to its Yield, which needs a step.
        promise.SetResult();
        Assert.Equal(1, _count);

        _world.Step();
        Assert.Equal(2, _count);

        // Deactivation must not cancel the first delay, so the count still reaches 3; destroying
        // the owner then cancels the second.
        _owner.Object.SetActive(false);
        _world.Run(1.1f);
        _owner.Object.Destroy();
        _world.Run(1.1f);
        Assert.Equal(3, _count);
        Assert.True(work.IsCanceled);
    }

    private IEnumerator<Wait> Count(Func<Wait> wait)
    {
        while (true)
        {
            _count++;
            yield return wait();
        }
    }

    private sealed class Owner : Component;
}
