using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Characters.UI;

/// <summary>How full the vacuum's tank is. It slides to each new level of energy.</summary>
public sealed class PlayerEnergyBar : Component
{
    /// <summary>Unset, it follows the player's own vacuum, which a HUD made before the player can't name.</summary>
    public CharacterSlimeCleaning? characterSlimeCleaning;

    public required ProgressBar progressBar;

    private readonly Subscriptions _subscriptions = new();
    private bool _isSet;

    private CharacterSlimeCleaning? Vacuum => characterSlimeCleaning ?? PlayerBehavior.CharacterSlimeCleaning;

    protected override void OnEnable()
    {
        _subscriptions.Add(EventBus.Subscribe<ResourceChanged>(OnResourceChanged));
        _isSet = false;
        SetAtOnce();
    }

    protected override void OnDisable() => _subscriptions.UnsubscribeAll();

    /// <summary>Until the player has come, there is nothing to show.</summary>
    protected override void OnUpdate()
    {
        if (!_isSet)
        {
            SetAtOnce();
        }
    }

    private void SetAtOnce()
    {
        if (Fraction() is { } fraction)
        {
            progressBar.Set(fraction);
            _isSet = true;
        }
    }

    private void OnResourceChanged(ResourceChanged changed)
    {
        if (changed.resource.resourceType == ResourceType.CleaningEnergy && Fraction() is { } fraction)
        {
            progressBar.Animate(fraction);
        }
    }

    private float? Fraction() => Vacuum is { IsDestroyed: false } vacuum
        ? (float)vacuum.CurrentEnergy / vacuum.MaxEnergy
        : null;
}
