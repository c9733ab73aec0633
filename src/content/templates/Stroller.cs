using Quorvane.Vellomar.Engine.Characters;

namespace Quorvane.Vellomar.Content.Templates;

/// <summary>Walks a character from one place to the next, round whatever is in the way, with a rest at each.</summary>
public sealed class Stroller : Component
{
    public required Vector2[] stops;

    /// <summary>In game seconds.</summary>
    public float rest = 1.5f;

    protected override void OnStart() => StartRoutine(StrollRoutine());

    private IEnumerator<Wait> StrollRoutine()
    {
        var pathfinder = Get<CharacterPathfinder>();
        for (var next = 0; ; next = (next + 1) % stops.Length)
        {
            pathfinder.SetDestination(stops[next].ToWorld());
            yield return Wait.While(() => pathfinder.HasNextWaypoint);
            yield return Wait.Seconds(rest);
        }
    }
}
