namespace Quorvane.Vellomar.Characters.AI.Helpers;

/// <summary>Holds once the walk to the destination has ended, or found no way there. Without one it does not.</summary>
public sealed class AIDecisionPathIsCompleted : AIDecision
{
    private CharacterPathfinder? _characterPathfinder3D;

    private CharacterPathfinder Pathfinder => _characterPathfinder3D ??= Character.Get<CharacterPathfinder>();

    public override bool Decide() =>
        !Pathfinder.TargetPosition.IsNone() && Pathfinder.NextWaypointIndex <= CharacterPathfinder.NoPath;
}
