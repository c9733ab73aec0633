namespace Quorvane.Vellomar.Engine.Characters;

/// <summary>
/// A node of a brain's graph: actions that run in order, then transitions of which the first match wins.
/// </summary>
public sealed class BrainState(string name, params AIAction[] actions)
{
    private BrainPiece[]? _pieces;

    public string Name => name;

    internal AIAction[] Actions => actions;

    internal List<(AIDecision Decision, string State)> Transitions { get; } = [];

    /// <summary>Each action and decision once, those inside combined decisions too.</summary>
    internal BrainPiece[] Pieces =>
        _pieces ??= [.. actions.Concat(Transitions.SelectMany(transition => Unfold(transition.Decision))).Distinct()];

    /// <summary>Adds a transition to the named state.</summary>
    public BrainState When(AIDecision decision, string state)
    {
        Transitions.Add((decision, state));
        return this;
    }

    private static IEnumerable<BrainPiece> Unfold(AIDecision decision) => decision is AICombineDecisions combined
        ? combined.allDecisions.SelectMany(part => Unfold(part.Decision))
        : [decision];
}
