/*
 * Checks the queue behind the dialogue window. Show takes a dialogue and a callback, waits its
 * turn if another is being said, and calls back when its own has ended. The tests queue several
 * dialogues, step once so that the first begins, and skip phrases by hand. Whatever happens to a
 * dialogue, its caller must be answered once and the window must end up hidden and idle.
 */
using static Quorvane.Vellomar.Tests.TutorialWorld;

namespace Quorvane.Vellomar.Tests;

public sealed class DialogueWindowTests
{
    [Fact]
    public void Dialogues_asked_for_together_are_said_in_turn_and_each_caller_hears_back_once()
    {
        using var world = new ScreensWorld();
        var heard = new List<string>();
        Panel.Show(Dialogue("Mole/Sale1"), () =>
        {
            heard.Add("first");
            // Asked for from inside a callback, this dialogue joins the end of the queue, behind
            // the second one that was already waiting.
            Panel.Show(Dialogue("Mole/Sale3"), () => heard.Add("chained"));
        });
        Panel.Show(Dialogue("Mole/Sale2"), () => heard.Add("second"));
        world.Step();

        var said = new List<string?>();
        for (var i = 0; i < 3; i++)
        {
            // Read before skipping, since the skip moves straight on to the next dialogue.
            said.Add(Panel.CurrentPhrase);
            world.SkipPhrase();
        }

        Assert.Equal(["Mole/Sale1", "Mole/Sale2", "Mole/Sale3"], said);
        Assert.Equal(["first", "second", "chained"], heard);
        world.Run(0.5f);
        Assert.False(Panel.Object.IsActive || Panel.IsBusy);
    }

    [Fact]
    public void One_random_phrase_is_said_alone_and_a_failing_callback_still_lets_the_next_dialogue_on()
    {
        using var world = new ScreensWorld();
        var dialogue = Dialogue("Mole/Sale1", "Mole/Sale2", "Mole/Sale3");
        dialogue.oneRandomPhrase = true;
        var heard = new List<string>();
        Panel.Show(dialogue, () => throw new InvalidOperationException("Broken"));
        Panel.Show(Dialogue("Tutorial/MoleHello1"), () => heard.Add("next"));
        world.Step();

        Assert.Contains(Panel.CurrentPhrase, dialogue.phrases);
        world.SkipPhrase();
        // One skip ends the whole first dialogue although it has three phrases, and the callback
        // that throws does not stop the queue.
        Assert.Equal("Tutorial/MoleHello1", Panel.CurrentPhrase);
        world.SkipPhrase();

        Assert.Equal(["next"], heard);
        // The exception is not lost: the world records it once.
        Assert.Single(world.TakeFailures());
    }

    [Fact]
    public void A_window_hidden_from_outside_mid_dialogue_still_answers_every_caller()
    {
        using var world = new ScreensWorld();
        var heard = new List<string>();
        Panel.Show(Dialogue("Mole/Sale1"), () => heard.Add("first"));
        Panel.Show(Dialogue("Mole/Sale2"), () => heard.Add("second"));
        world.Step();

        // Hiding the window answers the waiting second caller too, though its dialogue was never
        // skipped through.
        Panel.Hide();
        world.Run(0.5f);

        Assert.Equal(["first", "second"], heard);
        Assert.False(Panel.Object.IsActive || Panel.IsBusy);
    }
}
