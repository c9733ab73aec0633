namespace Quorvane.Vellomar.Boosters;

/// <summary>The timed boosters and offers. The names are keys of the saved daily counters.</summary>
public enum BoosterType
{
    Attack = 1,
    Speed = 2,
    CleaningEnergy = 3,
    RawResources = 4,
    ProducedResources = 5,
    SpeedUpKitchen = 6,
    RewardOffer = 7,
}
