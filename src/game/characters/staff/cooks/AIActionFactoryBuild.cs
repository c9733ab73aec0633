/*
 * Perform polls the factory until it is open and then starts Greet, a single routine that waits a
 * random time, shows the emote, lets it play out and only then changes state. The change does not
 * depend on whether the emote was shown.
 */
using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.Characters.Emotions;

namespace Quorvane.Vellomar.Characters.AI.Helpers.Chiefs.Brain;

/// <summary>Waits for the factory to open, greets it once, and then goes to the state "Idle".</summary>
public sealed class AIActionFactoryBuild : AIAction
{
    public const string IdleState = "Idle";

    public EmoteSettings emoteEnterSettings = new();

    private FactoryBuildingBehavior? _factory;
    private ChiefBehavior? _chief;
    private Routine? _emoteRoutine;

    protected override void Initialize()
    {
        _factory = Kitchen.FactoryOf(this);
        _chief = Character.Get<ChiefBehavior>();
    }

    protected override void Perform()
    {
        // The stored routine doubles as the once-only mark: it is never reset, so later updates
        // start no second greeting.
        if (_factory is { IsOpened: true } && _emoteRoutine == null)
        {
            _emoteRoutine = StartRoutine(Greet());
        }
    }

    private IEnumerator<Wait> Greet()
    {
        yield return Wait.Seconds(emoteEnterSettings.GetRandomTime());
        _chief!.ShowEmote(emoteEnterSettings);
        yield return Wait.Seconds(emoteEnterSettings.emoteDuration);
        Brain.TransitionTo(IdleState);
    }
}
