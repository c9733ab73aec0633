namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// What the bot plays for: milestones passed on the way, the last of which ends the run. It reads the world afresh
/// every frame, so that a restart costs it nothing but what the game failed to keep.
/// </summary>
internal abstract class Goal
{
    private readonly List<string> _passed = [];

    /// <summary>What the bot is trying to do at the moment, in words that follow "trying to".</summary>
    public string Activity { get; protected set; } = "gain control of the player";

    /// <summary>The goal's milestones, by the names that the report gives them; it is reached once all are.</summary>
    public abstract IReadOnlyList<string> Milestones { get; }

    /// <summary>The milestones passed so far, in the order they were passed.</summary>
    public IReadOnlyList<string> Passed => _passed;

    public bool IsReached => Milestones.All(_passed.Contains);

    /// <summary>Steps passed on the way that the report times as well, in the order they were passed.</summary>
    public virtual IReadOnlyList<string> Marks => [];

    /// <summary>A mark of how far the game has come: one never seen before counts as progress.</summary>
    public virtual string Progress => Headway.Mark();

    /// <summary>Plays one frame, with the player spawned.</summary>
    public abstract void Act(Bot bot);

    /// <summary>Whether the goal answers the windows itself, rather than having each one closed first.</summary>
    public virtual bool AnswersWindows => false;

    /// <summary>What the goal found wrong with the game on the way: each fails the run.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Looks at the game every frame, with or without a player.</summary>
    public virtual void Observe()
    {
    }

    /// <summary>Called once the game has been quit for a restart: it has saved, and can still be read.</summary>
    public virtual void AfterQuit()
    {
    }

    protected bool HasPassed(string milestone) => _passed.Contains(milestone);

    /// <summary>Marks a milestone as passed; only the first time counts.</summary>
    protected void Pass(string milestone)
    {
        if (!Milestones.Contains(milestone))
        {
            throw new ArgumentException($"{milestone} is no milestone of {GetType().Name}.", nameof(milestone));
        }

        if (!_passed.Contains(milestone))
        {
            _passed.Add(milestone);
        }
    }
}
