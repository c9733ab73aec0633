namespace Quorvane.Vellomar.Engine.Physics;

/// <summary>Moves the bodies that are awake: on frames, not on physics steps, so that flights look smooth.</summary>
internal sealed class AwakeBodies : IFrameSystem
{
    private readonly List<RigidBody> _bodies = [];

    public FramePhase Phase => FramePhase.Tweens;

    public void Add(RigidBody body) => _bodies.Add(body);

    public void Tick()
    {
        var seconds = Clock.DeltaTime;
        if (seconds == 0f)
        {
            return;
        }

        // A landing may wake other bodies, which join the end of the list.
        var count = _bodies.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            if (_bodies[i].Advance(seconds))
            {
                _bodies[kept++] = _bodies[i];
            }
        }

        _bodies.RemoveRange(kept, count - kept);
    }
}
