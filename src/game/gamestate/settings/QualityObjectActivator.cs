namespace Quorvane.Vellomar.User.Qualities;

/// <summary>Shows an object only at some qualities.</summary>
public sealed class QualityObjectActivator : Component
{
    /// <summary>Unset, its own object; once that is hidden, it no longer hears the change that would show it.</summary>
    public SceneObject? target;

    public bool low = true;
    public bool medium = true;
    public bool high = true;

    private readonly Subscriptions _subscriptions = new();

    public void ApplyQuality(Quality quality) => target?.SetActive(quality switch
    {
        Quality.Low => low,
        Quality.Medium => medium,
        Quality.High => high,
        _ => true,
    });

    protected override void OnCreate() => target ??= Object;

    protected override void OnEnable()
    {
        _subscriptions.Add(EventBus.Subscribe<QualityChanged>(changed => ApplyQuality(changed.quality)));
        ApplyQuality(SettingsManager.Quality);
    }

    protected override void OnDisable() => _subscriptions.UnsubscribeAll();
}
