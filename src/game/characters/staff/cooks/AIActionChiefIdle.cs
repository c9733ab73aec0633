/*
 * Runs two looping routines side by side for as long as the state lasts; Perform has no work to
 * do. One shows the boredom emote after pauses, the other halts it at random intervals to try the
 * sleep emote. They share _boredomRoutine, the handle through which sleep stops boredom and then
 * starts it anew.
 */
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Characters.Emotions;

namespace Quorvane.Vellomar.Characters.AI.Helpers.Chiefs.Brain;

/// <summary>A cook with nothing to cook: bored now and then, and now and then asleep.</summary>
public sealed class AIActionChiefIdle : AIAction
{
    public const string SleepParameter = "Sleep";

    public EmoteSettings boredomSettings = new();
    public EmoteSettings sleepSettings = new();

    private ChiefBehavior? _chief;
    private Routine? _boredomRoutine;

    private ChiefBehavior Chief => _chief ??= Character.Get<ChiefBehavior>();

    protected override void Perform() { }

    protected override void OnEnterState()
    {
        Chief.ShowEmote(EmoteType.Default, 1f, onlyUI: false);
        _boredomRoutine = StartRoutine(Boredom());
        StartRoutine(Sleep());
    }

    protected override void OnExitState()
    {
        // Cleared here as well, since the state can end in mid-sleep, or with backToDefaultEmote
        // off the loop never clears it.
        Character.Animator?.SetBool(SleepParameter, false);
        StopAllRoutines();
    }

    private IEnumerator<Wait> Boredom()
    {
        while (true)
        {
            yield return Wait.For(Chief.EmoteAfterPause(boredomSettings));
        }
    }

    private IEnumerator<Wait> Sleep()
    {
        while (true)
        {
            yield return Wait.Seconds(sleepSettings.GetRandomTime());
            _boredomRoutine?.Stop();
            if (Chief.ShowEmote(sleepSettings))
            {
                Character.Animator?.SetBool(SleepParameter, true);
                yield return Wait.Seconds(sleepSettings.emoteDuration);
                if (sleepSettings.backToDefaultEmote)
                {
                    Chief.ShowEmote(EmoteType.Default, 1f, onlyUI: false);
                    Character.Animator?.SetBool(SleepParameter, false);
                }
            }

            // Restarted even when the sleep emote was not shown, because boredom was stopped
            // before the attempt.
            _boredomRoutine = StartRoutine(Boredom());
        }
    }
}
