/*
 * Checks when a switched toggle vibrates, using a ScaleShaker as the visible sign.
 * ButtonVibrations plays the FeedbackPlayer on the same object, whose HapticFeedback shakes the
 * shaker.
 */
using Quorvane.Vellomar.Engine.Platform;
using Quorvane.Vellomar.Vibrations;

namespace Quorvane.Vellomar.Tests;

public sealed class ButtonVibrationsTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_toggle_buzzes_when_switched_on_and_only_while_vibration_is_allowed()
    {
        var toggle = _world.Add(new Toggle());
        var tremble = toggle.Object.Add(new ScaleShaker { realTime = true });
        toggle.Object.Add(new FeedbackPlayer { feedbacks = [new HapticFeedback(tremble)] });
        toggle.Object.Add<ButtonVibrations>();
        _world.Step();
        var buzzes = new List<bool>();
        // The order matters: the second round switches the toggle off, so the third really
        // switches it on and stays still only because vibration is not allowed.
        foreach (var (on, allowed) in new[] { (true, true), (false, true), (true, false) })
        {
            Haptics.Current.IsAllowed = allowed;
            toggle.IsOn = on;
            buzzes.Add(tremble.IsShaking);
            // Ends the shake so that it cannot be read as a buzz in the next round.
            tremble.Stop();
        }

        Assert.Equal([true, false, false], buzzes);
    }
}
