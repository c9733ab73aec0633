/*
 * Lets a finished, fully staffed map run for thirty game minutes with the player parked far from
 * the register, and checks that the shop keeps working. FinishedMap prepares the save and the
 * workers, WalkFarAway moves the player, and a ShopWatch is sampled about once a game second. Its
 * records are judged only after the run: failures, idle goods and products, late takings, and
 * staff who stood too long.
 */
using Quorvane.Vellomar.Buildings.CashRegister;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Playtest.Play;

namespace Quorvane.Vellomar.Tests;

public sealed class UnattendedMapTests : IDisposable
{
    private const float Minute = 60f;
    private const float RunTime = 30f * Minute;
    private const float Window = 5f * Minute;

    /// <summary>Longer on one spot than this, with somewhere to go, is stuck.</summary>
    private const float LongestStand = Minute;

    private readonly TestGame _game = TestGame.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_finished_map_with_all_its_staff_runs_for_half_an_hour_while_the_player_stands_far_away()
    {
        FinishedMap.Prepare(_game);
        WalkFarAway();
        using var watch = new ShopWatch();
        var start = Clock.Time;
        var nextSample = start;
        while (Clock.Time - start < RunTime)
        {
            _game.Step();
            if (Clock.Time >= nextSample)
            {
                watch.Sample();
                // Advances from the planned time and not from the clock, so a frame that comes
                // late does not push back the samples after it.
                nextSample += 1f;
            }
        }

        Assert.Empty(_game.TakeFailures().Select(entry => entry.Message));
        var end = Clock.Time;
        var idle = IdleWindows(watch.GoodsMoved.Select(pair => (pair.Key, pair.Value)), start, end)
            .Concat(IdleWindows(watch.Made.Select(pair => ($"{pair.Key} made", pair.Value)), start, end))
            .ToList();
        Assert.True(idle.Count == 0, "Nothing moved in:\n" + string.Join('\n', idle) + "\nAt the end they held:\n"
            + string.Join('\n', watch.Held.Select(pair => $"{pair.Key}: {pair.Value}")));
        // IdleWindows has nothing to report for an empty record, so a shop that made no product
        // would pass unnoticed without this check.
        Assert.NotEmpty(watch.Made);
        // Takings are not among the idle checks; coins must have reached the register within the
        // last five minutes.
        Assert.Contains(watch.Takings, time => time > end - Window);
        var stuck = watch.LongestStand.Where(pair => pair.Value > LongestStand)
            .Select(pair => $"{pair.Key} stood {pair.Value:0} s with somewhere to go").ToList();
        Assert.True(stuck.Count == 0, string.Join('\n', stuck));
    }

    /// <summary>Each thing that moved but then stood still for over five minutes, start and end included.</summary>
    private static IEnumerable<string> IdleWindows(
        IEnumerable<(string Name, List<float> Times)> moves, float start, float end)
    {
        // Storage that never changed has an empty list and is left out, so only things that once
        // moved can be called idle.
        foreach (var (name, times) in moves.Where(move => move.Times.Count > 0))
        {
            // With start and end as marks, a stop early or late in the run counts too. Moves at
            // 120 and 480 s in a run from 0 to 1800 s leave gaps of 120, 360 and 1320 s; only the
            // longest is reported, from minute 8.0 to 30.0.
            var marks = times.Prepend(start).Append(end).ToList();
            var (from, to) = marks.Zip(marks.Skip(1)).MaxBy(gap => gap.Second - gap.First);
            if (to - from > Window)
            {
                yield return $"{name}, from minute {(from - start) / Minute:0.0} to {(to - start) / Minute:0.0}";
            }
        }
    }

    /// <summary>Walks the player with the joystick to the walkable ground farthest from the register.</summary>
    private void WalkFarAway()
    {
        var register = Scene.Find<CashRegisterBuildingBehavior>(activeOnly: true)!.Transform.Position;
        // Land with no walkable place near its centre counts as the register itself, at distance
        // zero, so it cannot win over land that has one.
        var far = CocoaCove.Island.Lands
            .Select(land => NavMesh.Sample(land.Bounds.Center, 3f, NavAreas.All, out var place) ? place : register)
            .MaxBy(place => Vector3.Distance(place, register));
        var player = LevelManager.Current!.Player!;
        var hands = new Hands();
        var walker = new Walker();
        _game.RunUntil(() =>
        {
            // WalkTo steers anew on each check, and AfterFrame must follow it even on the check
            // that reports arrival.
            var arrived = walker.WalkTo(hands, player, far, 1f);
            hands.AfterFrame();
            return arrived;
        }, seconds: 60f);
        hands.LetGo();
        _game.Step(2);
    }
}
