using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.Purchase.Conditions;
using Quorvane.Vellomar.Characters.AI.Helpers;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// Keeps the building that takes an islander in locked until they are freed. The shop is built before the zones
/// and their rescues, so the condition joins the building's lock afterwards; the building must already wait for
/// another building or a zone, which gives it the lock and the board that lists what it waits for.
/// </summary>
public static class RescueLock
{
    private const string SalvationTerm = "Conditions/Salvation";

    /// <param name="title">The term that names the islander on the lock's board.</param>
    public static SalvationCondition Add(BuildingBehavior building, Salvation salvation, string title)
    {
        if (building.locker == null)
        {
            throw new InvalidOperationException(
                $"{building.Object.Name} waits for {salvation.Object.Name}, but has no lock: it must also wait for "
                + "a building or a zone.");
        }

        var holder = building.Object.FindChild("Conditions") ?? building.Object.AddChild("Conditions");
        var condition = holder.Add(new SalvationCondition
        {
            salvation = salvation,
            npcName = title,
            description = SalvationTerm,
        });
        building.conditions = [.. building.conditions, condition];
        return condition;
    }
}
