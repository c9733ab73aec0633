namespace Quorvane.Vellomar.Engine.UI;

/// <summary>Fades, locks or lets touches through its object and everything under it.</summary>
public sealed class UiGroup : Component
{
    public float alpha = 1f;
    public bool interactable = true;

    /// <summary>When off, touches pass as if nothing were there.</summary>
    public bool blocksTouches = true;
}
