using Quorvane.Vellomar.Boosters;

namespace Quorvane.Vellomar.Rewards;

/// <summary>A weighted list of rewards that the adverts draw from. A weight of 0 is never drawn.</summary>
public sealed class RewardGenerator : Component
{
    public RewardGeneratorConfig[] rewards = [];

    public RewardGeneratorConfig GetRandomConfig()
    {
        if (rewards.Length == 0)
        {
            throw new InvalidOperationException($"{this} has no rewards to draw.");
        }

        var drawn = Rng.Value * rewards.Sum(config => config.weight);
        var reached = 0f;
        foreach (var config in rewards)
        {
            reached += config.weight;
            if (config.weight > 0f && reached >= drawn)
            {
                return config;
            }
        }

        return rewards[^1];
    }

    public RewardItem GetRandomReward() => GetRandomConfig().reward;
}

/// <summary>One reward of a generator, with the booster an offer presents it with.</summary>
public sealed class RewardGeneratorConfig
{
    public required RewardItem reward;
    public BoosterData? boosterData;

    /// <summary>Relative to the others.</summary>
    public float weight = 1f;
}
