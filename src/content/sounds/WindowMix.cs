using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Content.Sounds;

/// <summary>The mix of a window that covers the island: the island goes into the distance while it is open.</summary>
public static class WindowMix
{
    /// <summary>Seconds of each fade, out and back.</summary>
    private const float FadeSeconds = 2f;

    public static T Distant<T>(T window)
        where T : BaseWindow
    {
        window.Object.Add(new SwitchSnapshotOnActive
        {
            activatedSnapshot = Mixes.Distant,
            masterSnapshot = Mixes.Master,
            timeToTransitionActive = FadeSeconds,
            timeToTransitionMaster = FadeSeconds,
        });
        return window;
    }
}
