namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// What the bot plays for. It reads the world afresh every frame, so that a restart costs it nothing but what the
/// game failed to keep.
/// </summary>
internal abstract class Goal
{
    /// <summary>What the bot is trying to do at the moment, in words that follow "trying to".</summary>
    public string Activity { get; protected set; } = "gain control of the player";

    public abstract bool IsReached { get; }

    /// <summary>A mark of how far the game has come: any change of it counts as progress.</summary>
    public abstract string Progress { get; }

    /// <summary>Plays one frame, with the player spawned.</summary>
    public abstract void Act(Bot bot);
}
