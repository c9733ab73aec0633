using System.Runtime.CompilerServices;
using Quorvane.Vellomar.Content.Models;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>One mesh for each building of a plan, made when first drawn and kept with the plan.</summary>
internal static class PlanModels
{
    private static readonly ConditionalWeakTable<object, Lazy<Mesh>> Made = [];

    public static Lazy<Mesh> For(object plan, string name, Func<Shape> make) =>
        Made.GetValue(plan, _ => Scenery.Model(name, make));
}
