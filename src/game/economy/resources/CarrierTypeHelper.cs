namespace Quorvane.Vellomar.ResourcesSystem;

/// <summary>The object tags that the carrier flags stand for.</summary>
public static class CarrierTypeHelper
{
    /// <summary>Every flag, in declaration order.</summary>
    public static ResourceCarrierType[] CarrierTypes { get; } = Enum.GetValues<ResourceCarrierType>();

    /// <summary>The tag of one single flag; a combination, or none, has the empty tag.</summary>
    public static string GetCarrierTag(ResourceCarrierType type) => type switch
    {
        ResourceCarrierType.Player => Tags.Player,
        ResourceCarrierType.Buyer => Tags.Buyer,
        ResourceCarrierType.Waiter => Tags.Waiter,
        ResourceCarrierType.Forester => Tags.Forester,
        ResourceCarrierType.Porter => Tags.Porter,
        ResourceCarrierType.Hunter => Tags.Hunter,
        ResourceCarrierType.Enemy => Tags.Enemy,
        ResourceCarrierType.Cook => Tags.Cook,
        _ => "",
    };
}
