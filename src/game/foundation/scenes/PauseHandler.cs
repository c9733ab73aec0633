/*
 * Nests pauses through a counter in application state, which Pause raises and Resume lowers. Only
 * the change between zero and one touches the clock and sends an event, so calls must come in
 * pairs.
 */
namespace Quorvane.Vellomar.Utility;

/// <summary>The game has just been paused or resumed.</summary>
public sealed class Paused(bool paused) : IEvent
{
    public readonly bool paused = paused;
}

/// <summary>Counts pauses: the first stops game time, and the last resume restores it.</summary>
public static class PauseHandler
{
    private static readonly Logger Logger = Logger.Create(typeof(PauseHandler), LogLevel.Off);

    /// <summary>
    /// Reads the clock, not the counter.
    /// </summary>
    public static bool IsPaused => Clock.TimeScale == 0f;

    public static void Pause()
    {
        var pauses = Application.State<Pauses>();
        if (++pauses.Count == 1)
        {
            // Saved on the first pause only; a nested one would save 0, and the last resume would
            // leave time stopped.
            pauses.PreviousTimeScale = Clock.TimeScale;
            Clock.TimeScale = 0f;
            EventBus.Dispatch(new Paused(true));
        }

        Logger.Warn("Pause", pauses.Count);
    }

    public static void Resume()
    {
        var pauses = Application.State<Pauses>();
        if (--pauses.Count == 0)
        {
            Clock.TimeScale = pauses.PreviousTimeScale;
            EventBus.Dispatch(new Paused(false));
        }

        Logger.Warn("Resume", pauses.Count);
    }

    private sealed class Pauses
    {
        public int Count { get; set; }

        public float PreviousTimeScale { get; set; }
    }
}
