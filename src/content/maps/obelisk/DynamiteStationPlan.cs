namespace Quorvane.Vellomar.Content.Maps;

/// <summary>The mole's stall: one stick of dynamite a zone, each at its own price.</summary>
public sealed record DynamiteStationPlan(Vector2 At, DynamitePricePlan[] Prices);

/// <summary>The coins that the stick for a zone costs.</summary>
public sealed record DynamitePricePlan(int Zone, long Coins);
