/*
 * Serves as a hand-operated condition: Set makes it true and, once it is initialised, fires it,
 * while Listeners shows how many subscriptions are open.
 */
using Quorvane.Vellomar.Buildings.Purchase.Conditions;
using Condition = Quorvane.Vellomar.Buildings.Purchase.Conditions.Condition;

namespace Quorvane.Vellomar.Tests;

/// <summary>A condition that a test makes come true.</summary>
public sealed class FlagCondition : Condition
{
    public bool holds;

    public int Listeners { get; private set; }

    public override string Description => Localization.Translate(description);

    public override bool IsTrue() => holds;

    public override bool Init() => InitListening(() => Listeners++);

    public void Set()
    {
        holds = true;
        // Before Init there is no subscription to undo, so only the flag changes.
        if (IsInitialized)
        {
            Listeners--;
            Fire();
        }
    }
}
