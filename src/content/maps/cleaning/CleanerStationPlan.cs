namespace Quorvane.Vellomar.Content.Maps;

/// <summary>The tank where the vacuum is improved. Its name is its save key.</summary>
public sealed record CleanerStationPlan(Vector2 At)
{
    public string Name { get; init; } = "CleanerStation";

    /// <summary>None for a station open from the start.</summary>
    public Price? Price { get; init; }

    /// <summary>The station's level, raised at its upgrade pad for coins.</summary>
    public Upgrade Level { get; init; } = new(Attributes.AttributeType.Level, "level", 5, "60 * 1.8 ^ (level - 1)");
}
