namespace Quorvane.Vellomar.Audio;

/// <summary>Sounds when the button on its object is pressed, and again when a long press ends.</summary>
public sealed class SoundOnClick : Component, IPressHandler
{
    public Sound sound;

    /// <summary>A press of at least this many real seconds is a long one.</summary>
    public float doubleSoundThresholdDelay = 0.25f;

    private float _pointerDownTime;

    public bool IsClickable() => Find<Button>() is { IsUsable: true };

    public void PlaySound() => SoundManager.InstanceOrNull?.PlaySound(sound);

    public void OnPress(TouchEvent touch)
    {
        if (IsClickable())
        {
            _pointerDownTime = Clock.RealTime;
            PlaySound();
        }
    }

    public void OnRelease(TouchEvent touch)
    {
        if (IsClickable() && Clock.RealTime - _pointerDownTime >= doubleSoundThresholdDelay)
        {
            PlaySound();
        }
    }
}
