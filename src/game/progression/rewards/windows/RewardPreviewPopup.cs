using Quorvane.Vellomar.Cards;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Rewards;

/// <summary>
/// What a reward will give: its title and picture, a cell for each plain line, and for a pack a caption over the
/// cards of each rarity it promises. A rarity rule that promises none is not shown.
/// </summary>
public sealed class RewardPreviewPopup : BaseWindow
{
    public required Label titleText;
    public required UiImage contentImage;
    public required BalanceItemPanel[] mainBalanceItems;
    public required SceneObject additionalText;
    public required BalanceItemPanel[] additionalBalanceItems;

    private Promise<bool>? _rewardPromise;

    public static RewardPreviewPopup Instance =>
        SceneSingleton<RewardPreviewPopup>.InstanceOrNull
        ?? throw new InvalidOperationException("The map has no reward preview window.");

    /// <summary>Fails before opening when the preview has more lines of a kind than the window has cells.</summary>
    public Task<bool> Show(RewardPreview rewardPreview)
    {
        var plain = rewardPreview.PreviewEntries.Where(entry => entry.CardRarityRule == null).ToList();
        var rules = rewardPreview.PreviewEntries
            .Select(entry => entry.CardRarityRule)
            .OfType<CardRarityRule>()
            .Where(rule => rule.GuaranteedAmount != 0)
            .ToList();
        CheckRoom(plain.Count, mainBalanceItems, "plain");
        CheckRoom(rules.Count, additionalBalanceItems, "rarity");

        var promise = new Promise<bool>();
        (_rewardPromise, var replaced) = (promise, _rewardPromise);
        replaced?.TryResolve(true);
        titleText.SetLocalizedText(rewardPreview.RewardName.Term ?? "");
        contentImage.sprite = rewardPreview.RewardIcon;
        DisableItems();
        for (var i = 0; i < plain.Count; i++)
        {
            mainBalanceItems[i].Show(plain[i].AmountIcon, plain[i].Amount, null);
        }

        additionalText.SetActive(rules.Count > 0);
        for (var i = 0; i < rules.Count; i++)
        {
            var rarity = CardManager.Instance.GetRarityData(rules[i].Rarity);
            additionalBalanceItems[i].Show(rarity, rules[i].GuaranteedAmount);
        }

        Show();
        return promise.Task;
    }

    public override void Hide()
    {
        base.Hide();
        _rewardPromise?.TryResolve(true);
    }

    protected override void OnDestroy() => _rewardPromise?.TryCancel();

    private void DisableItems()
    {
        foreach (var item in mainBalanceItems.Concat(additionalBalanceItems))
        {
            item.Hide();
        }

        additionalText.SetActive(false);
    }

    private static void CheckRoom(int lines, BalanceItemPanel[] items, string kind)
    {
        if (lines > items.Length)
        {
            throw new IndexOutOfRangeException($"The preview has {lines} {kind} lines for {items.Length} cells.");
        }
    }
}
