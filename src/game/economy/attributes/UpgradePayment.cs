using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Attributes;

/// <summary>
/// The checks and the payment that every upgrade makes, with the messages that the log knows them by.
/// </summary>
public static class UpgradePayment
{
    /// <summary>Takes the price from the wallet, or throws and takes nothing.</summary>
    public static void Pay(int level, int maxLevel, ResourcesList price)
    {
        if (level >= maxLevel)
        {
            throw new InvalidOperationException($"Can't upgrade on level {level}/{maxLevel}");
        }

        foreach (var entry in price)
        {
            var balance = ResourcesManager.GetAmount(entry.type);
            if (balance < entry.amount)
            {
                throw new InvalidOperationException(
                    $"Can't upgrade with balance {balance}/{entry.amount} {entry.type}");
            }
        }

        foreach (var entry in price)
        {
            ResourcesManager.Subtract(entry.type, entry.amount);
        }
    }
}
