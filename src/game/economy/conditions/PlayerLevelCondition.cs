/*
 * Compares the player's level from StateManager with a threshold, at Init and then on level
 * events.
 */
using Quorvane.Vellomar.Characters.Events;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Buildings.Purchase.Conditions;

/// <summary>Holds once the player has reached a level, by whatever steps.</summary>
public sealed class PlayerLevelCondition : Condition
{
    public int playerLevel;

    public override string Description => "";

    public override bool IsTrue() => StateManager.PlayerLevel >= playerLevel;

    public override bool Init() => InitListening(() => Subscriptions.Add(EventBus.Subscribe<PlayerLevelChanged>(() =>
    {
        // With playerLevel 5, a jump from 4 to 6 still fires.
        if (IsTrue())
        {
            Fire();
        }
    })));
}
