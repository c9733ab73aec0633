/*
 * Reads the factory's cooking flag afresh at each call, looking the factory up only once.
 */
using Quorvane.Vellomar.Buildings.Factory;

namespace Quorvane.Vellomar.Characters.AI.Helpers.Chiefs.Brain;

public sealed class AIDecisionIsFactoryCooking : AIDecision
{
    private FactoryBuildingBehavior? _factory;

    public override bool Decide() => (_factory ??= Kitchen.FactoryOf(this)).IsCooking;
}
