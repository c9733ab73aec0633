using Quorvane.Vellomar.Characters.AI.Enemies;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Characters.AI.Helpers.Workers;

// Hunters hunt only in cleaned zones, nearest living enemy by the walk first.
public sealed partial class HunterBehavior
{
    /// <summary>An enemy whose loot is the new type is kept.</summary>
    public override void Assign(ResourceType type)
    {
        base.Assign(type);
        if (_targetEnemy != null && _targetEnemy.Find<LootResource>()?.Resource != type)
        {
            SetTarget(null);
        }
    }

    private Character? NearestEnemy(ResourceType type)
    {
        var enemies = WorkZones.Cleaned()
            .Where(zone => zone.HasResource(type))
            .SelectMany(zone => zone.GetMobResources(type))
            .SelectMany(spawner => spawner.AliveEnemies);
        return WorkTargets.Nearest(this, enemies, enemy => enemy.Transform.Position);
    }
}
