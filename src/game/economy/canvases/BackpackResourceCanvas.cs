using System.Globalization;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Buildings.UI;

/// <summary>How much a backpack holds in all, as "x7".</summary>
public sealed class BackpackResourceCanvas : ResourceCanvas
{
    private BackpackResourceUI? _resourceUI;

    /// <summary>The cell of the holder's first child.</summary>
    public BackpackResourceUI ResourceUI => _resourceUI ??= FirstCell<BackpackResourceUI>();

    public override void SetData(List<Resource> resources)
    {
        var total = resources.Sum(entry => entry.amount);
        ResourceUI.SetData("x" + total.ToString(CultureInfo.InvariantCulture));
    }
}
