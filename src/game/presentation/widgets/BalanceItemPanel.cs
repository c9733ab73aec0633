using Quorvane.Vellomar.Cards;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.UI;

/// <summary>One balance cell: a picture, an amount and, where the cell has room for it, a line below.</summary>
public sealed class BalanceItemPanel : BaseView
{
    public required UiImage iconImage;
    public required Label amountText;
    public Label? descriptionText;

    /// <summary>Where set, a tap on the cell explains the resource.</summary>
    public TooltipTrigger? tooltipTrigger;

    /// <summary>The balance of a resource in the wallet, with its tip.</summary>
    public void Show(ResourceType type)
    {
        tooltipTrigger?.SetMessageTerm($"Tips/{type}");
        Show(new Resource(type, ResourcesManager.GetAmount(type)));
    }

    public void Show(Resource resource) =>
        Show(ResourcesManager.GetResourceData(resource.type).Icon, resource.amount, null);

    /// <summary>A cell that showed a rarity before loses its tint.</summary>
    public void Show(Sprite? icon, long amount, string? description)
    {
        iconImage.color = Color.White;
        Fill(icon, amount);
        ShowDescription(description, label => label.SetNonLocalizedText(description ?? ""));
    }

    /// <summary>
    /// The cards of a rarity that a pack promises: its icon in its colour, with its name below, which follows a
    /// change of language while the cell is shown.
    /// </summary>
    public void Show(CardRarityData rarityData, long amount)
    {
        iconImage.color = rarityData.colorBorder;
        Fill(rarityData.icon, amount);
        ShowDescription(rarityData.localizedName, label => label.SetLocalizedText(rarityData.localizedName));
    }

    private void Fill(Sprite? icon, long amount)
    {
        iconImage.sprite = icon;
        amountText.SetNonLocalizedText(amount.Abbreviate(Rounding.Down));
        Show();
    }

    private void ShowDescription(string? description, Action<Label> write)
    {
        if (descriptionText != null)
        {
            descriptionText.Object.SetActive(!string.IsNullOrEmpty(description));
            write(descriptionText);
        }
    }
}
