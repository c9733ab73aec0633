using Quorvane.Vellomar.Content.Maps;

namespace Quorvane.Vellomar.Tests.Content;

/// <summary>The authoring rules of a map's mission chain that its plan shows on its face.</summary>
internal static class MissionRules
{
    public static IEnumerable<Fault> Check(MapPlan map) =>
        Nesting(map).Concat(Ids(map)).Concat(Targets(map)).Concat(Dynamite(map)).Concat(Unlocks(map));

    /// <summary>The bottom buttons, which only conditions checked at every load may unlock.</summary>
    public static readonly string[] BottomButtons =
    [
        "Hud/BottomBar/CharacterSlot", "Hud/BottomBar/CardsSlot", "Hud/BottomBar/MapsSlot",
        "Hud/BottomBar/WorkersSlot",
    ];

    /// <summary>One object for each zone, in level order, each holding at least one group.</summary>
    private static IEnumerable<Fault> Nesting(MapPlan map)
    {
        int[] levels = [.. map.Missions.Select(zone => zone.Zone)];
        if (map.Missions.Length > 0 && !levels.SequenceEqual(map.Zones.Select(zone => zone.Slime.Level)))
        {
            yield return new Fault("Missions", "groups are nested under per-zone objects, one a zone in level order");
        }

        foreach (var zone in map.Missions.Where(zone => zone.Groups.Length == 0))
        {
            yield return new Fault($"Zone{zone.Zone}Missions", "a zone's object holds at least one group");
        }
    }

    private static IEnumerable<Fault> Ids(MapPlan map)
    {
        var groups = map.Missions.SelectMany(zone => zone.Groups).ToArray();
        string[] ids = [.. groups.Select(group => group.Id), .. groups.SelectMany(g => g.Missions).Select(m => m.Id)];
        foreach (var twice in ids.GroupBy(id => id).Where(group => group.Count() > 1))
        {
            yield return new Fault(twice.Key, "mission and group ids are unique: they are save keys");
        }

        foreach (var empty in ids.Where(string.IsNullOrWhiteSpace))
        {
            yield return new Fault($"'{empty}'", "a mission or group has an id");
        }
    }

    /// <summary>Every building, rescue, item and zone that a mission names exists; a building to open has a price.</summary>
    private static IEnumerable<Fault> Targets(MapPlan map)
    {
        var priced = PricedBuildings(map);
        var buildings = ZoneRules.NamesOf(map).Concat(map.Factories.Select(f => f.Name))
            .Concat(map.Counters.Select(c => c.Name)).Append(map.Register.Name).Append(map.Register.Office.Name)
            .ToHashSet();
        var levels = map.Zones.Select(zone => zone.Slime.Level).ToHashSet();
        foreach (var mission in map.Missions.SelectMany(zone => zone.Groups).SelectMany(group => group.Missions))
        {
            var fault = mission.Goal switch
            {
                OpenBuilding open when !priced.Contains(open.Building) => "a BuildMission target has a price",
                RaiseAttribute raise when !buildings.Contains(raise.Building) => $"{raise.Building} is not built",
                RaiseAttribute { Level: < 2 } => "an upgrade mission asks for level 2 or more",
                FeedStove feed when map.Factories.All(f => f.Name != feed.Factory) => $"{feed.Factory} is no stove",
                StockCounter stock when map.Counters.All(c => c.Name != stock.Counter) => $"{stock.Counter} is no counter",
                TakeFromStorage take when map.Storages.All(s => s.Name != take.Storage) => $"{take.Storage} is no storage",
                FreeIslander free when map.Rescues.All(r => r.Name != free.Rescue) => $"{free.Rescue} is no rescue",
                FindItem find when map.Items.All(item => item.Name != find.Item) => $"{find.Item} is no item",
                BreakObelisk breaks when !levels.Contains(breaks.Level) => $"zone {breaks.Level} does not exist",
                _ => null,
            };
            if (fault != null)
            {
                yield return new Fault(mission.Id, fault);
            }
        }
    }

    /// <summary>
    /// The groups that buy a zone's dynamite or break its obelisk, and every group after them in that zone, are
    /// left out of the mole's condition; so each zone ends with such a group, and every obelisk is broken in its own.
    /// </summary>
    private static IEnumerable<Fault> Dynamite(MapPlan map)
    {
        foreach (var zone in map.Missions)
        {
            var opening = Array.FindIndex(zone.Groups, group => group.OpensNextZone || BuysOrBreaks(group));
            for (var i = Math.Max(opening, 0); opening >= 0 && i < zone.Groups.Length; i++)
            {
                if (!zone.Groups[i].OpensNextZone)
                {
                    yield return new Fault(zone.Groups[i].Id, "is in the dynamite condition's excludeGroups");
                }
            }

            var breaks = zone.Groups.SelectMany(group => group.Missions).Select(mission => mission.Goal)
                .OfType<BreakObelisk>();
            if (!breaks.Any(goal => goal.Level == zone.Zone))
            {
                yield return new Fault($"Zone{zone.Zone}Missions", "a zone's groups break its own obelisk");
            }
        }
    }

    /// <summary>
    /// Each bottom button is unlocked by a map tutorial that a condition starts, which fires again at load; never
    /// by the intro or leave step alone, which do not replay.
    /// </summary>
    private static IEnumerable<Fault> Unlocks(MapPlan map)
    {
        if (map.Missions.Length == 0)
        {
            yield break;
        }

        var unlocked = map.Unlocks.Select(unlock => unlock.Tutorial.MenuButton).ToArray();
        foreach (var button in BottomButtons.Where(button => unlocked.Count(name => name == button) != 1))
        {
            yield return new Fault(button, "the bottom buttons are unlocked from ActionByCondition, one tutorial each");
        }

        var groups = map.Missions.SelectMany(zone => zone.Groups).Select(group => group.Id).ToHashSet();
        var buildings = PricedBuildings(map);
        foreach (var unlock in map.Unlocks)
        {
            var fault = unlock.When switch
            {
                AfterGroup after when !groups.Contains(after.Group) => $"waits for {after.Group}, which is no group",
                AfterBuilding after when !buildings.Contains(after.Building) => $"waits for {after.Building}, never bought",
                AtPlayerLevel { Level: < 2 } => "waits for a level above the first",
                _ => null,
            };
            if (fault != null)
            {
                yield return new Fault(unlock.Tutorial.Name, fault);
            }
        }
    }

    private static bool BuysOrBreaks(GroupPlan group) => group.Missions.Any(mission =>
        mission.Goal is BreakObelisk or Gather { Resource: Quorvane.Vellomar.ResourcesSystem.ResourceType.Dynamite });

    private static HashSet<string> PricedBuildings(MapPlan map) =>
    [
        .. map.Factories.Where(f => f.Price != null).Select(f => f.Name),
        .. map.Counters.Where(c => c.Price != null).Select(c => c.Name),
        .. map.Storages.Where(s => s.Price != null).Select(s => s.Name),
        .. map.Houses.Where(h => h.Price != null).Select(h => h.Name),
        map.Register.Office.Name,
        .. map.CleanerStation.Price != null ? [map.CleanerStation.Name] : Array.Empty<string>(),
    ];
}
