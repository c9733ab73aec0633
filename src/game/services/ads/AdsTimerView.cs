using System.Globalization;
using Quorvane.Vellomar.Tutorial;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Ads;

/// <summary>The countdown that announces an interstitial. It holds while a window, the dark of a tutorial step or
/// a hidden HUD stands in the way, and the paused game clock stops it too.</summary>
public sealed class AdsTimerView : BaseView
{
    public required Slider progressSlider;
    public required Label progressText;

    /// <summary>Ends when the countdown has run out.</summary>
    public IEnumerator<Wait> Show(float time)
    {
        var counter = time;

        // The text is formed again only when its whole second changes, not at every frame.
        var (seconds, text) = (float.NaN, "");
        progressSlider.minValue = 0f;
        progressSlider.maxValue = time;
        progressSlider.SetWithoutNotify(time);
        Show();
        while (true)
        {
            if (counter <= 0f)
            {
                progressText.SetNonLocalizedText("0");
                progressSlider.SetWithoutNotify(0f);
                Hide();
                yield break;
            }

            if (!BaseWindow.IsAnyOpen
                && (GUIManager.InstanceOrNull?.IsActiveHUD ?? false)
                && !(TutorialMask.InstanceOrNull?.IsActive ?? false))
            {
                counter -= Clock.DeltaTime;
            }

            if (MathF.Ceiling(counter) != seconds)
            {
                seconds = MathF.Ceiling(counter);
                text = seconds.ToString(CultureInfo.CurrentCulture);
            }

            progressText.SetNonLocalizedText(text);
            progressSlider.SetWithoutNotify(MathF.Max(0f, counter));
            yield return Wait.NextFrame;
        }
    }
}
