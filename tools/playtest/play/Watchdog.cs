namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>Ends a run that has made no progress for a while of game time, and says what the bot was doing.</summary>
internal sealed class Watchdog(float patience)
{
    public const float DefaultPatience = 5f * 60f;

    /// <summary>
    /// Every mark seen so far. Only a new one is progress: after a restart that lost the work of the last run,
    /// the game passes through marks it has shown before.
    /// </summary>
    private readonly HashSet<string> _seen = [];
    private float _idle;

    /// <summary>Set once the patience has run out: a line that says what the bot was trying to do.</summary>
    public string? Stall { get; private set; }

    /// <summary>The longest stretch without progress so far, in game seconds, and what the bot was doing at its end.</summary>
    public (float Seconds, string Activity) Longest { get; private set; } = (0f, "");

    /// <summary>Takes in a frame and the mark of how far the game has come.</summary>
    public void Observe(string progress, string activity, float gameSeconds)
    {
        if (_seen.Add(progress))
        {
            _idle = 0f;
            return;
        }

        _idle += gameSeconds;
        if (_idle > Longest.Seconds)
        {
            Longest = (_idle, activity);
        }

        if (_idle >= patience && Stall == null)
        {
            Stall = $"No progress for {_idle / 60f:0.#} game minutes while trying to {activity}.";
        }
    }
}
