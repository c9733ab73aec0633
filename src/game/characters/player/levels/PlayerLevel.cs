using Quorvane.Vellomar.Characters.Events;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;
using Quorvane.Vellomar.User.Configs;

namespace Quorvane.Vellomar.Characters;

/// <summary>
/// The player's level, climbed with stars: as soon as the player holds the stars of the current level they are spent,
/// and the level rises with a grant of upgrade energy and emeralds. It has no cap.
/// </summary>
public sealed class PlayerLevel : Component
{
    public const long EmeraldReward = 3;

    /// <summary>The upgrade's amount formula is the stars a level needs; the value formula, its energy.</summary>
    public required AttributeConfig config;

    private readonly Subscriptions _subscriptions = new();

    public int Level
    {
        get => StateManager.PlayerLevel;
        set => StateManager.PlayerLevel = value;
    }

    public long GetStarRequired() => GetStarRequired(Level);

    public long GetStarRequired(int level) =>
        level < 1 ? 0 : FormulaCompiler.CalcValue<long>(config.upgrade[0].amountFormula, level);

    public static long GetStarBalance() => ResourcesManager.GetAmount(ResourceType.Star);

    public long GetUpgradeEnergyAmount(int level) => FormulaCompiler.CalcValue<long>(config.valueFormula, level);

    public Resource[] GetRewards(int level) =>
        [new(ResourceType.UpgradeEnergy, GetUpgradeEnergyAmount(level)), new(ResourceType.Emerald, EmeraldReward)];

    protected override void OnEnable() => _subscriptions.Add(EventBus.Subscribe<ResourceChanged>(OnResourceChanged));

    protected override void OnDisable() => _subscriptions.UnsubscribeAll();

    /// <summary>One level a change; stars that cover more wait for the next gain, of whatever size.</summary>
    private void OnResourceChanged(ResourceChanged change)
    {
        if (change.resource.ResourceType != ResourceType.Star || change.difference < 0)
        {
            return;
        }

        var required = GetStarRequired(Level);
        if (GetStarBalance() < required)
        {
            return;
        }

        ResourcesManager.Subtract(ResourceType.Star, required);
        var left = Level;
        Level = left + 1;
        foreach (var reward in GetRewards(left))
        {
            ResourcesManager.Add(reward.type, reward.amount);
        }

        EventBus.Dispatch(new PlayerLevelChanged());
    }
}
