/*
 * Narrows trigger contacts to colliders on the hittable layer that have a resource source on their
 * object or above it, and passes each entry and exit to the harvesting ability. Init has to come
 * first: until then contacts are dropped, and they are not replayed later.
 */
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Characters;

/// <summary>A trigger around a character that tells its harvesting which sources are in reach.</summary>
public sealed class CharacterHittableTrigger : Component, ITriggerListener
{
    private CharacterResourceHitting? _characterResourceHitting;

    public void Init(CharacterResourceHitting characterResourceHitting) =>
        _characterResourceHitting = characterResourceHitting;

    public void OnTriggerEnter(Collider other)
    {
        if (SourceOf(other) is { } source)
        {
            _characterResourceHitting?.OnResourceInRange(source);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (SourceOf(other) is { } source)
        {
            _characterResourceHitting?.OnResourceOutsideRangeOrCompleted(source);
        }
    }

    /// <summary>
    /// The layer is compared first, so colliders on other layers cost no search up the hierarchy.
    /// </summary>
    private static ResourceSourceBehavior? SourceOf(Collider other) =>
        other.Layer == LayerHelper.Hittable ? other.Object.FindInParents<ResourceSourceBehavior>() : null;
}
