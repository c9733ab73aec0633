namespace Quorvane.Vellomar.Characters.AI.Helpers.Workers.Brain;

/// <summary>What every worker's action and decision starts from: the worker it steers.</summary>
internal static class WorkerOf
{
    public static WorkerBehavior Find(BrainPiece piece) => piece.Character.Get<WorkerBehavior>();
}
