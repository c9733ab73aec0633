using Quorvane.Vellomar.Characters.AI.Helpers.Workers;

namespace Quorvane.Vellomar.Weapons;

/// <summary>
/// Keeps a hunter's weapon pointed at the enemy it hunts, its brain's target. It only aims: the hunter's attack
/// state swings the weapon once it is near enough.
/// </summary>
public sealed class HunterAutoAim : WeaponAutoAim
{
    private HunterBehavior? _hunter;

    protected override void OnStart() => _hunter = Weapon.Owner.Find<HunterBehavior>();

    protected override void OnUpdate()
    {
        Target = _hunter?.Character.Brain?.Target;
        HandleTarget();
    }

    protected override void HandleTarget()
    {
        if (Target != null && !Weapon.Owner.IsDead)
        {
            Weapon.AimAt(Target.Position);
        }
    }
}
