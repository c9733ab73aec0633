using Quorvane.Vellomar.Cards;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Rewards;

namespace Quorvane.Vellomar.UI;

/// <summary>A row of balance cells. It shows as many entries as it has cells, and hides the cells left over.</summary>
public sealed class BalancePanel : BaseView
{
    /// <summary>In display order.</summary>
    public required BalanceItemPanel[] itemPanels;

    public void Show(IReadOnlyList<ResourceType> types)
    {
        itemPanels.SetItems(types, (cell, type) => cell.Show(type));
        Show();
    }

    /// <summary>Each line's picture and amount.</summary>
    public void Show(IReadOnlyList<RewardPreviewEntry> entries)
    {
        itemPanels.SetItems(entries, (cell, entry) => cell.Show(entry.AmountIcon, entry.Amount, null));
        Show();
    }

    /// <summary>What each reward gives, as its small cell shows it.</summary>
    public void Show(IReadOnlyList<RewardItem> rewards)
    {
        itemPanels.SetItems(rewards.Select(reward => reward.GetPreview()).ToList(), (cell, preview) =>
            cell.Show(preview.GetMissionPreviewIcon(), preview.GetPreviewAmount(), null));
        Show();
    }

    /// <summary>The cards of each rarity that a pack promises.</summary>
    public void Show(IReadOnlyList<CardRarityRule> rules)
    {
        itemPanels.SetItems(rules, (cell, rule) =>
            cell.Show(CardManager.Instance.GetRarityData(rule.Rarity), rule.GuaranteedAmount));
        Show();
    }
}
