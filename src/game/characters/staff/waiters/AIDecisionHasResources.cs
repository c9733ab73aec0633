namespace Quorvane.Vellomar.Characters.AI.Helpers.Waiters.Brain;

/// <summary>Holds while the helper carries something, counting what is still flying to it.</summary>
public sealed class AIDecisionHasResources : AIDecision
{
    private HelperBehavior? _helper;

    public override bool Decide() => (_helper ??= Character.Get<HelperBehavior>()).HasResources();
}
