namespace Quorvane.Vellomar.Characters;

/// <summary>
/// Hears the events of the model's clips and passes them on to the character's other parts: the hit frame of a
/// work swing, and footsteps on ground or on rollers. It sits on the object of the model's animator.
/// </summary>
public sealed class CharacterAnimatorFeedbacks : ClipEventListener
{
    public const string HitEvent = "OnHit";
    public const string StepEvent = "OnStep";
    public const string RollersStepEvent = "OnRollersStep";

    public event Action OnResourceHit = () => { };

    public event Action OnFootstep = () => { };

    public event Action OnRollersFootstep = () => { };

    public void OnHit() => OnResourceHit();

    public void OnStep() => OnFootstep();

    public void OnRollersStep() => OnRollersFootstep();

    protected override void OnClipEvent(string name)
    {
        switch (name)
        {
            case HitEvent: OnHit(); break;
            case StepEvent: OnStep(); break;
            case RollersStepEvent: OnRollersStep(); break;
        }
    }
}
