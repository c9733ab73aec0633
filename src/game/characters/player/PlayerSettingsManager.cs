/*
 * Copies attribute values into the components that use them. OnStart finds those components,
 * applies each attribute once and subscribes a handler that recalculates it on Upgraded; both ways
 * go through Apply, and OnDestroy detaches the handlers.
 */
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Characters.Abilities;
using Attribute = Quorvane.Vellomar.Attributes.Attribute;

namespace Quorvane.Vellomar.Characters;

/// <summary>
/// Puts the player's four attributes into the character, and again whenever one changes: any tier, card or
/// booster change re-applies all four, and the health part heals the player fully each time.
/// </summary>
public sealed class PlayerSettingsManager : Component
{
    private static readonly AttributeType[] Applied =
        [AttributeType.Speed, AttributeType.Capacity, AttributeType.Attack, AttributeType.Health];

    /// <summary>
    /// Keeps the very delegate that was subscribed, since removing a newly written lambda would not
    /// match it and the attribute would go on calling this object.
    /// </summary>
    private readonly List<(Attribute Attribute, Action Apply)> _subscriptions = [];
    private Character? _character;
    private CharacterMovement? _movement;
    private PlayerInventory? _inventory;
    private CharacterResourcePicker? _picker;

    protected override void OnStart()
    {
        _character = Get<Character>();
        _movement = _character.FindAbility<CharacterMovement>();
        _inventory = Find<PlayerInventory>();
        _picker = _character.FindAbility<CharacterResourcePicker>();
        var attributes = Get<PlayerBehavior>().attributeManager;
        foreach (var type in Applied)
        {
            // An attribute the manager doesn't have is skipped, and its target keeps its own
            // value.
            if (attributes.GetAttribute(type) is not { } attribute)
            {
                continue;
            }

            Apply(type, attribute.CalcValue());
            // Captures this pass's type and attribute, and calculates the value anew at each call.
            Action apply = () => Apply(type, attribute.CalcValue());
            attribute.Upgraded += apply;
            _subscriptions.Add((attribute, apply));
        }
    }

    protected override void OnDestroy()
    {
        foreach (var (attribute, apply) in _subscriptions)
        {
            attribute.Upgraded -= apply;
        }
    }

    private void Apply(AttributeType type, double value)
    {
        switch (type)
        {
            case AttributeType.Speed:
                _movement?.walkSpeed = (float)value;
                break;
            case AttributeType.Capacity:
                _inventory?.MaxCapacity = SafeConvert.ChangeType<long>(value);
                break;
            case AttributeType.Attack:
                // The attribute is a percentage: 150 becomes a multiplier of 1.5.
                _picker?.SetDamageMultiplier((float)(value / 100.0));
                break;
            case AttributeType.Health:
                _character!.Health?.SetFullHealth((float)value);
                break;
            default:
                // Reached only if a type is added to Applied without a case here.
                throw new ArgumentOutOfRangeException(nameof(type), type.ToString());
        }
    }
}
