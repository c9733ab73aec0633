using Quorvane.Vellomar.RateUs;
using Quorvane.Vellomar.UI.Popups;

namespace Quorvane.Vellomar.UI;

/// <summary>
/// The game's own star rating, for when no store shows its review. Four or five stars go on to the store page;
/// fewer only thank the player. The game stands still while it is open.
/// </summary>
public sealed class RateUsMenu : BaseWindow
{
    public required SceneObject starsPanel;

    /// <summary>From left to right.</summary>
    public required Button[] stars;
    public required Button rateButton;

    /// <summary>Each star's picture while it is lit, and while it is not.</summary>
    public required Sprite litStar;
    public required Sprite unlitStar;

    private int _rating;

    protected override bool ShouldPause => true;

    /// <summary>Lights the stars up to this one, and rates with their number; −1 lights none.</summary>
    public void OnStarClick(int index)
    {
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].targetImage!.sprite = i <= index ? litStar : unlitStar;
        }

        _rating = index + 1;
    }

    public async Task OnRateClick()
    {
        if (_rating == 0)
        {
            await DefaultAlert.Instance.Show(TermKeys.Menu.NoStars);
            return;
        }

        await (_rating >= 4 ? RateUsManager.ShowAndroid("menu") : RateUsManager.Complete());
        Hide();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        OnStarClick(-1);
        starsPanel.SetActive(true);
        for (var i = 0; i < stars.Length; i++)
        {
            var index = i;
            subscriptions.Add(stars[i].Clicked.Subscribe(() => OnStarClick(index)));
        }

        subscriptions.Add(rateButton.Clicked.Subscribe(OnRateClick));
    }
}
