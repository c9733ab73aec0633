using Quorvane.Vellomar.Game;
using Quorvane.Vellomar.InfectedSlime;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

/// <summary>A zone of level 1, its obelisk broken, with one source that drops the given types.</summary>
public static class CleanedZones
{
    public static GameZone Add(params ResourceType[] types)
    {
        StateManager.SetObeliskBroken(1);
        var root = new SceneObject("Zone1");

        // Asleep, so that it only gives the zone its level.
        var slime = root.AddChild("Slime");
        slime.SetActive(false);
        slime.Add(new SlimeZone
        {
            zoneLevel = 1,
            slimeModel = null!,
            crystals = slime,
            crystalPrefab = null!,
            baseTexture = null!,
            triggerZone = null!,
            restoreSpeed = [],
        });
        root.AddChild("Source").Add(new ResourceSourceBehavior
        {
            drop = [.. types.Select(type => new Resource(type, 1))],
            disableTime = 30f,
        });
        var zone = root.Add<GameZone>();
        Scene.Add(root);
        return zone;
    }
}
