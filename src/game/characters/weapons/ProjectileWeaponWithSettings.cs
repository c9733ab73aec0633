namespace Prototype;

/// <summary>A projectile weapon with its damage and speed set on it, for trying out a shooter.</summary>
public sealed class ProjectileWeaponWithSettings : ProjectileWeapon
{
    public float Damage = 10f;
    public float Speed = 500f;

    protected override Projectile SpawnProjectile()
    {
        var shot = base.SpawnProjectile();
        shot.hitArea.SetDamage(Damage);
        shot.speed = Speed;
        return shot;
    }
}
