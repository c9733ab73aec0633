namespace Quorvane.Vellomar.Characters.AI.Helpers;

/// <summary>Switches one helper template between its looks, so that a house of helpers is not all twins.</summary>
public abstract class HelperVariantChanger : Component
{
    public abstract int VariantCount { get; }

    public abstract void SetVariant(int index);
}
