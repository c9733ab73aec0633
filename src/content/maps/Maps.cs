namespace Quorvane.Vellomar.Content.Maps;

/// <summary>Every map's plan, by scene name.</summary>
public static class Maps
{
    public static IReadOnlyList<MapPlan> All =>
        [CocoaCove.Plan, SugarglassCliffs.Plan, MarshmallowHeights.Plan, FruitLagoon.Plan];

    /// <summary>The maps that are not built yet open on the first one.</summary>
    public static MapPlan Of(string sceneName) => All.FirstOrDefault(map => map.Name == sceneName) ?? CocoaCove.Plan;
}
