/*
 * Entering the state starts a routine that runs the helper's pause-and-emote turns, and leaving
 * stops it, even in mid-turn.
 */
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Characters.Emotions;

namespace Quorvane.Vellomar.Characters.AI.Helpers;

/// <summary>Shows emotes at random intervals for as long as its state lasts, or once a visit.</summary>
public sealed class AIActionSetEmote : AIAction
{
    public bool onlyOnce;
    public EmoteSettings emoteSettings = new();

    private HelperBehavior? _helper;

    private HelperBehavior Helper => _helper ??= Character.Get<HelperBehavior>();

    protected override void Perform() { }

    protected override void OnEnterState() => StartRoutine(Emotes());

    protected override void OnExitState()
    {
        StopAllRoutines();
        // A turn stopped during its hold never reaches its own return to the default face.
        if (emoteSettings.backToDefaultEmote)
        {
            Helper.ShowEmote(EmoteType.Default, 1f, emoteSettings.onlyUI);
        }
    }

    private IEnumerator<Wait> Emotes()
    {
        // With onlyOnce the single turn still counts when its chance fails and nothing shows.
        do
        {
            yield return Wait.For(Helper.EmoteAfterPause(emoteSettings));
        }
        while (!onlyOnce);
    }
}
