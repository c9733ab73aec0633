using Quorvane.Vellomar.Weapons;

namespace Quorvane.Vellomar.Characters.AI.Enemies.Attacks;

/// <summary>A shot ahead, after a charge that the bar shows.</summary>
public sealed class ShootEnemyAttack : EnemyAttack
{
    public required EnemyProjectileWeapon weapon;

    public override int AttackId => 3;

    public override void UpdateWeapon()
    {
        weapon.SetEnemySettings(EnemyBehavior!.Settings);
        weapon.timeBetweenUses = EnemyBehavior.Settings.timeBetweenAttacks;
    }

    public override IEnumerator<Wait> PlayAttack()
    {
        weapon.SetEnemySettings(EnemyBehavior!.Settings);
        weapon.StartInput();
        yield return Wait.Seconds(EnemyBehavior.Settings.attackDuration);
    }

    public override void ResetAttack()
    {
        attackView.Hide();
        weapon.TurnOff();
    }
}
