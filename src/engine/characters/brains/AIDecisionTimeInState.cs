namespace Quorvane.Vellomar.Engine.Characters;

/// <summary>Holds once the brain has been in its state for a time.</summary>
public sealed class AIDecisionTimeInState : AIDecision
{
    public required float seconds;

    public override bool Decide() => Brain.TimeInState >= seconds;
}
