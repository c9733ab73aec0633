using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorvane.Vellomar.Tests;

/// <summary>An X server of the size of the game's window, with a mouse, keys and a picture that can be read.</summary>
internal sealed class VirtualScreen : IDisposable
{
    public const string Size = "540x960";
    private const int PixelCount = 540 * 960;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("vellomar-screen-");
    private readonly Process _server;

    public VirtualScreen()
    {
        string[] arguments = ["-displayfd", "1", "-noreset", "-screen", "0", $"{Size}x24", "-fbdir", _folder.FullName];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Display = ":" + (_server.StandardOutput.ReadLine() ?? throw new IOException("Xvfb did not start."));
    }

    public string Display { get; }

    /// <summary>Runs xdotool commands, such as "mousemove 10 20 mousedown 1".</summary>
    public void Send(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Display } };
        using var tool = Process.Start(start)!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>The pixels as 0xRRGGBB. The server keeps them in a file, after a header and a colour table.</summary>
    public int[] Capture()
    {
        const int ColorCountOffset = 76;
        const int BytesPerColor = 12;
        var dump = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0")).AsSpan();
        var start = BinaryPrimitives.ReadInt32BigEndian(dump)
            + BinaryPrimitives.ReadInt32BigEndian(dump[ColorCountOffset..]) * BytesPerColor;
        var pixels = MemoryMarshal.Cast<byte, int>(dump[start..])[..PixelCount].ToArray();
        return Array.ConvertAll(pixels, pixel => pixel & 0xFFFFFF);
    }

    public void Dispose()
    {
        RunningGame.Terminate(_server);
        _server.WaitForExit();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }
}
