using Quorvane.Vellomar.Boosters;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>A stand where a booster's token may appear when the player comes near.</summary>
public sealed record BoosterPickupPlan(BoosterType Type, Vector2 At);
