using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Missions;
using Quorvane.Vellomar.Tutorial;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Playtest;

/// <summary>
/// Writes into the running game's state what a player who has played the open map through would have saved: every
/// obelisk broken, every building bought, every staff house, storage and till hired to the full, every tutorial
/// done and the last mission group collected. It takes effect once the game is started again on it, so that
/// everything loads as from a save.
/// </summary>
internal static class FinishedSave
{
    public static void Write()
    {
        foreach (var zone in Maps.Of(Scene.Name).Zones)
        {
            StateManager.SetObeliskBroken(zone.Level);
        }

        foreach (var building in Scene.FindAll<BuildingBehavior>(activeOnly: false))
        {
            StateManager.SetBuildingUnlocked(building.Object, true);
            StateManager.SetBuildingOpened(building.Object, true);
            foreach (var staff in building.Attributes.Where(attribute => attribute.Type == AttributeType.Count))
            {
                StateManager.GetAttributeState(building.Object, staff.Type).level = staff.GetMaxLevel();
            }
        }

        var tutorials = Scene.FindAll<TutorialMap>().SelectMany(map => map.tutorials).Select(entry => entry.tutorialName)
            .Concat(Scene.FindAll<TutorialBehavior>().Where(step => step.needSave).Select(step => step.saveName));
        foreach (var name in tutorials)
        {
            StateManager.SetTutorialDone(name);
        }

        // Only the active group is saved: the last one, collected, stands for the whole chain.
        if (Scene.FindAll<MissionGroup>().LastOrDefault() is { } last)
        {
            StateManager.SetActiveMissionGroupId(last.Id);
            StateManager.SetMissionGroupStatus(last.Id, MissionStatus.Collected);
        }
    }
}
