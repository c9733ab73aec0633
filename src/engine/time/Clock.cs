namespace Quorvane.Vellomar.Engine;

/// <summary>The application's time. Game time follows <see cref="TimeScale"/>; real time never stops.</summary>
public static class Clock
{
    /// <summary>The game seconds that one physics step covers.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>Game seconds since the application started.</summary>
    public static float Time => (float)Keeper.Time;

    /// <summary>Real seconds since the application started.</summary>
    public static float RealTime => (float)Keeper.RealTime;

    /// <summary>The length of this frame in game seconds; 0 while paused.</summary>
    public static float DeltaTime => Keeper.DeltaTime;

    public static float RealDeltaTime => Keeper.RealDeltaTime;

    public static float TimeScale
    {
        get => Keeper.TimeScale;
        set => Keeper.TimeScale = MathF.Max(0f, value);
    }

    public static int Frame => Keeper.Frame;

    public static DateTime UtcNow => Keeper.UtcNow;

    private static TimeKeeper Keeper => Application.Current.Time;
}
