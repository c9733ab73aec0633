namespace Quorvane.Vellomar.Buildings.Storage;

/// <summary>How a pile over a capacity-limited storage counts its elements.</summary>
public enum ResourcePileVisType
{
    /// <summary>One element a unit.</summary>
    OneToOne = 0,

    /// <summary>Elements in proportion to how full the storage is.</summary>
    Relative = 1,
}
