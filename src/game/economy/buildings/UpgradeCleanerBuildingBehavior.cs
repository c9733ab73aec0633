namespace Quorvane.Vellomar.Buildings.UpgradeCleaner;

/// <summary>An upgrade point for the cleaning tool; the upgrade menu shows its energy beside the attributes.</summary>
public sealed class UpgradeCleanerBuildingBehavior : BuildingBehavior;
