using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Buildings.UI;

/// <summary>What a purchase point still costs, in short text rounded up; the point fills the bar itself.</summary>
public sealed class PurchaseResourceCanvas : ResourceCanvas
{
    private FillingResourceUI? _resourceUI;

    /// <summary>The cell of the holder's first child.</summary>
    public FillingResourceUI ResourceUI => _resourceUI ??= FirstCell<FillingResourceUI>();

    /// <summary>A price has one type: more than one entry throws.</summary>
    public override void SetData(List<Resource> resources)
    {
        if (resources.Count > 1)
        {
            // The message stands as it is in the log: a parameter name would be appended to it.
            throw new ArgumentException("The argument resources contains more than one element.");
        }

        ResourceUI.SetData(resources[0].type, resources[0].amount.Abbreviate(Rounding.Up));
    }
}
