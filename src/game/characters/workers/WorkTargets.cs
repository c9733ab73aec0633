namespace Quorvane.Vellomar.Characters.AI.Helpers.Workers;

/// <summary>How a worker picks among the targets it could walk to.</summary>
public static class WorkTargets
{
    /// <summary>
    /// The target with the shortest walk from the worker. Equal walks keep the order given, and targets that
    /// cannot be reached come last.
    /// </summary>
    public static T? Nearest<T>(HelperBehavior worker, IEnumerable<T> targets, Func<T, Vector3> positionOf)
        where T : class
    {
        var from = worker.Transform.Position;
        var areaMask = worker.CharacterPathfinder?.areaMask ?? NavAreas.All;
        return targets
            .OrderBy(target => NavMeshHelper.GetPathLength(from, positionOf(target), areaMask))
            .FirstOrDefault();
    }
}
