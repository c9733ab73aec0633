using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Environment.MovingPlatforms;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// Takes the player over a ferry or a lift where the ground alone does not lead to the target, as a player does:
/// waits on the stop's spot until the deck has come in, steps onto it, stands still for the crossing, and walks
/// off at the far end. Waiting on the spot matters: one who stands at the jetty's very end is brushed by the deck
/// as it comes in, and never counts as having stepped on.
/// </summary>
internal sealed class Riding
{
    private const float LookSeconds = 1f;

    private static readonly int OnFoot = NavAreas.Mask(NavAreas.Walkable);

    private readonly NavPath _probe = new();
    private float _lookedAt = float.NegativeInfinity;
    private Vector3 _lookedFor;
    private bool _needsRide;

    /// <summary>
    /// Where to walk for now instead of the target, or null for the target itself; a leg with no place means
    /// standing still.
    /// </summary>
    public Leg? Next(Character player, Vector3 target)
    {
        if (player.FindAbility<CharacterMovingPlatform>() is not { } rider
            || rider.CurrentState is CharacterPlatformState.None or CharacterPlatformState.Exiting
            || Nearest(player.Transform.Position) is not { } platform)
        {
            return null;
        }

        // On a deck that moves there is no ground under the player to plan from: what was found at the stop holds.
        if (platform.CurrentState != MovingPlatformState.Moving)
        {
            Look(player.Transform.Position, target);
        }

        if (!_needsRide)
        {
            return null;
        }

        return rider.CurrentState switch
        {
            CharacterPlatformState.Boarding => new Leg(null),
            _ when platform.CurrentState == rider.WaitingState => new Leg(platform.PlatformPoint.Position),
            _ => new Leg(platform.GetWaitingPoint(rider.WaitingState).Position),
        };
    }

    private void Look(Vector3 from, Vector3 target)
    {
        if (Clock.Time - _lookedAt < LookSeconds && Clock.Time >= _lookedAt && target == _lookedFor)
        {
            return;
        }

        (_lookedAt, _lookedFor) = (Clock.Time, target);
        _needsRide = !NavMesh.FindPath(from, target, OnFoot, _probe) || _probe.Status != PathStatus.Complete;
        if (_needsRide)
        {
            // Only a ride that gets there is worth the wait: with the platforms too, the way must be whole.
            _needsRide = NavMesh.FindPath(from, target, NavAreas.All, _probe) && _probe.Status == PathStatus.Complete;
        }
    }

    private static MovingPlatform? Nearest(Vector3 at) => Scene.FindAll<MovingPlatform>(activeOnly: true)
        .MinBy(platform => MathF.Min(
            Vector3.Distance(at, platform.waitingZoneStart.WaitingPoint.Position),
            Vector3.Distance(at, platform.waitingZoneEnd.WaitingPoint.Position)));

    /// <summary>A place to walk to; none, to stand still where the player is.</summary>
    public sealed record Leg(Vector3? Place);
}
