using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Environment.Triggers;
using Quorvane.Vellomar.InfectedSlime;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// What the vacuum is for: carving slime at a spot, freeing someone stuck in it, and filling the tank at the
/// regeneration zone. Every walk into the slime goes back to refill once the tank runs low.
/// </summary>
internal static class Vacuuming
{
    /// <summary>How far from a spot the bot circles it, in world units.</summary>
    private const float CircleRadius = 1.2f;

    private const float CircleTurnsPerSecond = 0.15f;

    /// <summary>
    /// Walks to a spot in the slime, which the vacuum carves on the way; with <paramref name="circles"/> it goes on
    /// round the spot, to carve it.
    /// </summary>
    public static string Carve(Bot bot, Tank tank, Vector3 spot, string what, bool circles = false)
    {
        if (Vacuum(bot) is not { } vacuum || Refill() is not { } refill)
        {
            bot.StandStill();
            return "find the vacuum and the regeneration zone";
        }

        if (tank.NeedsRefill(vacuum))
        {
            return ShopKeeping.StandAt(bot, refill, $"refill the vacuum's tank, at {vacuum.CurrentEnergy}");
        }

        bot.WalkTo(circles ? Around(bot, spot) : spot, ShopKeeping.PadReach);
        return $"{what}, with {vacuum.CurrentEnergy} energy";
    }

    /// <summary>
    /// Sends the bot home to fill a tank that has run low before it goes after what may roam the slime, where an
    /// empty vacuum carves no way; null while the tank holds enough.
    /// </summary>
    public static string? RefillIfLow(Bot bot, Tank tank) =>
        Vacuum(bot) is { } vacuum && Refill() is { } refill && tank.NeedsRefill(vacuum)
            ? ShopKeeping.StandAt(bot, refill, $"refill the vacuum's tank, at {vacuum.CurrentEnergy}")
            : null;

    /// <summary>
    /// The spot itself while the bot is far, and then a point circling it: the vacuum carves only on the move,
    /// and what stands on the spot may keep the player off it.
    /// </summary>
    private static Vector3 Around(Bot bot, Vector3 spot)
    {
        if (Vector2.Distance(bot.Position.ToPlan(), spot.ToPlan()) > CircleRadius * 1.5f)
        {
            return spot;
        }

        var angle = Clock.Time * CircleTurnsPerSecond * MathF.Tau;
        return spot + new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * CircleRadius;
    }

    /// <summary>Frees a stuck worker: the vacuum must clear the slime under them.</summary>
    public static string Rescue(Bot bot, Tank tank, Salvation salvation) =>
        Carve(bot, tank, salvation.HelperTransform.Position, $"vacuum the slime off {salvation.Helper.Name}",
            circles: true);

    /// <summary>
    /// Fills the tank to the top at the regeneration zone. A full tank is spent a little in the nearest slime
    /// first, as a fill is only seen when there was something to fill.
    /// </summary>
    public static string FillUp(Bot bot, ref bool hasSpent)
    {
        if (Vacuum(bot) is not { } vacuum || Refill() is not { } refill)
        {
            bot.StandStill();
            return "find the vacuum and the regeneration zone";
        }

        hasSpent |= !vacuum.IsFullEnergy;
        if (!hasSpent && NearestSlime(bot) is { } slime)
        {
            bot.WalkTo(slime, ShopKeeping.PadReach);
            return "use some of the vacuum's tank on the slime, to fill it again";
        }

        return ShopKeeping.StandAt(bot, refill, $"fill the vacuum's tank, at {vacuum.CurrentEnergy}");
    }

    private static CharacterSlimeCleaning? Vacuum(Bot bot) => bot.Player.Object.FindInChildren<CharacterSlimeCleaning>();

    private static RegenerationZone? Refill() => Scene.Find<RegenerationZone>(activeOnly: true);

    /// <summary>The middle of the nearest zone whose obelisk stands: its slime is there to see.</summary>
    private static Vector3? NearestSlime(Bot bot) => SlimeObeliskSpots()
        .OrderBy(spot => Vector3.DistanceSquared(spot, bot.Position)).Cast<Vector3?>().FirstOrDefault();

    private static IEnumerable<Vector3> SlimeObeliskSpots() =>
        Scene.FindAll<SlimeObelisk>(activeOnly: true).Where(obelisk => obelisk.IsActive)
            .Select(obelisk => obelisk.Transform.Position);
}
