using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quorvane.Vellomar.Desktop;

/// <summary>
/// Opens the native window. The library crashes when it cannot, just after logging a warning, so that warning ends
/// the process with a line that says what is missing.
/// </summary>
internal static unsafe class WindowOpener
{
    public const int SmallestSide = 200;

    private const string Title = "Vellomar";

    /// <summary>The share of the monitor's height that the window may take, leaving room for its frame.</summary>
    private const float MonitorShare = 0.92f;

    /// <summary>The codes for a missing interface, version and pixel format, then the general failure.</summary>
    private static readonly string[] NoOpenGlWarnings =
        ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to initialize Window"];

    public static void Open(Vector2? size)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        var wanted = size ?? Screen.DefaultSize;
        Raylib.InitWindow((int)wanted.X, (int)wanted.Y, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestSide, SmallestSide);

        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var fit = room.Y * MonitorShare / wanted.Y;
        if (size == null && fit is > 0f and < 1f)
        {
            var fitted = wanted * fit;
            var corner = Raylib.GetMonitorPosition(monitor) + (room - fitted) / 2f;
            Raylib.SetWindowSize((int)fitted.X, (int)fitted.Y);
            Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (Raylib.IsWindowReady())
        {
            Console.WriteLine($"Window library: {message}");
        }
        else if (Explain(message) is { } reason)
        {
            new StartupException(reason).Print();
            System.Environment.Exit(StartupException.ExitCode);
        }
    }

    private static string? Explain(string warning) => warning switch
    {
        _ when warning.Contains("Failed to initialize GLFW") =>
            "there is no display to open a window on. Start it from a desktop session.",
        _ when NoOpenGlWarnings.Any(warning.Contains) =>
            "the graphics driver does not offer OpenGL 3.3.",
        _ => null,
    };
}
