namespace Quorvane.Vellomar.Engine.UI;

/// <summary>An application's canvases, and the finger on them.</summary>
internal sealed class UiSystem : IFrameSystem
{
    private readonly TouchRouter _router = new();

    public FramePhase Phase => FramePhase.Input;

    /// <summary>The enabled canvases, oldest first.</summary>
    public List<UiCanvas> Canvases { get; } = [];

    public UiWalker Walker { get; } = new();

    public void Tick() => _router.Tick();
}
