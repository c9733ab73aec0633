using Quorvane.Vellomar.Audio;

namespace Quorvane.Vellomar.Content.Sounds;

/// <summary>The mixer's groups and snapshots.</summary>
public static class Mixes
{
    public static readonly MixerGroup Music = new("Music", volumeParameter: VolumeManager.MusicVolumeKey);
    public static readonly MixerGroup Effects = new("Effects", volumeParameter: VolumeManager.SoundVolumeKey);

    /// <summary>The effects that come from the island, as opposed to those of the screens.</summary>
    public static readonly MixerGroup World = new("World", Effects);

    public static readonly MixerSnapshot Master = new("Master");

    /// <summary>The island from afar: the mix a map opens with, and the one for a window that covers it.</summary>
    public static readonly MixerSnapshot Distant = new("Distant", (Music, -9f), (World, -12f));
}
