namespace Quorvane.Vellomar.ResourcesSystem;

/// <summary>Who may carry resources through a transfer point. Each flag stands for one object tag.</summary>
[Flags]
public enum ResourceCarrierType
{
    Player = 1,
    Buyer = 2,
    Waiter = 4,
    Forester = 8,
    Porter = 16,
    Hunter = 32,
    Enemy = 64,
    Cook = 128,
}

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
