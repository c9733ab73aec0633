namespace Quorvane.Vellomar.Engine;

/// <summary>The counters behind <see cref="Clock"/>. Sums are doubles, so hours of play do not drift.</summary>
internal sealed class TimeKeeper(DateTime? startDate)
{
    /// <summary>A stall must not throw characters through walls, so the world sees no longer frame than this.</summary>
    private const float LongestFrame = 0.1f;

    private double _physicsTime;

    public double Time { get; private set; }

    public double RealTime { get; private set; }

    public float DeltaTime { get; private set; }

    public float RealDeltaTime { get; private set; }

    public float TimeScale { get; set; } = 1f;

    public int Frame { get; private set; }

    public DateTime UtcNow => startDate?.AddSeconds(RealTime) ?? DateTime.UtcNow;

    public void BeginFrame(float realSeconds)
    {
        Frame++;
        RealTime += realSeconds;
        RealDeltaTime = MathF.Min(realSeconds, LongestFrame);
        DeltaTime = RealDeltaTime * TimeScale;
        Time += DeltaTime;
    }

    /// <summary>Takes one fixed step out of the game time that has passed, if a whole one is left.</summary>
    public bool BeginPhysicsStep()
    {
        if (_physicsTime + Clock.PhysicsStep > Time)
        {
            return false;
        }

        _physicsTime += Clock.PhysicsStep;
        return true;
    }
}
