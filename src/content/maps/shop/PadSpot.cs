using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>What a pad on the shop floor is for.</summary>
public enum PadUse
{
    FactoryIn,
    FactoryOut,
    CounterIn,
    CounterOut,
    RegisterQueue,
    Register,
    Coins,
    Purchase,
    Upgrade,

    /// <summary>An advert's stand of free goods beside a factory or a counter.</summary>
    Offer,
}

/// <summary>
/// A square on the ground where carriers stand to use a building. Staff and customers stop inside its standing
/// zone, which keeps clear of the pad's rim so that they are well inside its trigger.
/// </summary>
public sealed record PadSpot(string Owner, PadUse Use, Plot Ground)
{
    /// <summary>How far short of the pad's rim, all round, the standing zone ends.</summary>
    public const float StandingInset = 0.5f;

    public string Name => $"{Use}Pad";

    public Plot Standing => Ground with { Size = Ground.Size - new Vector2(StandingInset * 2f) };

    /// <summary>Open buildings show all their pads but this one; closed ones show only this.</summary>
    public bool IsPayment => Use == PadUse.Purchase;

    public ResourceCarrierType Carriers => Use switch
    {
        PadUse.FactoryIn => ResourceCarrierType.Player | ResourceCarrierType.Porter,
        PadUse.FactoryOut or PadUse.CounterIn => ResourceCarrierType.Player | ResourceCarrierType.Waiter,
        PadUse.CounterOut or PadUse.RegisterQueue => ResourceCarrierType.Buyer,
        _ => ResourceCarrierType.Player,
    };
}
