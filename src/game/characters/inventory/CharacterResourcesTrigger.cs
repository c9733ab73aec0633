using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Characters;

/// <summary>A trigger around a character that hands every pickable drop it touches to the character's picker.</summary>
public sealed class CharacterResourcesTrigger : Component, ITriggerListener, ITriggerStayListener
{
    private CharacterResourcePicker? _characterResourcePicker;

    public void Init(CharacterResourcePicker picker) => _characterResourcePicker = picker;

    public void OnTriggerEnter(Collider other) { }

    public void OnTriggerStay(Collider other)
    {
        if (other.Layer == LayerHelper.Resource
            && other.Object.FindInParents<ResourceDropBehavior>() is { CanPickup: true } drop)
        {
            drop.PerformPick(_characterResourcePicker);
        }
    }
}
