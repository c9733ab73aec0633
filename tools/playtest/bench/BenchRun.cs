using System.Diagnostics;
using System.Runtime;
using Quorvane.Vellomar.Desktop;
using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.Playtest.Gallery;
using Quorvane.Vellomar.Playtest.Play;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.User;
using Quorvane.Vellomar.User.Qualities;
using Raylib_cs;

namespace Quorvane.Vellomar.Playtest.Bench;

/// <summary>
/// Measures the game on its busiest scene: first without a window, plain and then crowded, and then in a window on
/// the software renderer, at Medium and High quality, opening the HUD's windows, and over repeated map loads.
/// </summary>
internal sealed class BenchRun(BenchOptions options)
{
    private static readonly Vector2 WindowSize = new(540f, 960f);

    /// <summary>Game seconds to let the crowd come in before it is measured.</summary>
    private const float CrowdSettling = 20f;

    /// <summary>Frames into a load after which a map that shows no player counts as failed.</summary>
    private const int LongestLoad = 60 * 60;

    private const int CrowdTimes = 4;

    /// <summary>Pickups lying on the ground in the plain scene, about as many as the played-through map starts with.</summary>
    private const int PlainDrops = 100;

    /// <summary>
    /// The least wall time of a measured stretch without a window, as a share of its game seconds. A plain step takes
    /// some hundredths of a millisecond, so a stretch of some game seconds would be over before the processor clock
    /// has ticked often enough to tell one step from another; it goes on, in whole frames, until this has passed.
    /// </summary>
    private const float HeadlessWallShare = 0.25f;

    private const double Megabyte = 1024 * 1024;

    /// <summary>The runtime counts as warmed up once it has compiled nothing for this long.</summary>
    private static readonly TimeSpan CompilerQuiet = TimeSpan.FromSeconds(1);

    private static readonly TimeSpan LongestWarmUp = TimeSpan.FromSeconds(30);

    private readonly List<string> _errors = [];

