namespace Quorvane.Vellomar.Boosters.Events;

/// <summary>A booster has started, or started again with a fresh duration.</summary>
public sealed class BoosterActivated(BoosterData boosterData) : IEvent
{
    public readonly BoosterData boosterData = boosterData;
}
