/*
 * Plays the picker in drop and source tests, where public fields set its automatic picking and hit
 * strength.
 */
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Tests;

/// <summary>A stand-in for a harvesting character: it keeps every drop it is handed.</summary>
public sealed class Picker : Component, IResourcePicker
{
    public bool autoPick;
    public float autoPickDelay;
    public float damageMultiplier = 1f;

    public List<ResourceDropBehavior> Picked { get; } = [];

    public bool AutoPickResources => autoPick;

    public float AutoPickDelay => autoPickDelay;

    public Transform SnappingTransform => Transform;

    public void OnResourcePickPerformed(ResourceDropBehavior drop)
    {
        // Nothing filters repeats, so a drop handed over twice would be listed twice and a test
        // can notice it.
        Picked.Add(drop);
        drop.OnObjectPicked(this, playAnimation: true);
    }

    public float GetDamageMultiplier() => damageMultiplier;
}
