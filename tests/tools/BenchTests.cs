namespace Quorvane.Vellomar.Tests;

/// <summary>The bench runs on the busiest map and reports every figure; it is a measurement, so no figure is judged.</summary>
public sealed class BenchTests
{
    private static readonly string[] Figures =
        ["speed", "growth", "bytesPerFrame", "fpsMedium", "fpsHigh", "hitch", "loadSeconds", "peakMegabytes"];

    [Fact]
    public void A_short_bench_prints_every_figure_as_a_positive_number()
    {
        var run = PlaytestRun.Start("bench", "--seconds", "1", "--loads", "2");

        Assert.True(run.ExitCode == 0, run.Output);
        Assert.Empty(run.Summary.GetProperty("errors").EnumerateArray());
        Assert.All(Figures, figure => Assert.True(run.Summary.GetProperty(figure).GetDouble() > 0, figure));
        Assert.Contains("fps, medium", run.Output);
    }
}
