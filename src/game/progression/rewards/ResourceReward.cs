/*
 * Pays an amount of one resource into the wallet and describes it beforehand, sometimes doubled.
 * GetPreview rolls and stores the doubling flag, and CalculateAmount reads that flag for both the
 * preview line and the grant. Grant only reads the flag, which keeps its value until the next
 * preview rolls again.
 */
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Rewards;

/// <summary>
/// An amount of one resource for the wallet. Each preview rolls for a double, and the next grant honours the
/// latest roll: a reward that was never previewed is never doubled.
/// </summary>
public sealed class ResourceReward : IReward
{
    public RewardType type;
    public ResourceType resource;
    public required IRewardAmount amount;

    /// <summary>From 0, never, to 1, always once previewed.</summary>
    public float doubleChance;

    private readonly RewardPreview _preview = new();
    private bool _isDoubled;

    public RewardType Type => type;

    public RewardResult Grant()
    {
        // Runs before the wallet is touched, so a mismatched amount throws with nothing added.
        CheckAmountKind();
        var granted = CalculateAmount();
        ResourcesManager.Add(resource, granted);
        var result = new RewardResult();
        result.Add(new RewardEntry
        {
            Data = RewardsManager.GetRewardData(type),
            AmountIcon = ResourcesManager.GetResourceData(resource).Icon,
            Amount = granted,
            ResourceType = resource,
        });
        return result;
    }

    public RewardPreview GetPreview()
    {
        // Must come before CalculateAmount below, or the line would show the factor of the
        // previous roll.
        _isDoubled = Rng.Value < doubleChance;
        var data = RewardsManager.GetRewardData(type);
        _preview.RewardName = data.rewardName;
        _preview.RewardIcon = data.rewardImage;
        _preview.IsDoubled = _isDoubled;
        _preview.PreviewEntries.Clear();
        _preview.PreviewEntries.Add(new RewardPreviewEntry(
            ResourcesManager.GetResourceData(resource).Icon, CalculateAmount(), null));
        return _preview;
    }

    /// <summary>
    /// A base amount of 50 gives 100 while the flag is set and 50 otherwise.
    /// </summary>
    internal long CalculateAmount() => amount.Calculate() * (_isDoubled ? 2 : 1);

    /// <summary>
    /// Ties two amount kinds to their own resource: FactoryIncomeAmount to coins,
    /// SlimeCrystalAmount to slime crystals. Other kinds pass with any resource.
    /// </summary>
    private void CheckAmountKind()
    {
        if (resource != ResourceType.Coin && amount is FactoryIncomeAmount)
        {
            throw new ArgumentException($"The resource {resource} is not supported FactoryIncomeAmount.");
        }

        if (resource != ResourceType.SlimeCrystal && amount is SlimeCrystalAmount)
        {
            throw new ArgumentException($"The resource {resource} is not supported SlimeCrystalAmount.");
        }
    }
}
