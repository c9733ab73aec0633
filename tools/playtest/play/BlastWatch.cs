using Quorvane.Vellomar.InfectedSlime.Events;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>Sees an obelisk explode: the blast is announced once the camera has reached it.</summary>
internal sealed class BlastWatch
{
    private readonly HashSet<int> _blasts = [];
    private Application? _listening;

    /// <summary>Listens to the running game; called every frame, as a restart brings a game of its own.</summary>
    public void Listen()
    {
        if (_listening == Application.Current)
        {
            return;
        }

        _listening = Application.Current;
        EventBus.Subscribe<ObeliskBroken>(broken => _blasts.Add(broken.level));
    }

    public bool HasSeen(int level) => _blasts.Contains(level);
}
