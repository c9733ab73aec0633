/*
 * Matches the player's model to the running boosters by asking BoosterManager, not by reading the
 * events' data. Activation, deactivation and respawn all lead to UpdateBoosterModels, which sets
 * the whole look again from the rest positions that Initialize records; UpdateAnimator sets the
 * animator's flag separately.
 */
using Quorvane.Vellomar.Boosters;
using Quorvane.Vellomar.Boosters.Events;

namespace Quorvane.Vellomar.Characters.Abilities;

/// <summary>
/// The player's looks while boosters run: parts of the model swap, and the Speed booster lifts the feet onto
/// their rollers.
/// </summary>
public sealed class CharacterBoosters : CharacterAbility
{
    public const string BoosterSpeed = "BoosterSpeed";

    public BoosterModel[] boosterModels = [];

    /// <summary>Parts that the Speed booster moves by <see cref="offset"/>.</summary>
    public Transform[] models = [];

    public Vector3 offset;

    private readonly Subscriptions _subscriptions = new();
    private readonly Dictionary<Transform, Vector3> _defaultLocalPosition = [];

    public void UpdateBoosterModels()
    {
        // Without the positions recorded in Initialize, the lookup below would throw.
        if (!IsInitialized)
        {
            return;
        }

        foreach (var model in boosterModels)
        {
            model.UpdateModels();
        }

        var speed = IsSpeedActive;
        foreach (var model in models)
        {
            var rest = _defaultLocalPosition[model];
            // Starts from rest, not the current position, so restarts don't add up: rest 0.1 with
            // offset 0.2 stays 0.3.
            model.LocalPosition = speed ? rest + offset : rest;
        }
    }

    protected override void Initialize()
    {
        foreach (var model in models)
        {
            _defaultLocalPosition[model] = model.LocalPosition;
        }
    }

    protected override void UpdateAnimator() =>
        PlayerBehavior.Character.Animator?.SetBool(BoosterSpeed, IsSpeedActive);

    protected override void OnRespawn() => UpdateBoosterModels();

    protected override void OnEnable()
    {
        _subscriptions.Add(EventBus.Subscribe<BoosterActivated>(UpdateBoosterModels));
        _subscriptions.Add(EventBus.Subscribe<BoosterDeactivated>(UpdateBoosterModels));
    }

    protected override void OnDisable() => _subscriptions.UnsubscribeAll();

    /// <summary>
    /// False without a manager. The manager changes its table before dispatching, so event handlers
    /// read the new state here.
    /// </summary>
    private static bool IsSpeedActive => BoosterManager.InstanceOrNull?.IsBoosterActive(BoosterType.Speed) ?? false;
}
