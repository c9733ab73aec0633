/*
 * Checks tweens on one box by running the world's clock for a known time and reading the box's
 * values, the order of callbacks or the tween's state. No tween advances until _world.Run is
 * called, so a test can still change the box or the clock after creating one.
 */
namespace Quorvane.Vellomar.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestWorld _world = new();
    /// <summary>
    /// Field initialisers run in textual order, so the world exists before the box is added to the
    /// scene.
    /// </summary>
    private readonly Transform _box = Scene.Add(new SceneObject("Box")).Transform;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_delayed_tween_starts_from_the_value_it_finds_and_lands_exactly()
    {
        var completions = 0;
        _box.TweenScale(4f, 1f).WithEase(Ease.Linear).WithDelay(0.5f).OnComplete(() => completions++);
        _box.LocalScale = new Vector3(2f);

        _world.Run(1f);
        // After the 0.5 s delay the tween is halfway from the 2 set above to 4, hence 3. A start
        // value taken at creation would give another result.
        Assert.Equal(3f, _box.LocalScale.X, 0.01f);

        _world.Run(1f);
        Assert.Equal((4f, 1), (_box.LocalScale.X, completions));
    }

    [Fact]
    public void A_looping_sequence_calls_back_once_a_loop_and_in_order()
    {
        var calls = "";
        Tween.Sequence()
            .Append(Tween.DelayedCall(0f, () => calls += "a"))
            .Append(_box.TweenMove(Vector3.UnitX, 0.21f).OnComplete(() => calls += "b"))
            .Join(_box.TweenScale(2f, 0.1f))
            .Append(Tween.DelayedCall(0f, () => calls += "c"))
            .Looping(2)
            .OnComplete(() => calls += "!");

        // Two loops of 0.21 s fit well within the second; the joined scale runs beside the move
        // and adds no time.
        _world.Run(1f);

        Assert.Equal(("abcabc!", Vector3.UnitX), (calls, _box.Position));
    }

    [Fact]
    public void Only_real_time_tweens_play_while_paused()
    {
        Clock.TimeScale = 0f;
        var game = _box.TweenMove(Vector3.One, 0.1f);
        var real = _box.TweenScale(2f, 0.1f).InRealTime();

        _world.Run(1f);

        Assert.Equal((true, false), (game.IsPlaying, real.IsPlaying));
    }

    [Fact]
    public void Killing_or_losing_the_owner_or_the_scene_ends_a_tween_without_its_callback()
    {
        var killed = _box.TweenScale(2f, 0.1f);
        _box.KillTweens();
        Tween[] tweens =
        [
            killed, Tween.Sequence().Append(_box.TweenScale(3f, 0.1f)), Tween.DelayedCall(0.1f, () => { }),
        ];
        // Ended is collected before the scene changes, and must complete even for the tween that
        // was already killed.
        var ends = tweens.Select(tween => tween.OnComplete(() => Assert.Fail("Called back.")).Ended).ToList();

        Scene.Register("Next", _ => { });
        Scene.Load("Next");
        _world.Run(1f);

        Assert.All(ends, end => Assert.True(end.IsCompletedSuccessfully));
    }
}
