using Quorvane.Vellomar.Weapons;

namespace Quorvane.Vellomar.Characters.AI.Enemies.Attacks;

/// <summary>A shot ahead, after a charge that the bar shows.</summary>
public sealed class ShootEnemyAttack : EnemyAttack
{
    public required AttackFillView attackView;
    public required EnemyProjectileWeapon weapon;

    public override int AttackId => 3;

    public override void Init(EnemyBehavior enemyBehavior)
    {
        base.Init(enemyBehavior);
        UpdateWeapon();
    }

    public override void UpdateWeapon()
    {
        weapon.SetEnemySettings(EnemyBehavior!.Settings);
        weapon.timeBetweenUses = EnemyBehavior.Settings.timeBetweenAttacks;
    }

    public override IEnumerator<Wait> ChargeAttack(float delay) => attackView.Show(delay);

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
