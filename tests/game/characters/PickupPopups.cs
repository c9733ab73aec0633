using Quorvane.Vellomar.Characters.UI;

namespace Quorvane.Vellomar.Tests;

/// <summary>A bare "+N" popup, and what a pool of them shows now.</summary>
public static class PickupPopups
{
    public static ResourcePickupUI Popup()
    {
        var popup = new SceneObject("Popup");
        var icon = popup.Add(new UiImage());
        return popup.Add(new ResourcePickupUI { imageIcon = icon, amountText = popup.Add(new Label()) });
    }

    public static List<string> Shown(ObjectPool pool) =>
        [.. pool.Copies.Where(copy => copy.IsActiveSelf).Select(copy => copy.Get<Label>().Text)];
}
