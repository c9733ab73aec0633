/*
 * Halts the walk and shows the attacking interaction on entry, asks the weapon ability to shoot on
 * each Perform, and ends the interaction on exit.
 */
using Quorvane.Vellomar.Interactions;

namespace Quorvane.Vellomar.Characters.AI.Helpers.Workers.Brain;

/// <summary>Stands and swings the hunter's weapon at its target for as long as the state lasts.</summary>
public sealed class AIActionHunterAttack : AIAction
{
    private HunterBehavior? _hunter;
    private CharacterHandleWeapon? _handleWeapon;

    /// <summary>
    /// Looked up on first use, then kept.
    /// </summary>
    private HunterBehavior Hunter => _hunter ??= Character.Get<HunterBehavior>();

    protected override void Initialize() => _handleWeapon = Character.FindAbility<CharacterHandleWeapon>();

    protected override void OnEnterState()
    {
        // Otherwise a path still under way could carry the hunter on during the attack.
        Character.FindAbility<CharacterPathfinder>()?.StopPathfinding();
        Hunter.ActivateInteraction(InteractionAnimationType.Attacking);
    }

    protected override void Perform() => _handleWeapon?.StartShooting();

    protected override void OnExitState() => Hunter.DisableInteraction(InteractionAnimationType.Attacking);
}
