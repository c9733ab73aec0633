/*
 * Writes both mixer parameters from the current settings, once at start and again whenever either
 * toggle event arrives. The events serve only as a cue, since the values are read from
 * SettingsManager each time.
 */
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Audio;

/// <summary>Makes the mixer follow the sound and music settings.</summary>
public sealed class VolumeManager : Component
{
    public const string SoundVolumeKey = "SoundVolume";
    public const string MusicVolumeKey = "MusicVolume";

    private readonly Subscriptions _subscriptions = new();

    public void SetMixerValue(string key, float value) => AudioMixer.Current.SetParameter(key, value);

    protected override void OnEnable() => _subscriptions
        .Add(EventBus.Subscribe<SoundToggled>(ApplySettings))
        .Add(EventBus.Subscribe<MusicToggled>(ApplySettings));

    protected override void OnStart() => ApplySettings();

    protected override void OnDisable() => _subscriptions.UnsubscribeAll();

    private void ApplySettings()
    {
        // Zero is the level for enabled, not for mute; switching off uses AudioMixer.Silence.
        SetMixerValue(SoundVolumeKey, SettingsManager.IsSoundEnabled ? 0f : AudioMixer.Silence);
        SetMixerValue(MusicVolumeKey, SettingsManager.IsMusicEnabled ? 0f : AudioMixer.Silence);
    }
}
