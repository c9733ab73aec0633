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
        var agent = Get<NavAgent>();
        var movement = Get<CharacterMovement>();
        for (var next = 0; ; next = (next + 1) % stops.Length)
        {
            agent.SetDestination(stops[next].ToWorld());
            while (agent.DesiredVelocity != Vector3.Zero)
            {
                movement.SetMovement(agent.DesiredVelocity.ToPlan().Normalized());
                yield return Wait.NextFrame;
            }

            movement.SetMovement(Vector2.Zero);
            yield return Wait.Seconds(rest);
        }
    }
}
