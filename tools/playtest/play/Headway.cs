using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.Missions;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// The mark of how far the game has come, as the watchdog counts it: the island, the player's level, the buildings
/// bought and their upgrades, the mission that the HUD shows with its status and counter, and the square of ground
/// the player stands on. The wallet, the shop's stock, adverts and the bot's own words are left out: they change
/// while the game stands still, and the workers earn with nobody playing.
/// </summary>
internal static class Headway
{
    /// <summary>Side of the squares of ground in which the player's place counts, in world units.</summary>
    private const float PlaceSquare = 4f;

    public static string Mark() => string.Join(' ', Scene.Name, StateManager.PlayerLevel, Buildings(), Mission(),
        Place());

    /// <summary>The buildings open, and the sum of their upgrade levels: one bought or upgraded changes it.</summary>
    private static string Buildings()
    {
        var opened = 0;
        var levels = 0;
        foreach (var building in Scene.FindAll<BuildingBehavior>(activeOnly: true))
        {
            if (!building.IsOpened)
            {
                continue;
            }

            opened++;
            foreach (var attribute in building.Attributes)
            {
                levels += attribute.GetLevel();
            }
        }

        return $"{opened}/{levels}";
    }

    /// <summary>The mission the HUD shows, with its status and the counter that its button shows.</summary>
    private static string Mission() => Scene.Find<MissionsUIBehavior>(activeOnly: true)?.CurrentMission is { } mission
        ? $"{mission.ID} {mission.MissionStatus} {mission.GetProgress()}"
        : "no mission";

    /// <summary>
    /// The square the player stands on: walking somewhere not yet stood on since the game last moved on counts,
    /// pacing to and fro over the same ground does not.
    /// </summary>
    private static string Place()
    {
        if (LevelManager.Current?.Player is not { } player)
        {
            return "away";
        }

        var at = player.Transform.Position;
        return $"{MathF.Floor(at.X / PlaceSquare)},{MathF.Floor(at.Z / PlaceSquare)}";
    }
}
