/*
 * Starts the built game as a separate process and gives tests its log, exit code and output. The
 * working folder is also the configuration folder, so each run begins without earlier saves.
 * Reading of both output streams starts with the process, and WaitForExit hands over what they
 * collected. Dispose ends a game that is still running and removes the folder.
 */
using System.Diagnostics;
using Quorvane.Vellomar.Desktop;

namespace Quorvane.Vellomar.Tests;

/// <summary>The real executable, in a temporary working folder.</summary>
internal sealed class RunningGame : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("vellomar-run-");
    private readonly Process _process;
    private readonly Task<string> _output;
    private readonly Task<string> _errors;

    public RunningGame(string arguments, string? display, string? openGlVersion = null)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Vellomar.dll");
        var start = new ProcessStartInfo("dotnet", $"\"{program}\" {arguments}")
        {
            WorkingDirectory = _folder.FullName,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = null,
                ["MESA_GL_VERSION_OVERRIDE"] = openGlVersion,
                ["XDG_CONFIG_HOME"] = _folder.FullName,
            },
        };
        _process = Process.Start(start)!;
        // Both streams are drained from the start, because a full pipe would block the game and it
        // would never end.
        _output = _process.StandardOutput.ReadToEndAsync();
        _errors = _process.StandardError.ReadToEndAsync();
    }

    /// <summary>Where the game keeps its files when it is given no folder.</summary>
    public string DataFolder => Path.Combine(_folder.FullName, "Vellomar");

    public bool HasExited => _process.HasExited;

    /// <summary>
    /// Sends TERM, which a program can handle and so end in order, unlike the Kill in Dispose.
    /// </summary>
    public static void Terminate(Process process)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        kill.WaitForExit();
    }

    public void Terminate() => Terminate(_process);

    public string ReadLog()
    {
        var path = Path.Combine(DataFolder, GameLog.FileName);
        // Gives an empty text until the log exists, so a test can poll from the moment of launch.
        return File.Exists(path) ? File.ReadAllText(path) : "";
    }

    public (int ExitCode, string Output, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(TimeSpan.FromSeconds(60)), "The game did not end.");
        return (_process.ExitCode, _output.Result, _errors.Result);
    }

    public void Dispose()
    {
        _process.Kill();
        // The process must be gone before its working folder is deleted.
        _process.WaitForExit();
        _process.Dispose();
        _folder.Delete(recursive: true);
    }
}
