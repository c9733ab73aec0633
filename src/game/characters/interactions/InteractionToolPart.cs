namespace Quorvane.Vellomar.Interactions;

/// <summary>The tool shown for one kind of work, usually in the character's hand, with the effects it runs.</summary>
public sealed class InteractionToolPart
{
    public InteractionAnimationType interactionType;
    public required SceneObject partObject;
    public ParticleEmitter[] effects = [];

    /// <summary>A loop that swells in and out with the part, as the vacuum's motor does.</summary>
    public VacuumAudioController? audioController;

    public InteractionAnimationType InteractionType => interactionType;

    public void ShowTool(float scaleTime)
    {
        var transform = partObject.Transform;
        transform.KillTweens();
        transform.LocalScale = Vector3.Zero;
        partObject.SetActive(true);
        audioController?.Play(scaleTime);
        foreach (var effect in effects)
        {
            effect.Emitting = true;
        }

        transform.TweenScale(1f, scaleTime);
    }

    /// <summary>Live particles are left to finish.</summary>
    public void HideTool(float scaleTime)
    {
        var transform = partObject.Transform;
        transform.KillTweens();
        audioController?.Stop(scaleTime);
        foreach (var effect in effects)
        {
            effect.Emitting = false;
        }

        transform.TweenScale(0f, scaleTime).OnComplete(() => partObject.SetActive(false));
    }
}
