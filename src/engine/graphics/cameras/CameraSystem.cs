/*
 * Tracks every listed virtual camera each tick, then hands the one of highest priority to the
 * director, which moves the real view.
 */
namespace Quorvane.Vellomar.Engine.Graphics;

/// <summary>Moves the cameras once everything that they follow has moved.</summary>
internal sealed class CameraSystem : IFrameSystem
{
    public FramePhase Phase => FramePhase.Follow;

    public List<VirtualCamera> Cameras { get; } = [];

    public CameraDirector? Director { get; set; }

    public void Tick()
    {
        VirtualCamera? best = null;
        foreach (var camera in Cameras)
        {
            camera.Track();
            // Strictly greater, so on a tie the camera enabled first stays.
            if (best == null || camera.priority > best.priority)
            {
                best = camera;
            }
        }

        if (best != null)
        {
            Director?.Direct(best);
        }
    }
}
