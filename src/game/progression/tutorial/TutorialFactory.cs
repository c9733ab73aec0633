using Quorvane.Vellomar.Buildings.Factory;

namespace Quorvane.Vellomar.Tutorial;

/// <summary>Makes a factory quick for a while, so that a lesson on it does not keep the player waiting.</summary>
public sealed class TutorialFactory : Component
{
    public required FactoryBuildingBehavior factory;

    /// <summary>Seconds a batch takes while it lasts.</summary>
    public float produceTime = 1f;

    /// <summary>Game seconds it lasts.</summary>
    public float time = 30f;

    /// <summary>A second call while it lasts does nothing.</summary>
    public void Activate() => factory.SetProduceTimeToTime(produceTime, time);
}
