/*
 * Waits for one obelisk to be blown up: Init looks it up by level and subscribes on the bus,
 * StateManager holds the broken state, and Fire ends the subscription.
 */
using Quorvane.Vellomar.InfectedSlime;
using Quorvane.Vellomar.InfectedSlime.Events;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Buildings.Purchase.Conditions;

/// <summary>Holds once the obelisk of a zone level has been blown up.</summary>
public sealed class BreakObeliskCondition : Condition
{
    public int obeliskLevel;

    private SlimeObelisk? _obelisk;

    public override string Description => Localization.Translate(description);

    /// <summary>Needs <see cref="Init"/> first, which finds the obelisk.</summary>
    public override bool IsTrue()
    {
        var obelisk = _obelisk ?? throw new InvalidOperationException(
            $"{Object.Path} knows no obelisk of level {obeliskLevel}: it is tested before Init, or there is none.");
        return StateManager.IsObeliskBroken(obelisk.Level);
    }

    public override bool Init()
    {
        // Must come before InitListening, which calls IsTrue at once and would throw while the
        // obelisk is unset.
        _obelisk = SlimeObelisk.GetObelisk(obeliskLevel);
        return InitListening(() => Subscriptions.Add(EventBus.Subscribe<ObeliskBroken>(broken =>
        {
            // The event's level alone decides; the breaking of another level's obelisk leaves the
            // subscription running.
            if (broken.level == obeliskLevel)
            {
                Fire();
            }
        })));
    }
}
