using Quorvane.Vellomar.Rewards;

namespace Quorvane.Vellomar.UI;

/// <summary>The face of a reward that is not a collectible card, in its reward's colours, with its amount.</summary>
public sealed class SimpleCardView : BaseView
{
    public required UiImage backImage;
    public required UiImage borderImage;
    public required UiImage titleImage;
    public required Label titleText;
    public required UiImage contentImage;
    public required SceneObject resourcePanel;
    public required UiImage resourceImage;
    public required Label resourceText;

    /// <summary>The entry holds reward data: a line of a card holds none and is shown by the complex face.</summary>
    public void Show(RewardEntry rewardEntry, bool showAmount)
    {
        var data = rewardEntry.Data
            ?? throw new ArgumentException("A reward shown as a plain card needs its reward data.", nameof(rewardEntry));
        backImage.color = data.colorTheme.backColor;
        borderImage.color = data.colorTheme.borderColor;
        titleImage.color = data.colorTheme.titleColor;
        titleText.SetLocalizedText(data.rewardName.Term ?? "");
        contentImage.sprite = data.rewardImage;
        resourcePanel.SetActive(showAmount);
        if (showAmount)
        {
            // Without an icon of its own the amount stands alone, with no empty picture beside it.
            resourceImage.sprite = rewardEntry.AmountIcon;
            resourceImage.Object.SetActive(rewardEntry.AmountIcon != null);
            resourceText.SetNonLocalizedText(rewardEntry.Amount.Abbreviate(Rounding.Down));
        }

        Show();
    }
}
