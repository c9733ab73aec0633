using System.Diagnostics;

namespace Quorvane.Vellomar.Playtest.Bench;

/// <summary>The wall time of each frame of a measured stretch, and the managed bytes allocated over it.</summary>
internal sealed class FrameTimes
{
    private readonly List<double> _seconds = [];
    private readonly Stopwatch _frame = new();
    private TimeSpan _processorAtStart;
    private long _bytesAtStart;
    private long _bytes;

    public int Count => _seconds.Count;

    public double TotalSeconds => _seconds.Sum();

    public double MeanSeconds => Count == 0 ? 0 : TotalSeconds / Count;

    public double BytesPerFrame => Count == 0 ? 0 : (double)_bytes / Count;

    /// <summary>
    /// The processor seconds that the process spent over the stretch: on a machine shared with other work, a
    /// steadier measure of the game's own cost than the wall time.
    /// </summary>
    public double ProcessorSeconds { get; private set; }

    public double ProcessorSecondsPerFrame => Count == 0 ? 0 : ProcessorSeconds / Count;

    public void Start()
    {
        _bytesAtStart = GC.GetAllocatedBytesForCurrentThread();
        _processorAtStart = ProcessorTime();
        _frame.Restart();
    }

    /// <summary>Ends the frame that began at the last call, or at <see cref="Start"/>.</summary>
    public void Lap()
    {
        _seconds.Add(_frame.Elapsed.TotalSeconds);
        _bytes = GC.GetAllocatedBytesForCurrentThread() - _bytesAtStart;
        _frame.Restart();
    }

    /// <summary>Ends the stretch, for <see cref="ProcessorSeconds"/>.</summary>
    public void Stop() => ProcessorSeconds = (ProcessorTime() - _processorAtStart).TotalSeconds;

    private static TimeSpan ProcessorTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }

    /// <summary>The frame time below which a share of the frames lie, from 0 to 1.</summary>
    public double Percentile(double share)
    {
        if (Count == 0)
        {
            return 0;
        }

        var sorted = _seconds.Order().ToList();
        return sorted[Math.Clamp((int)Math.Ceiling(share * Count) - 1, 0, Count - 1)];
    }
}
