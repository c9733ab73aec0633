namespace Quorvane.Vellomar.Engine.Characters;

/// <summary>One effect of a <see cref="FeedbackPlayer"/>.</summary>
public abstract class Feedback
{
    public bool active = true;

    protected internal abstract void Play(Vector3 position, float intensity);
}

/// <summary>Plays the effects that content has chosen for a moment of the game: a hit, a pick-up, a blast.</summary>
public sealed class FeedbackPlayer : Component
{
    public required Feedback[] feedbacks;

    public void Play() => Play(Transform.Position);

    public void Play(Vector3 position, float intensity = 1f)
    {
        foreach (var feedback in feedbacks)
        {
            if (feedback.active)
            {
                feedback.Play(position, intensity);
            }
        }
    }
}
