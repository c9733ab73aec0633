using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Characters.Events;
using Quorvane.Vellomar.Interactions;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Weapons;

/// <summary>
/// Aims the player's weapon at the nearest enemy, but only while the player stands still, outside safety and with
/// the HUD shown: walking drops the target at once. Between swings a nearer enemy may take the target's place.
/// </summary>
public sealed class PlayerAutoAim : WeaponAutoAim
{
    private readonly Subscriptions _subscriptions = new();
    private Collider? _targetCollider;
    private Transform? _lastTarget;

    protected override void OnUpdate()
    {
        if (!MayAttack())
        {
            Target = null;
        }
        else if (Target == null || _targetCollider is { Enabled: false } || Weapon.IsIdle)
        {
            ScanIfNeeded();
        }

        if (Target != _lastTarget)
        {
            _targetCollider = Target?.Object.Find<Collider>();
        }

        HandleTarget();
        _lastTarget = Target;
    }

    protected override void HandleTarget()
    {
        base.HandleTarget();
        var orientation = Weapon.Owner.FindAbility<CharacterOrientation>();
        var interactions = PlayerBehavior.Initialized ? PlayerBehavior.InteractionHandler : null;
        if (Target != null)
        {
            PlayerBehavior.IsAttacking = true;
            orientation?.FacesWeapon = true;
            interactions?.Activate(InteractionAnimationType.Attacking);
        }
        else if (Weapon.IsIdle)
        {
            PlayerBehavior.IsAttacking = false;
            orientation?.FacesWeapon = false;
            interactions?.Disable(InteractionAnimationType.Attacking);
        }
    }

    protected override void OnEnable() =>
        _subscriptions.Add(EventBus.Subscribe<EnemyDied>(died => OnEnemyDied(died.character)));

    protected override void OnDisable()
    {
        base.OnDisable();
        _subscriptions.UnsubscribeAll();
    }

    /// <summary>A fallen player holds no target either, so that its corpse does not turn to the fight.</summary>
    private bool MayAttack() =>
        !Weapon.Owner.IsDead
        && GUIManager.InstanceOrNull is not { IsActiveHUD: false }
        && !PlayerBehavior.InSafety
        && Weapon.Owner.MovementState == MovementState.Idle;

    private void OnEnemyDied(Character character)
    {
        if (Target == character.Transform)
        {
            Target = null;
        }
    }
}
