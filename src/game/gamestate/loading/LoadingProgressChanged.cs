namespace Quorvane.Vellomar.Loading;

/// <summary>How far the start-up has come, from 0 to 1.</summary>
public sealed class LoadingProgressChanged(float progress) : IEvent
{
    public readonly float progress = progress;
}
