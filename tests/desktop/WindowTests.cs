/*
 * Runs the real game from outside: one test walks the player by mouse and keys on a virtual
 * screen, the other starts the game in ways that must fail with a single line. Pictures are the
 * only sign of movement, so the first test compares captures, and WaitUntil polls each condition.
 * The order matters: loaded, shown, standing still, walking, then ended by a signal.
 */
using System.Diagnostics;

namespace Quorvane.Vellomar.Tests;

public sealed class WindowTests
{
    /// <summary>The camera follows the player, so a walk changes much of the picture and a rest hardly any.</summary>
    private const float ChangedByWalking = 0.25f;
    private const float ChangedByStanding = 0.08f;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Fact]
    public void The_game_shows_the_island_walks_by_mouse_and_keys_and_ends_in_good_order()
    {
        using var screen = new VirtualScreen();
        using var game = new RunningGame($"--size {VirtualScreen.Size}", screen.Display);

        // The change from the loading screen to the map must not pass for a walk.
        WaitUntil(game, "the map is loaded", () => game.ReadLog().Contains("GameLoader: progress 1 "));
        screen.Send("sleep 1");
        WaitUntil(game, "the island is shown", () => ShowsTheIsland(screen.Capture()));
        Walk("mousemove 270 700 mousedown 1 sleep 0.5 mousemove 400 700", "mouseup 1");
        Walk("keydown a", "keyup a");
        // The signal must lead to an orderly end, with exit code 0 and a saved state.
        game.Terminate();

        var (exitCode, output, errors) = game.WaitForExit();
        Assert.True(exitCode == 0, errors);
        Assert.DoesNotMatch(@"\[(Error|Assertion|Exception)\]", output);
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "state.brimble")), "The game was not saved.");

        void Walk(string press, string release)
        {
            int[] standing = [];
            WaitUntil(game, "the player stands still", () =>
            {
                // Taken anew on each poll, so the last picture, from a player found at rest, is
                // the one the walk is compared with.
                standing = screen.Capture();
                Thread.Sleep(TimeSpan.FromSeconds(1));
                return ChangedShare(standing, screen.Capture()) < ChangedByStanding;
            });
            screen.Send(press);
            // The button or key stays down while this polls and is released only once the change
            // is seen.
            WaitUntil(game, $"\"{press}\" moves the player", () =>
                ChangedShare(standing, screen.Capture()) > ChangedByWalking);
            screen.Send(release);
        }
    }

    [Theory]
    [InlineData("", false, "no display")]
    [InlineData("", true, "OpenGL 3.3")]
    [InlineData("--data-dir /dev/null/saves", false, "cannot be written")]
    [InlineData("--size 12xwide", false, "--size")]
    [InlineData("--map 9", false, "no map")]
    [InlineData("--fly", false, "--fly")]
    public void What_keeps_the_game_from_starting_is_told_in_one_line(string arguments, bool oldDriver, string reason)
    {
        using var screen = oldDriver ? new VirtualScreen() : null;
        using var game = new RunningGame(arguments, screen?.Display, oldDriver ? "2.1" : null);

        var (exitCode, output, errors) = game.WaitForExit();

        Assert.InRange(exitCode, 1, 2);
        // Both streams are joined, so a stack trace or a second message on either one fails the
        // test.
        Assert.Contains(reason, Assert.Single((output + errors).Trim().Split('\n')));
    }

    /// <summary>Unlike a blank screen, a lit scene has thousands of shades and none fills it.</summary>
    private static bool ShowsTheIsland(int[] pixels)
    {
        // Counts how many pixels each shade has. At 540 by 960 there are 518400 pixels, so the
        // commonest shade must cover fewer than 259200.
        var counts = pixels.CountBy(pixel => pixel).Select(color => color.Value).ToList();
        return counts.Count > 8000 && counts.Max() < pixels.Length / 2;
    }

    /// <summary>
    /// Pairs pixels by position; the plain comparison spares equal ones the costlier colour
    /// distance.
    /// </summary>
    private static float ChangedShare(int[] before, int[] after) =>
        before.Zip(after).Count(pair => pair.First != pair.Second && Differ(pair.First, pair.Second))
        / (float)before.Length;

    private static bool Differ(int first, int second) =>
        Vector4.Distance(Color.Hex(first).ToVector(), Color.Hex(second).ToVector()) > 0.05f;

    private static void WaitUntil(RunningGame game, string what, Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (game.HasExited || waited.Elapsed > Patience)
            {
                // The message below includes the game's output, which is complete only after it
                // has ended, so it is told to end first.
                game.Terminate();
                Assert.Fail($"Gave up waiting until {what}.\n{game.WaitForExit()}");
            }

            Thread.Sleep(100);
        }
    }
}
