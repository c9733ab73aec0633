using Quorvane.Vellomar.Game;
using Quorvane.Vellomar.Characters.AI.Enemies;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// Gathers a raw good: picks up what lies about, chops the nearest source that drops it, or fights the nearest
/// sweet that carries it as loot. The player's own abilities do the work once it is close enough.
/// </summary>
internal static class Harvesting
{
    /// <summary>How far from a source's middle the bot looks for the ground beside it, which it works from.</summary>
    private const float SourceSearch = 3f;

    /// <summary>
    /// How close a sweet must be before the bot stands still: the sword swings only at a player who stands, at
    /// whatever is within its reach, which is a little longer than this.
    /// </summary>
    private const float SwingDistance = 1.8f;

    public static string Act(Bot bot, ResourceType good)
    {
        if (ShopKeeping.Nearest(bot, Drops(good)) is { } drop)
        {
            bot.WalkTo(drop.Position, ShopKeeping.PadReach);
            return $"pick up the {good} lying about";
        }

        if (ShopKeeping.Nearest(bot, Sources(good)) is { } source)
        {
            NavMesh.Sample(source.Position, SourceSearch, NavAreas.All, out var beside);
            bot.WalkTo(beside, ShopKeeping.PadReach);
            return $"harvest {good} at {source.Object.Name}";
        }

        if (ShopKeeping.Nearest(bot, Carriers(good)) is { } sweet)
        {
            return Fight(bot, sweet, good);
        }

        bot.StandStill();
        return $"find a source of {good}";
    }

    /// <summary>Runs the sweet down, then stands still beside it so that the sword swings.</summary>
    private static string Fight(Bot bot, Transform sweet, ResourceType good)
    {
        if (Vector2.Distance(bot.Position.ToPlan(), sweet.Position.ToPlan()) <= SwingDistance)
        {
            bot.StandStill();
            return $"swing at {sweet.Object.Name} for its {good}";
        }

        bot.WalkTo(sweet.Position, SwingDistance / 2f);
        return $"fight {sweet.Object.Name} for its {good}";
    }

    /// <summary>Whether any of the good lies about, grows or runs around now.</summary>
    public static bool CanFind(ResourceType good) =>
        Drops(good).Any() || Sources(good).Any() || Carriers(good).Any();

    private static IEnumerable<Transform> Drops(ResourceType good) =>
        Scene.FindAll<ResourceDropBehavior>(activeOnly: true)
            .Where(drop => drop.CanPickup && drop.ResourceType == good).Select(drop => drop.Transform);

    /// <summary>Sources of zones still shut stand behind their walls, where no path leads: only open zones' count.</summary>
    private static IEnumerable<Transform> Sources(ResourceType good) =>
        GameZone.GetOpenedZones().SelectMany(zone => zone.GetPlantResources(good))
            .Where(source => source.Object.IsActive && source.IsActive)
            .Select(source => source.Transform);

    /// <summary>Sweets roam the slime of zones still shut too, where no path leads: only open zones' count.</summary>
    private static IEnumerable<Transform> Carriers(ResourceType good) =>
        GameZone.GetOpenedZones().SelectMany(zone => zone.GetMobResources(good))
            .SelectMany(spawner => spawner.AliveEnemies).Select(enemy => enemy.Transform);
}
