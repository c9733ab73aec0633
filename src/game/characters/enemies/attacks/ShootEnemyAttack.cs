using Quorvane.Vellomar.Weapons;

namespace Quorvane.Vellomar.Characters.AI.Enemies.Attacks;

/// <summary>
/// A shot ahead, after a charge that the bar shows. The enemy's own weapon takes each shot's strength from the
/// enemy's settings; any other projectile weapon keeps what is set on it.
/// </summary>
public sealed class ShootEnemyAttack : EnemyAttack
{
    public required ProjectileWeapon weapon;

    public override int AttackId => 3;

    public override void UpdateWeapon()
    {
        (weapon as EnemyProjectileWeapon)?.SetEnemySettings(EnemyBehavior!.Settings);
        weapon.timeBetweenUses = EnemyBehavior!.Settings.timeBetweenAttacks;
    }

    public override IEnumerator<Wait> PlayAttack()
    {
        (weapon as EnemyProjectileWeapon)?.SetEnemySettings(EnemyBehavior!.Settings);
        weapon.StartInput();
        yield return Wait.Seconds(EnemyBehavior!.Settings.attackDuration);
    }

    public override void ResetAttack()
    {
        attackView.Hide();
        weapon.TurnOff();
    }
}
