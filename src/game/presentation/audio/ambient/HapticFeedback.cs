using Quorvane.Vellomar.Engine.Platform;

namespace Quorvane.Vellomar.Vibrations;

/// <summary>
/// The buzz of a press, while the player allows the device to vibrate. A desktop has nothing to shake, so the
/// control itself trembles a little instead.
/// </summary>
public sealed class HapticFeedback(ScaleShaker tremble) : Feedback
{
    protected override void Play(Vector3 position, float intensity)
    {
        if (Haptics.Current.IsAllowed)
        {
            tremble.Play();
        }
    }
}
