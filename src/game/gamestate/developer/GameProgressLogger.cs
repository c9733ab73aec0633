namespace Prototype;

/// <summary>Supplies the play time that each save records.</summary>
public sealed class GameProgressLogger : SceneSingleton<GameProgressLogger>
{
    /// <summary>Game seconds since the application started.</summary>
    public float PlayTime => Clock.Time;

    /// <summary>Shown by the developer panel. Nothing measures an income, so it stays 0.</summary>
    public long LastTotalIncome => 0;

    /// <summary>Where milestones are reported. They are not recorded.</summary>
    public void LogEvent(string eventKey, string eventValue) { }
}
