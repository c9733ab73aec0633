using Quorvane.Vellomar.Characters.AI.Enemies;

namespace Quorvane.Vellomar.Weapons;

/// <summary>An enemy's spit: each shot takes its damage, speed and knock-back from the enemy's settings.</summary>
public sealed class EnemyProjectileWeapon : ProjectileWeapon
{
    private EnemySettings? _enemySettings;

    public void SetEnemySettings(EnemySettings enemySettings) => _enemySettings = enemySettings;

    protected override Projectile SpawnProjectile()
    {
        var shot = base.SpawnProjectile();
        if (_enemySettings is { } settings)
        {
            shot.hitArea.SetDamage(settings.damage);
            shot.speed = settings.bulletSpeed;
            shot.hitArea.knockbackForce = settings.addForce ? settings.forcePower : 0f;
        }

        return shot;
    }
}
