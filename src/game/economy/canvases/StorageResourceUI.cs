using Quorvane.Vellomar.UI.WorldSpace;

namespace Quorvane.Vellomar.Buildings.UI;

/// <summary>A storage's cell, with a button that asks for the type to be handed out.</summary>
public sealed class StorageResourceUI : ResourceUI
{
    public WorldSpaceButton? resButton;

    public void SetButtonActive(bool isActive) => resButton?.SetButtonInteractable(isActive);
}
