using Quorvane.Vellomar.Game;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// A zone's object, with its obelisk, sources and enemy spawners as active children, where staff and panels look
/// for them.
/// </summary>
public static class ZoneBuilder
{
    public static GameZone Build(SceneObject parent, ZonePlan plan)
    {
        var zone = parent.AddChild($"Zone{plan.Level}", plan.Area.Center.ToWorld());
        var counts = new Dictionary<ResourcesSystem.ResourceType, int>();
        foreach (var source in plan.Sources)
        {
            counts[source.Good] = counts.GetValueOrDefault(source.Good) + 1;
            SourceBuilder.Build(zone, source, $"{source.Good}Source{counts[source.Good]}");
        }

        ObeliskBuilder.Build(zone, plan.Obelisk);
        var enemies = zone.AddChild("Enemies");
        foreach (var spawner in plan.Enemies)
        {
            EnemySpawnerBuilder.Build(enemies, spawner);
        }

        return zone.Add<GameZone>();
    }
}
