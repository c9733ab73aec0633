/*
 * On enabling, subscribes to loading progress events and resets the display to zero; each event
 * then sets the bar and label together.
 */
using Quorvane.Vellomar.Loading;

namespace Quorvane.Vellomar.UI;

/// <summary>The loading screen's bar and percentage.</summary>
public sealed class LoadingMenu : BaseView
{
    public required Slider progressSlider;
    public required Label progressText;

    protected override void OnEnable()
    {
        subscriptions.Add(EventBus.Subscribe<LoadingProgressChanged>(changed => ShowProgress(changed.progress)));
        ShowProgress(0f);
    }

    private void ShowProgress(float progress)
    {
        progressSlider.Value = progress;
        // Progress is a fraction, so 0.256 reads 26%.
        progressText.Text = $"{progress * 100f:0}%";
    }
}
