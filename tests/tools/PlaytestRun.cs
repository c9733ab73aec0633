using System.Diagnostics;
using System.Text.Json;

namespace Quorvane.Vellomar.Tests;

/// <summary>The playtest tool, run as CI runs it: its exit code, what it printed, and its closing JSON line.</summary>
internal sealed record PlaytestRun(int ExitCode, string Output, JsonElement Summary)
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    /// <summary>The game minutes of each milestone that a play run passed.</summary>
    public Dictionary<string, double> Milestones => Summary.GetProperty("milestones").EnumerateObject()
        .ToDictionary(milestone => milestone.Name, milestone => milestone.Value.GetDouble());

    /// <summary>Runs a verb; DISPLAY is left out, so that pictures are drawn on a screen of the tool's own.</summary>
    public static PlaytestRun Start(params string[] arguments) => Start(Patience, arguments);

    /// <summary>Runs a verb that may take longer than most.</summary>
    public static PlaytestRun Start(TimeSpan patience, params string[] arguments)
    {
        var tool = Path.Combine(AppContext.BaseDirectory, "Vellomar.Playtest.dll");
        var start = new ProcessStartInfo("dotnet", [tool, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
        };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(patience))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"playtest {string.Join(' ', arguments)} did not end within {patience}.");
        }

        var printed = output.Result + errors.Result;
        var lastLine = output.Result.TrimEnd().Split('\n')[^1];
        Assert.True(lastLine.StartsWith('{'), $"The last line is not JSON:\n{printed}");
        return new PlaytestRun(process.ExitCode, printed, JsonDocument.Parse(lastLine).RootElement.Clone());
    }
}
