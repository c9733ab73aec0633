using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorvane.Vellomar.Playtest.Gallery;

/// <summary>A screen for the window to open on: the one in DISPLAY, or else a virtual one of our own.</summary>
internal sealed partial class VirtualDisplay : IDisposable
{
    private Process? _server;

    private VirtualDisplay(Process? server)
    {
        _server = server;

        // The window library may end the process when it fails, which must not leave the server running.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Dispose();
    }

    public static VirtualDisplay Open(Vector2 size)
    {
        if (!string.IsNullOrEmpty(System.Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return new VirtualDisplay(null);
        }

        string[] arguments = ["-displayfd", "1", "-noreset", "-screen", "0", $"{size.X}x{size.Y}x24"];
        var start = new ProcessStartInfo("Xvfb", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        Process server;
        try
        {
            server = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new IOException("There is no DISPLAY, and Xvfb could not be started to give one.");
        }

        // It reports each display number that it found taken; only a failure to start matters.
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLine() ?? throw new IOException("Xvfb did not start.");
        SetVariable("DISPLAY", ":" + number);
        UnsetVariable("WAYLAND_DISPLAY");
        return new VirtualDisplay(server);
    }

    public void Dispose()
    {
        if (_server is { } server)
        {
            _server = null;
            server.Kill();
            server.WaitForExit();
            server.Dispose();
        }
    }

    /// <summary>The window library reads the process's own environment, which .NET's copy does not reach.</summary>
    private static void SetVariable(string name, string value)
    {
        System.Environment.SetEnvironmentVariable(name, value);
        _ = SetNative(name, value, 1);
    }

    private static void UnsetVariable(string name)
    {
        System.Environment.SetEnvironmentVariable(name, null);
        _ = UnsetNative(name);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNative(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "unsetenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int UnsetNative(string name);
}
