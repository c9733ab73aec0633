/*
 * Advances the running animators once per frame in Tick, and poses the visible ones when PoseAll
 * is called for drawing. IsListed mirrors membership of the list, which keeps an animator from
 * being added twice.
 */
namespace Quorvane.Vellomar.Engine.Animation;

/// <summary>Runs the clocks of an application's animators.</summary>
internal sealed class AnimationSystem : IFrameSystem
{
    private readonly List<Animator> _animators = [];

    public FramePhase Phase => FramePhase.Animation;

    public void Add(Animator animator)
    {
        if (!animator.IsListed)
        {
            animator.IsListed = true;
            _animators.Add(animator);
        }
    }

    public void Tick()
    {
        var (gameSeconds, realSeconds) = (Clock.DeltaTime, Clock.RealDeltaTime);

        // Event listeners may enable more animators; those join the end of the list and start next frame.
        var count = _animators.Count;
        // Running animators are moved down over stopped ones, which keeps their order without a
        // second list.
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var animator = _animators[i];
            animator.IsListed = animator.IsRunning;
            if (animator.IsRunning)
            {
                _animators[kept++] = animator;
                animator.Advance(animator.speed * (animator.realTime ? realSeconds : gameSeconds));
            }
        }

        // Removes only the leftover slots. With five animators and one stopped, slot 4 goes, and
        // any added during the loop slide down.
        _animators.RemoveRange(kept, count - kept);
    }

    public void PoseAll()
    {
        foreach (var animator in _animators)
        {
            if (animator.IsRunning && animator.IsSeen)
            {
                animator.Pose();
            }
        }
    }
}
