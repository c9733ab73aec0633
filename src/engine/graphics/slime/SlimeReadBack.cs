namespace Quorvane.Vellomar.Engine.Graphics;

/// <summary>
/// A copy of one level of a height map as it was when asked for. Like a read from a graphics card it is ready a
/// frame later at the soonest, paused or not; polling it each frame is the way to wait.
/// </summary>
public sealed class SlimeReadBack
{
    private readonly byte[] _data;
    private readonly int _readyFrame;
    private readonly SlimeHeightMap _source;

    internal SlimeReadBack(SlimeHeightMap source, byte[] data, int side)
    {
        _source = source;
        _data = data;
        Width = side;
        Height = side;
        _readyFrame = Clock.Frame + 1;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The map was released before the copy arrived, so it never will.</summary>
    public bool HasError => _source.ReleasedFrame < _readyFrame;

    public bool IsDone => HasError || Clock.Frame >= _readyFrame;

    /// <summary>One byte a texel, (x, y) at x + width × y. Empty until done, and after an error.</summary>
    public ReadOnlySpan<byte> Data => IsDone && !HasError ? _data : [];

    /// <summary>Waits a frame at a time until the copy has arrived; false on an error.</summary>
    public async Task<bool> WaitAsync()
    {
        while (!IsDone)
        {
            await Delay.NextFrame();
        }

        return !HasError;
    }
}
