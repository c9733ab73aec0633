namespace Quorvane.Vellomar.Buildings.Environment;

/// <summary>A plain place that is bought, such as the register's management place.</summary>
public sealed class SimpleBuildingBehavior : BuildingBehavior;
