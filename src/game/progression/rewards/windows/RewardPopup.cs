using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Rewards;

/// <summary>
/// What a grant gave. One line shows as one large card with its amount beside it; several lines, or none, as a
/// row of cards that each carry their amount. Those cards are made as needed and kept for the next result.
/// </summary>
public sealed class RewardPopup : BaseWindow
{
    public required SceneObject singleBackground;
    public required SceneObject singleSafeZone;
    public required CardView singleCardView;
    public required UiImage resourceImage;
    public required Label resourceText;
    public required SceneObject multiBackground;
    public required SceneObject multiSafeZone;
    public required Template<CardView> cardViewPrefab;
    public required SceneObject multiCardHolder;

    private readonly List<CardView> _multiCards = [];
    private Promise<bool>? _rewardPromise;

    public static RewardPopup Instance =>
        SceneSingleton<RewardPopup>.InstanceOrNull
        ?? throw new InvalidOperationException("The map has no result window.");

    /// <summary>The cards of the several-lines layout made so far, shown or not.</summary>
    public IReadOnlyList<CardView> MultiCards => _multiCards;

    public Task<bool> Show(RewardResult rewardResult)
    {
        var promise = new Promise<bool>();
        (_rewardPromise, var replaced) = (promise, _rewardPromise);
        replaced?.TryResolve(true);
        var entries = rewardResult.Entries;
        var single = entries.Count == 1;
        singleBackground.SetActive(single);
        singleSafeZone.SetActive(single);
        multiBackground.SetActive(!single);
        multiSafeZone.SetActive(!single);
        if (single)
        {
            ShowSingle(entries[0]);
        }
        else
        {
            ShowSeveral(entries);
        }

        Show();
        SoundManager.InstanceOrNull?.PlaySound(Sound.RewardShown);
        return promise.Task;
    }

    public override void Hide()
    {
        base.Hide();
        foreach (var view in _multiCards)
        {
            view.Hide();
        }

        _rewardPromise?.TryResolve(true);
    }

    protected override void OnDestroy() => _rewardPromise?.TryCancel();

    /// <summary>A line without a picture of its amount shows the amount alone, not an empty frame.</summary>
    private void ShowSingle(RewardEntry entry)
    {
        singleCardView.Show(entry, false);
        resourceImage.sprite = entry.AmountIcon;
        resourceImage.Object.SetActive(entry.AmountIcon != null);
        resourceText.SetNonLocalizedText(entry.Amount.Abbreviate(Rounding.Down));
    }

    private void ShowSeveral(IReadOnlyList<RewardEntry> entries)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            if (_multiCards.Count < i + 1)
            {
                _multiCards.Add(Scene.Spawn(cardViewPrefab, multiCardHolder));
            }

            _multiCards[i].Show(entries[i], true);
        }

        for (var i = entries.Count; i < _multiCards.Count; i++)
        {
            _multiCards[i].Hide();
        }
    }
}
