using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Environment.MovingPlatforms;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// Takes the player over a ferry or a lift where the ground alone does not lead to the target, as a player does:
/// waits where the way ends, at the jetty, until the deck has come in, steps onto it, stands still for the
/// crossing, and walks off at the far end, or off and on again when the way leads back.
/// </summary>
internal sealed class Riding
{
    private const float LookSeconds = 1f;

    private static readonly int OnFoot = NavAreas.Mask(NavAreas.Walkable);

    private readonly NavPath _probe = new();
    private float _lookedAt = float.NegativeInfinity;
    private Vector3 _lookedFor;
    private CharacterPlatformState _lookedIn;
    private bool _needsRide;

    /// <summary>
    /// Where to walk for now instead of the target, or null for the target itself; a leg with no place means
    /// standing still.
    /// </summary>
    public Leg? Next(Character player, Vector3 target)
    {
        if (player.FindAbility<CharacterMovingPlatform>() is not { } rider
            || rider.CurrentState is CharacterPlatformState.None
            || Nearest(player.Transform.Position) is not { } platform)
        {
            return null;
        }

        // On a deck that moves there is no ground under the player to plan from: what was found at the stop holds.
        if (platform.CurrentState != MovingPlatformState.Moving)
        {
            Look(player.Transform.Position, target, rider.CurrentState);
        }

        if (!_needsRide)
        {
            return null;
        }

        return rider.CurrentState switch
        {
            CharacterPlatformState.Boarding => new Leg(null),

            // Still on the deck that brought it, with the way leading back over: off onto the jetty, and on again,
            // for the raft does not leave while someone is getting off.
            CharacterPlatformState.Exiting when platform.CurrentState != MovingPlatformState.Moving =>
                new Leg(platform.GetWaitingPoint(platform.CurrentState).Position),
            CharacterPlatformState.Exiting => new Leg(null),
            _ when platform.CurrentState == rider.WaitingState => new Leg(platform.PlatformPoint.Position),
            _ => new Leg(null),
        };
    }

    /// <summary>The player's state on the nearest platform and the platform's, for the report of a stall.</summary>
    public string Describe(Character player)
    {
        var rider = player.FindAbility<CharacterMovingPlatform>();
        var platform = Nearest(player.Transform.Position);
        return platform == null ? "no platform on the map."
            : $"{platform.Object.Name} stood at {platform.CurrentState} with {platform.Passengers.Count} passengers, "
            + $"the player {rider?.CurrentState} for {rider?.WaitingState}, a ride wanted: {_needsRide}.";
    }

    /// <summary>Looks again each second, and whenever the player has stepped on or off.</summary>
    private void Look(Vector3 from, Vector3 target, CharacterPlatformState state)
    {
        if (Clock.Time - _lookedAt < LookSeconds && Clock.Time >= _lookedAt && target == _lookedFor
            && state == _lookedIn)
        {
            return;
        }

        (_lookedAt, _lookedFor, _lookedIn) = (Clock.Time, target, state);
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
