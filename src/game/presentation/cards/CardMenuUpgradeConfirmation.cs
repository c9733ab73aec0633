using System.Globalization;
using Quorvane.Vellomar.Cards;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.UI;

/// <summary>
/// A card's upgrade: what it gives now and after the next level, the copies and popcorn that it costs, and the
/// button. Its caller waits for it to close and learns whether the card was upgraded at least once.
/// </summary>
public sealed class CardMenuUpgradeConfirmation : BaseWindow
{
    private static readonly Color Enough = new(1f, 1f, 1f, 1f);
    private static readonly Color Short = new(1f, 0f, 0f, 1f);

    public required Label windowTitleText;
    public required CardView cardView;
    public required Label upgradeText;
    public required Label upgradeFromText;
    public required SceneObject upgradeArrow;
    public required Label upgradeToText;
    public required Label cardDescriptionText;
    public required Button upgradeButton;
    public required PricePanel cardPricePanel;
    public required PricePanel popcornPricePanel;
    public required CardMenuUpgradeNotification upgradeNotification;

    private Promise<bool> _promise = Cancelled();
    private Card? _card;
    private bool _isUpdated;

    /// <summary>Opens the dialog; the answer comes when it closes.</summary>
    public Task<bool> Confirm(Card card)
    {
        var isOpen = Object.IsActive;
        _card = card;
        _promise = new Promise<bool>();
        _isUpdated = false;
        Show();

        // Opened again while it closes, it is not enabled anew: it is filled for the new card here, and its
        // button keeps the one subscription that it has.
        if (isOpen)
        {
            UpdateMenu();
        }

        return _promise.Task;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateMenu();
        subscriptions.Add(upgradeButton.Clicked.Subscribe(OnUpgradeButtonClicked));
    }

    protected override void Close()
    {
        base.Close();
        _promise.TryResolve(_isUpdated);
    }

    /// <summary>However it was hidden, its caller hears the answer, and can open it again.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        _promise.TryResolve(_isUpdated);
    }

    /// <summary>A dialog that goes with its scene answers nobody, so its caller is let go.</summary>
    protected override void OnDestroy() => _promise.TryCancel();

    private static Promise<bool> Cancelled()
    {
        var promise = new Promise<bool>();
        promise.Cancel();
        return promise;
    }

    private void UpdateMenu()
    {
        if (_card is not { } card)
        {
            return;
        }

        var (level, maxLevel) = (card.GetLevel(), card.GetMaxLevel());
        var (count, needed) = (card.GetCount(), card.GetUpgradeCardCount());
        var price = card.GetUpgradePrice();
        var balance = ResourcesManager.GetAmount(price.type);
        var hasNext = level < maxLevel;

        cardView.Show(card);
        windowTitleText.SetLocalizedText(card.TitleTerm);
        upgradeText.SetLocalizedText(card.AttributeTerm);
        cardDescriptionText.SetLocalizedText(card.DescriptionTerm);

        // At the top level there is no next level to show, nor a price for it: only what the card gives now.
        upgradeFromText.Object.SetActive(level > 1);
        upgradeFromText.SetNonLocalizedText(card.GetValueString(level));
        upgradeArrow.SetActive(level > 1 && hasNext);
        upgradeToText.Object.SetActive(hasNext);
        if (hasNext)
        {
            upgradeToText.SetNonLocalizedText(card.GetValueString(level + 1));
            var copies = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", count, needed);
            cardPricePanel.Show(cardPricePanel.resourceImage.sprite, copies, count >= needed ? Enough : Short);
            var amount = price.amount.ToString(CultureInfo.InvariantCulture);
            var popcornColor = balance >= price.amount ? Enough : Short;
            popcornPricePanel.Show(popcornPricePanel.resourceImage.sprite, amount, popcornColor);
        }
        else
        {
            cardPricePanel.Hide();
            popcornPricePanel.Hide();
        }

        upgradeButton.Interactable = count >= needed && balance >= price.amount && hasNext;
        upgradeButton.Object.SetActive(card.IsDiscovered());
    }

    private void OnUpgradeButtonClicked()
    {
        if (_card is not { } card)
        {
            return;
        }

        _isUpdated = true;
        card.Upgrade();
        upgradeNotification.Show(card);
        UpdateMenu();
    }
}
