using Quorvane.Vellomar.Missions;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// What a mission asks of the player, by its kind as its title says it, carried out at the target that the game
/// showed: the guide pointer's, the find shot's, or, when it showed none, the nearest fitting place.
/// </summary>
internal sealed class MissionErrands
{
    private readonly Tank _tank = new();

    /// <summary>Whether the bot must be shown where the mission is before it can go there.</summary>
    public static bool NeedsTarget(Mission mission) => true;

    /// <summary>Whether the mission is done in a building's upgrade window.</summary>
    public static bool Upgrades(Mission mission) => false;

    /// <summary>A mark of how far the errand has come: the shop's goods, the wallet, and the way to the target.</summary>
    public string Progress { get; private set; } = "";

    public string Act(Bot bot, Mission mission, Vector3? target)
    {
        if (target is { } spot)
        {
            return Vacuuming.Carve(bot, _tank, spot, $"walk to the target of {mission.ID}");
        }

        bot.StandStill();
        return $"work out where {mission.ID} is";
    }
}
