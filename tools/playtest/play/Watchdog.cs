namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>Ends a run that has made no progress for a while of game time, and says what the bot was doing.</summary>
internal sealed class Watchdog(float patience)
{
    public const float DefaultPatience = 5f * 60f;

    private string? _lastProgress;
    private float _idle;

    /// <summary>Set once the patience has run out: a line that says what the bot was trying to do.</summary>
    public string? Stall { get; private set; }

    /// <summary>Takes in a frame: any change of the progress mark counts as progress.</summary>
    public void Observe(string progress, string activity, float gameSeconds)
    {
        if (progress != _lastProgress)
        {
            _lastProgress = progress;
            _idle = 0f;
            return;
        }

        _idle += gameSeconds;
        if (_idle >= patience && Stall == null)
        {
            Stall = $"No progress for {_idle / 60f:0.#} game minutes while trying to {activity}.";
        }
    }
}
