using Quorvane.Vellomar.Buildings.Factory;

namespace Quorvane.Vellomar.Characters.AI.Helpers.Chiefs.Brain;

internal static class Kitchen
{
    /// <summary>The factory a cook's brain works for: the cook stands as a child of it.</summary>
    public static FactoryBuildingBehavior FactoryOf(BrainPiece piece) =>
        piece.Object.FindInParents<FactoryBuildingBehavior>()
        ?? throw new InvalidOperationException($"{piece.Character} is a cook outside any factory.");
}
