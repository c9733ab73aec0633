using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Characters;

namespace Quorvane.Vellomar.Rewards;

/// <summary>Plays the sounds that the pack opening's clip names at its moments: its shake, tear and reveal.</summary>
public sealed class PackOpeningSounds : ClipEventListener
{
    public const string Shake = "Shake";
    public const string Tear = "Tear";
    public const string Reveal = "Reveal";

    protected override void OnClipEvent(string name)
    {
        Sound? sound = name switch
        {
            Shake => Sound.PackShake,
            Tear => Sound.PackTear,
            Reveal => Sound.PackReveal,
            _ => null,
        };
        if (sound is { } known)
        {
            SoundManager.InstanceOrNull?.PlaySound(known);
        }
    }
}
