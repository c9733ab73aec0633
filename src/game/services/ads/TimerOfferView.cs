using Quorvane.Vellomar.Tutorial;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Ads;

/// <summary>
/// The HUD's button of a timed offer: the reward's icon and amount over a bar that runs down. Its time holds while
/// a window, the dark of a tutorial step or a hidden HUD stands in the way.
/// </summary>
public sealed class TimerOfferView : BaseView
{
    public required UiImage rewardIcon;
    public required Label countText;
    public required Slider timerSlider;
    public required Button button;

    /// <summary>Marks a reward that came out doubled.</summary>
    public required UiImage doubledImage;

    /// <summary>Ends when its time has run out, or when the button was hidden.</summary>
    public IEnumerator<Wait> Show(Sprite? icon, long amount, bool isDoubled, float duration)
    {
        rewardIcon.sprite = icon;
        countText.SetNonLocalizedText(amount.Abbreviate(Rounding.Down));
        doubledImage.Object.SetActive(isDoubled);
        (timerSlider.minValue, timerSlider.maxValue) = (0f, duration);
        timerSlider.SetWithoutNotify(duration);
        button.Object.SetActive(true);
        Show();
        var left = duration;
        while (left > 0f && button.Object.IsActive && Object.IsActive)
        {
            if (!BaseWindow.IsAnyOpen
                && (GUIManager.InstanceOrNull?.IsActiveHUD ?? false)
                && !(TutorialMask.InstanceOrNull?.IsActive ?? false))
            {
                left -= Clock.DeltaTime;
            }

            timerSlider.SetWithoutNotify(MathF.Max(0f, left));
            yield return Wait.NextFrame;
        }

        timerSlider.SetWithoutNotify(0f);
        HideButton();
    }

    /// <summary>Taps are ignored while the handler runs.</summary>
    public ISubscription SubscribeOnClick(Func<Task> handler) => button.Clicked.Subscribe(handler);

    public void HideButton()
    {
        button.Object.SetActive(false);
        Hide();
    }
}
