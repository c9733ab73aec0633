/*
 * Entering turns the cook towards -X, starts the cooking interaction and listens for goods
 * reaching the factory's input storage; leaving turns it towards -Z and ends the rest. Emotes come
 * from entry, from an arrival and from a timed look at the queued work. Each one shown passes
 * through Remember, whose end time tells Perform when the default face may return and
 * OnResourceAdded when a new cheer may start.
 */
using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Characters.Emotions;
using Quorvane.Vellomar.Interactions;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Characters.AI.Helpers.Chiefs.Brain;

/// <summary>
/// A cook at work: it turns to its stove, cooks, cheers at what arrives, and despairs at a long queue of work.
/// </summary>
public sealed class AIActionCooking : AIAction
{
    public EmoteSettings emoteEnterSettings = new();
    public EmoteSettings emoteAddResourceSettings = new();
    public EmoteSettings emoteOverwhelmedSettings = new();

    /// <summary>Seconds of queued work beyond which the cook is overwhelmed.</summary>
    public float overwhelmedFactoryTime = 55f;

    private FactoryBuildingBehavior? _factory;
    private ChiefBehavior? _chief;
    /// <summary>
    /// The moment the last emote ends, not when it began: one shown at 10 s for 3 s leaves 13 here.
    /// </summary>
    private float _lastEmoteTime;
    private EmoteSettings? _lastEmote;

    private FactoryBuildingBehavior Factory => _factory ??= Kitchen.FactoryOf(this);

    private ChiefBehavior Chief => _chief ??= Character.Get<ChiefBehavior>();

    private CharacterOrientation? Orientation => Character.FindAbility<CharacterOrientation>();

    protected override void Perform()
    {
        // Until its first emote the cook has nothing to return from.
        if (_lastEmote is { backToDefaultEmote: true } && Clock.Time >= _lastEmoteTime)
        {
            Chief.ShowEmote(EmoteType.Default, 1f, onlyUI: false);
        }
    }

    protected override void OnEnterState()
    {
        Face(-Vector3.UnitX);
        Chief.ActivateInteraction(InteractionAnimationType.Cooking);
        if (Chief.ShowEmote(emoteEnterSettings))
        {
            Remember(emoteEnterSettings);
        }

        Factory.InStorage.OnResourceAdded += OnResourceAdded;
        StartRoutine(Overwhelm());
    }

    protected override void OnExitState()
    {
        Face(-Vector3.UnitZ);
        Chief.DisableInteraction(InteractionAnimationType.Cooking);
        // Pairs with the subscription on entry; without it each return to the state would add
        // another handler, and arrivals would still reach a cook that has stopped cooking.
        Factory.InStorage.OnResourceAdded -= OnResourceAdded;
        StopAllRoutines();
    }

    private void OnResourceAdded(ResourceType type, long amount, IResourceGiver giver)
    {
        if (Clock.Time >= _lastEmoteTime && Chief.ShowEmote(emoteAddResourceSettings))
        {
            Remember(emoteAddResourceSettings);
        }
    }

    private IEnumerator<Wait> Overwhelm()
    {
        while (true)
        {
            yield return Wait.Seconds(emoteOverwhelmedSettings.GetRandomTime());
            var queuedWork = Factory.ProduceTime * Factory.GetAvailableProductCount();
            // Strictly more than the limit: at 10 s a product, 5 products make 50 s and stay under
            // the default 55, while 6 make 60 s and bring on the emote.
            if (overwhelmedFactoryTime < queuedWork && Chief.ShowEmote(emoteOverwhelmedSettings))
            {
                Remember(emoteOverwhelmedSettings);
                yield return Wait.Seconds(emoteOverwhelmedSettings.emoteDuration);
            }
        }
    }

    private void Remember(EmoteSettings settings) =>
        (_lastEmote, _lastEmoteTime) = (settings, Clock.Time + settings.emoteDuration);

    private void Face(Vector3 direction)
    {
        if (Orientation is { } orientation)
        {
            orientation.ForcedDirection = direction;
        }
    }
}
