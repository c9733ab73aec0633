using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Characters;

/// <summary>The sound of a resource reaching a character.</summary>
public static class PickUpSound
{
    /// <summary>The type's own clip where it has one, else the common pick-up sound.</summary>
    public static void Play(ResourceType type, Vector3 position)
    {
        if (SoundManager.InstanceOrNull is not { } sounds)
        {
            return;
        }

        if (ResourcesManager.GetResourceData(type).PickUpSound is { } clip)
        {
            sounds.PlaySound(clip, position);
        }
        else
        {
            sounds.PlaySound(Sound.Pickup, position);
        }
    }
}
