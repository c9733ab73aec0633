namespace Quorvane.Vellomar.Engine.Characters;

public readonly record struct CombineDecision(AIDecision Decision, bool ExpectedResult)
{
    public bool Decide() => Decision.Decide() == ExpectedResult;
}

/// <summary>
/// Holds when all its decisions answer as expected. It asks in order and stops at the first that does not.
/// </summary>
public sealed class AICombineDecisions : AIDecision
{
    public required CombineDecision[] allDecisions;

    public override bool Decide() => Array.TrueForAll(allDecisions, static decision => decision.Decide());
}
