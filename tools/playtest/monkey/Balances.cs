using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Playtest.Monkey;

/// <summary>Finds a balance in the saved state that has gone below zero. Cleaning energy may: it is spent ahead.</summary>
internal static class Balances
{
    private static readonly string Exempt = ResourceType.CleaningEnergy.ToString();

    /// <summary>The first negative balance, as a line for the report, or null.</summary>
    public static string? FindNegative()
    {
        var state = StateManager.State;
        foreach (var (where, balances) in new[] { ("global", state.global.resources), ("map", state.level.resources) })
        {
            foreach (var (name, amount) in balances)
            {
                if (amount < 0 && name != Exempt)
                {
                    return $"The {where} balance of {name} went negative: {amount}, in {Scene.Name}.";
                }
            }
        }

        return null;
    }
}
