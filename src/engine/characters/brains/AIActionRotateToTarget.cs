/*
 * Sets a heading whenever the brain performs it; the orientation ability then turns the model over
 * its own frames.
 */
namespace Quorvane.Vellomar.Engine.Characters;

/// <summary>Turns the character towards the brain's target.</summary>
public class AIActionRotateToTarget : AIAction
{
    private CharacterOrientation Orientation => field ??= Character.Get<CharacterOrientation>();

    protected internal override void Perform()
    {
        if (Brain.Target is { } target)
        {
            // A zero offset leaves the earlier heading in place.
            Orientation.TurnTowards(target.Position - Transform.Position);
        }
    }
}