    public BenchReport Run()
    {
        var folder = Directory.CreateTempSubdirectory("vellomar-bench-");
        try
        {
            BusiestScene.Write(folder.FullName, options.Seed);
            var (speed, growth, loadSeconds) = MeasureHeadless(folder.FullName);
            var window = MeasureInWindow(folder.FullName);
            return window with { Speed = speed, Growth = growth, LoadSeconds = loadSeconds, Errors = _errors };
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private (double Speed, double Growth, double LoadSeconds) MeasureHeadless(string folder)
    {
        var warmUp = WarmUpRuntime(folder);
        using var game = BusiestScene.Open(folder, options.Seed);
        BusiestScene.BringToFullWork(game);
        var round = new BusiestScene.Round();
        round.Drops.Count = PlainDrops;
        StepFor(game, round, options.Seconds);
        var atLeast = TimeSpan.FromSeconds(options.Seconds * HeadlessWallShare);
        var plain = StepFor(game, round, options.Seconds, atLeast);
        var plainDrops = LyingDrops();
        BusiestScene.Crowd(CrowdTimes);
        round.Drops.Count = PlainDrops * CrowdTimes;
        StepFor(game, round, CrowdSettling);
        var crowded = StepFor(game, round, options.Seconds, atLeast);
        var crowdedDrops = LyingDrops();
        var loadSeconds = LoadAgain(game, draw: null);
        End(game);

        var gameSeconds = plain.Count * Application.HeadlessFrame;
        Console.WriteLine($"Without a window: a step takes {plain.MeanSeconds * 1000:0.000} ms plain and "
            + $"{crowded.MeanSeconds * 1000:0.000} ms crowded, and allocates {plain.BytesPerFrame:0} bytes plain; "
            + $"on processor time the speed is {gameSeconds / plain.ProcessorSeconds:0.0}; "
            + $"the runtime warmed up over {warmUp.TotalSeconds:0.0} s; {plainDrops} and {crowdedDrops} drops lay "
            + "on the ground at the ends of the two stretches.");

        // The growth is taken on processor time, which other work on the machine disturbs the least.
        return (gameSeconds / plain.TotalSeconds, crowded.ProcessorSecondsPerFrame / plain.ProcessorSecondsPerFrame,
            loadSeconds);
    }

    private BenchReport MeasureInWindow(string folder)
    {
        using var display = VirtualDisplay.Open(WindowSize);
        using var window = new GameWindow(WindowSize);
        using var game = BusiestScene.Open(folder, options.Seed);
        Screen.Size = window.Size;
        BusiestScene.BringToFullWork(game);
        Raylib.SetTargetFPS(0);
        var round = new BusiestScene.Round();

        SettingsManager.Quality = Quality.Medium;
        DrawFor(game, window, round, options.Seconds / 4f);
        var medium = DrawFor(game, window, round, options.Seconds, openWindows: true);
        SettingsManager.Quality = Quality.High;
        DrawFor(game, window, round, options.Seconds / 4f);
        var high = DrawFor(game, window, round, options.Seconds);

        var resident = new List<double>();
        for (var load = 0; load < options.Loads; load++)
        {
            LoadAgain(game, window);
            resident.Add(SettledResidentMegabytes());
        }

        using var process = Process.GetCurrentProcess();
        var peak = process.PeakWorkingSet64 / Megabyte;
        End(game);

        // The first loads fill the caches that every later one shares; after them the memory should stay level.
        var levelFrom = Math.Min(2, resident.Count - 1);
        var loadGrowth = resident.Count > 0 ? resident[^1] - resident[Math.Max(levelFrom, 0)] : 0;
        return new BenchReport(0, 0, high.BytesPerFrame, medium.Count / medium.TotalSeconds,
            high.Count / high.TotalSeconds, medium.Percentile(0.99) / medium.Percentile(0.5), 0, peak, loadGrowth, []);
    }

    /// <summary>
    /// The runtime compiles the game quickly at first and well only later, in the background and on wall time, and a
    /// step measured before then is mostly the compiler's. So a copy of the save is played, plain and crowded, until
    /// it has stopped compiling; the measured game then starts from the save as it was, on the compiled code.
    /// </summary>
    private TimeSpan WarmUpRuntime(string folder)
    {
        var wall = Stopwatch.StartNew();
        var copy = Directory.CreateTempSubdirectory("vellomar-bench-warm-up-");
        try
        {
            foreach (var file in new DirectoryInfo(folder).GetFiles())
            {
                file.CopyTo(Path.Combine(copy.FullName, file.Name));
            }

            using var game = BusiestScene.Open(copy.FullName, options.Seed);
            BusiestScene.BringToFullWork(game);
            var round = new BusiestScene.Round();
            round.Drops.Count = PlainDrops;
            StepUntilCompiled(game, round);
            BusiestScene.Crowd(CrowdTimes);
            round.Drops.Count = PlainDrops * CrowdTimes;
            StepUntilCompiled(game, round);
            End(game);
        }
        finally
        {
            copy.Delete(recursive: true);
        }

        return wall.Elapsed;
    }

    private static void StepUntilCompiled(HeadlessGame game, BusiestScene.Round round)
    {
        var wall = Stopwatch.StartNew();
        var compiled = JitInfo.GetCompiledMethodCount();
        var lastCompiled = TimeSpan.Zero;
        while (wall.Elapsed - lastCompiled < CompilerQuiet && wall.Elapsed < LongestWarmUp)
        {
            StepFor(game, round, 1f);
            if (JitInfo.GetCompiledMethodCount() != compiled)
            {
                compiled = JitInfo.GetCompiledMethodCount();
                lastCompiled = wall.Elapsed;
            }
        }
    }

    /// <summary>
    /// Runs fixed frames for so many game seconds, and on until <paramref name="atLeast"/> wall time has passed, with
    /// the player walking its round.
    /// </summary>
    private static FrameTimes StepFor(
        HeadlessGame game, BusiestScene.Round round, float seconds, TimeSpan atLeast = default)
    {
        var times = new FrameTimes();
        var frames = (int)(seconds / Application.HeadlessFrame);
        var wall = Stopwatch.StartNew();
        times.Start();
        for (var frame = 0; frame < frames || wall.Elapsed < atLeast; frame++)
        {
            game.Step();
            round.Walk();
            times.Lap();
        }

        times.Stop();
        return times;
    }

    /// <summary>
    /// Steps on real time and draws, as fast as the renderer goes, for so many wall seconds; with
    /// <paramref name="openWindows"/> it opens each window of the HUD in turn along the way, and closes it again.
    /// </summary>
    private static FrameTimes DrawFor(
        HeadlessGame game, GameWindow window, BusiestScene.Round round, float seconds, bool openWindows = false)
    {
        var times = new FrameTimes();
        var wall = Stopwatch.StartNew();
        var hands = new Hands();
        var buttons = openWindows ? UiHits.ReachableControls().OfType<Button>().ToList() : [];
        var tapEvery = TimeSpan.FromSeconds(seconds / (buttons.Count + 1));
        var nextTap = tapEvery;
        var last = 0.0;
        times.Start();
        while (wall.Elapsed.TotalSeconds < seconds)
        {
            var now = wall.Elapsed.TotalSeconds;
            game.Step((float)(now - last));
            last = now;
            if (WindowCloser.CloseAny(hands, out _))
            {
                hands.AfterFrame();
            }
            else if (buttons.Count > 0 && wall.Elapsed > nextTap)
            {
                hands.Tap(buttons[0].Object);
                buttons.RemoveAt(0);
                nextTap += tapEvery;
                hands.AfterFrame();
            }
            else
            {
                round.Walk();
            }

            window.Draw();
            times.Lap();
        }

        times.Stop();
        return times;
    }

    /// <summary>Loads the map again, and answers the wall seconds of the frames until its player stands in it.</summary>
    private double LoadAgain(HeadlessGame game, GameWindow? draw)
    {
        Scene.Load(BusiestScene.Map.GetSceneName());
        var times = new FrameTimes();
        times.Start();
        game.Step();
        times.Lap();
        for (var frame = 0; frame < LongestLoad && LevelManager.Current?.Player == null; frame++)
        {
            game.Step();
            draw?.Draw();
            times.Lap();
        }

        if (LevelManager.Current?.Player == null)
        {
            _errors.Add("The map showed no player after it was loaded again.");
        }

        return times.TotalSeconds;
    }

    /// <summary>
    /// The resident memory once the collector has let go of the garbage. Between loads it is free to grow its
    /// heap instead, by some megabytes over the first loads and then level, which would read as a leak. What
    /// still grows is the runtime's recompiled hot code, a little each load: with tiered compilation off
    /// (DOTNET_TieredCompilation=0) the figure stays level.
    /// </summary>
    private static int LyingDrops() => Scene.FindAll<ResourceDropBehavior>(activeOnly: true).Count;

    private static double SettledResidentMegabytes()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / Megabyte;
    }

    private void End(HeadlessGame game)
    {
        game.Quit();
        _errors.AddRange(game.Failures);
    }
}
