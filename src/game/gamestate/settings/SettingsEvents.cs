using Quorvane.Vellomar.User.Qualities;

namespace Quorvane.Vellomar.User;

/// <summary>The player chose another graphics quality.</summary>
public sealed class QualityChanged(Quality quality) : IEvent
{
    public readonly Quality quality = quality;
}

/// <summary>Music was switched on or off.</summary>
public sealed class MusicToggled : IEvent;

/// <summary>Sound effects were switched on or off.</summary>
public sealed class SoundToggled : IEvent;
