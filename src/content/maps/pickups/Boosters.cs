using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Boosters;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>The boosters that a map offers, what each does and lasts, and the scene's manager of them.</summary>
public static class Boosters
{
    public static readonly BoosterType[] Offered = [BoosterType.Speed, BoosterType.Attack, BoosterType.CleaningEnergy];

    /// <summary>The record that a pickup offers; each pickup gets its own.</summary>
    public static BoosterData DataOf(BoosterType type) => new()
    {
        type = type,
        icon = Icons.Of(type),
        title = $"Boosters/{type}",
        description = $"Boosters/{type}Desc",
        spawnTime = 240f,
        visibleTime = 60f,
        duration = 180f,
        emeraldPrice = 10,
        maxEmeraldPrice = 30,
        dailyAdsLimit = 3,
    };

    /// <summary>The scene's booster manager, under the map's root, before the player's attributes look.</summary>
    public static BoosterManager AddManager(SceneObject root)
    {
        var holder = root.AddChild("BoosterManager");
        return holder.Add(new BoosterManager
        {
            boosters =
            [
                Effect(holder, BoosterType.Speed, AttributeType.Speed, 1.5),
                Effect(holder, BoosterType.Attack, AttributeType.Attack, 2.0),

                // The vacuum's energy is no attribute: the slime asks for this multiplier, and the character has
                // no produce time for the booster to change.
                Effect(holder, BoosterType.CleaningEnergy, AttributeType.ProduceTime, 2.0),
            ],
        });
    }

    private static Booster Effect(SceneObject holder, BoosterType type, AttributeType attribute, double multiplier) =>
        holder.AddChild(type.ToString()).Add(new Booster
        {
            type = type,
            targetAttribute = attribute,
            multiplier = multiplier,
        });
}
