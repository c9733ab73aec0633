/*
 * Applies the saved quality on enable and on each later QualityChanged; the Set methods only write
 * the setting, whose setter dispatches that event.
 */
namespace Quorvane.Vellomar.User.Qualities;

/// <summary>Keeps the renderer at the quality that the player chose.</summary>
public sealed class QualityManager : SceneSingleton<QualityManager>
{
    public QualityInfo? qualityPreset;

    private readonly Subscriptions _subscriptions = new();

    public void SetLow() => SettingsManager.Quality = Quality.Low;

    public void SetMedium() => SettingsManager.Quality = Quality.Medium;

    public void SetHigh() => SettingsManager.Quality = Quality.High;

    public void UpdateQuality(Quality quality)
    {
        var graphics = GraphicsSettings.Current;
        // Cast by number: Low is 0, Medium 1, High 2, so reordering Quality changes the level.
        graphics.Level = (DetailLevel)quality;
        // Without a preset for this quality, lights and shadows keep their values; two presets for
        // it make SingleOrDefault throw.
        if (qualityPreset?.settings.SingleOrDefault(candidate => candidate.quality == quality) is { } preset)
        {
            graphics.PixelLights = preset.pixelLightCount;
            graphics.Shadows = preset.shadowmaskMode;
        }
    }

    protected override void OnEnable()
    {
        _subscriptions.Add(EventBus.Subscribe<QualityChanged>(changed => UpdateQuality(changed.quality)));
        UpdateQuality(SettingsManager.Quality);
    }

    protected override void OnDisable() => _subscriptions.UnsubscribeAll();
}
