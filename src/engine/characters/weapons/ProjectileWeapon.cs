namespace Quorvane.Vellomar.Engine.Characters;

/// <summary>A weapon that fires one pooled projectile for each use.</summary>
public class ProjectileWeapon : Weapon
{
    public required Template<Projectile> projectile;

    /// <summary>Where projectiles appear, in the weapon's space.</summary>
    public Vector3 muzzle = new(0f, 0f, 0.5f);

    private ObjectPool? _pool;

    protected sealed override void Use() => SpawnProjectile();

    protected override void OnDestroy() => _pool?.Object.Destroy();

    /// <summary>
    /// Launches a projectile. Its damage and speed may still be changed: it moves from the next frame.
    /// </summary>
    protected virtual Projectile SpawnProjectile()
    {
        // At the top of the scene, so that shots in flight neither turn nor vanish with the shooter.
        _pool ??= Scene.Add(new SceneObject($"{Owner.Name} projectiles"))
            .Add(new ObjectPool { template = projectile, initialSize = 1 });

        var shot = _pool.Take<Projectile>();
        shot.Transform.Position = Transform.ToWorld(muzzle);
        shot.Transform.Rotation = Rotations.Look(AimDirection.Flat());
        shot.hitArea.owner = Owner.Object;
        shot.Object.SetActive(true);
        return shot;
    }
}
