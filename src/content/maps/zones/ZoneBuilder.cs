using System.Runtime.CompilerServices;
using Quorvane.Vellomar.Game;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// A zone's object, with its slime, and its obelisk, sources and enemy spawners as active children outside the
/// slime, where staff and panels look for them.
/// </summary>
public static class ZoneBuilder
{
    /// <summary>Each plan's slime trimmed to its shore, once: the shore never moves, and the trim was much of a load.</summary>
    private static readonly ConditionalWeakTable<ZonePlan, SlimeBaseMap> TrimmedSlime = new();

    /// <param name="land">The island the zone lies on, whose shore its slime keeps to.</param>
    public static GameZone Build(SceneObject parent, ZonePlan plan, Land land)
    {
        var zone = parent.AddChild($"Zone{plan.Level}", plan.Area.Center.ToWorld());
        var counts = new Dictionary<ResourcesSystem.ResourceType, int>();
        foreach (var source in plan.Sources)
        {
            counts[source.Good] = counts.GetValueOrDefault(source.Good) + 1;
            SourceBuilder.Build(zone, source, $"{source.Good}Source{counts[source.Good]}");
        }

        var obelisk = ObeliskBuilder.Build(zone, plan.Obelisk);
        var slime = SlimeBuilder.Build(zone, plan.Slime, obelisk);
        var layout = slime.baseTexture;
        slime.baseTexture = TrimmedSlime.GetValue(plan, _ => SlimeShore.Trim(layout, plan.Area, land));
        var enemies = zone.AddChild("Enemies");
        foreach (var spawner in plan.Enemies)
        {
            EnemySpawnerBuilder.Build(enemies, spawner);
        }

        return zone.Add<GameZone>();
    }
}
