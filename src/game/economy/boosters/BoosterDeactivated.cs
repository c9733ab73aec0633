namespace Quorvane.Vellomar.Boosters.Events;

/// <summary>A booster's time has run out.</summary>
public sealed class BoosterDeactivated(BoosterType boosterType) : IEvent
{
    public readonly BoosterType boosterType = boosterType;
}
