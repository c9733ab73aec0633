namespace Quorvane.Vellomar.Characters.AI.Helpers.Workers.Brain;

/// <summary>Holds once what the helper holds, not counting what is still flying to it, fills its capacity.</summary>
public sealed class AIDecisionFullInventory : AIDecision
{
    private HelperInventory? _inventory;

    public override bool Decide() => (_inventory ??= Character.Get<HelperBehavior>().Inventory).IsFull;
}
