namespace Quorvane.Vellomar.Audio;

/// <summary>Sounds when the slider, toggle or dropdown on its object changes.</summary>
public sealed class SoundOnValueChange : Component
{
    /// <summary>Real seconds of silence after enabling, while the window fills in its controls.</summary>
    private const float InitDelay = 0.5f;

    /// <summary>A dragged slider sounds once, this many seconds after it has come to rest.</summary>
    private const float SliderRest = 0.1f;

    public Sound sound;

    private readonly Subscriptions _subscriptions = new();

    public void OnValueChanged() => SoundManager.InstanceOrNull?.PlaySound(sound);

    protected override void OnEnable() => StartRoutine(SubscribeRoutine());

    protected override void OnDisable()
    {
        StopAllRoutines();
        _subscriptions.UnsubscribeAll();
    }

    private IEnumerator<Wait> SubscribeRoutine()
    {
        yield return Wait.RealSeconds(InitDelay);
        if (Find<Slider>() is { } slider)
        {
            _subscriptions.Add(slider.Changed.Subscribe(ActionHelper.Debounce(OnValueChanged, SliderRest)));
        }
        else if (Find<Toggle>() is { } toggle)
        {
            _subscriptions.Add(toggle.Changed.Subscribe(OnValueChanged));
        }
        else if (Find<Dropdown>() is { } dropdown)
        {
            _subscriptions.Add(dropdown.Changed.Subscribe(OnValueChanged));
        }
    }
}
