namespace Quorvane.Vellomar.Engine;

/// <summary>The slots of a frame in which systems run, in order.</summary>
public enum FramePhase
{
    /// <summary>First in the frame, before due awaits resume.</summary>
    Input,

    /// <summary>Once for each fixed step, after the components' physics callbacks.</summary>
    Physics,

    /// <summary>After the components' updates and their routines.</summary>
    Tweens,

    Animation,

    /// <summary>After the components' late updates: cameras and whatever else follows the finished world.</summary>
    Follow,

    /// <summary>Last in the frame: layout and sound.</summary>
    Present,
}

/// <summary>A service that the application ticks every frame, from the moment it is created or provided.</summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }

    void Tick();
}
