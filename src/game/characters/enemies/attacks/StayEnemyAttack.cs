/*
 * UpdateWeapon loads the damage area from the enemy's settings, and PlayAttack switches it on for
 * attackDuration. ResetAttack switches it off as well, because a routine stopped during the wait
 * never reaches its own last line.
 */
namespace Quorvane.Vellomar.Characters.AI.Enemies.Attacks;

/// <summary>A blow where the enemy stands: its hit area is on for the attack's duration.</summary>
public class StayEnemyAttack : EnemyAttack
{
    public required DamageArea damageArea;

    public override int AttackId => 1;

    public override void UpdateWeapon()
    {
        var settings = EnemyBehavior!.Settings;
        damageArea.owner = EnemyBehavior.Object;
        damageArea.SetDamage(settings.damage);
        // With addForce off the knockback is 0, whatever forcePower holds.
        damageArea.knockbackForce = settings.addForce ? settings.forcePower : 0f;
    }

    public override IEnumerator<Wait> PlayAttack()
    {
        damageArea.Object.SetActive(true);
        yield return Wait.Seconds(EnemyBehavior!.Settings.attackDuration);
        damageArea.Object.SetActive(false);
    }

    public override void ResetAttack()
    {
        attackView.Hide();
        damageArea.Object.SetActive(false);
    }
}
