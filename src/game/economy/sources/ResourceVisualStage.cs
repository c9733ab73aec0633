namespace Quorvane.Vellomar.ResourcesSystem;

/// <summary>One visual part of a source that breaks off at a health threshold and throws its share.</summary>
public sealed class ResourceVisualStage : Component
{
    private const float GrowSeconds = 0.3f;

    /// <summary>The order of the stages: the highest breaks last.</summary>
    public int id;

    /// <summary>The stage throws nothing when it breaks.</summary>
    public bool ignoreDrop;

    private Vector3 _defaultScale = Vector3.One;

    /// <summary>The stage breaks when health falls to this or below.</summary>
    public float HealthThreshold { get; private set; }

    public bool IsShown { get; private set; }

    /// <summary>What the stage throws when it breaks.</summary>
    public ResourcesList Drop { get; set; } = [];

    public void Init(float threshold)
    {
        _defaultScale = Transform.LocalScale;
        HealthThreshold = threshold;
        IsShown = true;
    }

    public void Show(bool animate)
    {
        Object.SetActive(true);
        IsShown = true;
        if (animate)
        {
            Transform.LocalScale = Vector3.Zero;
            Transform.TweenScale(_defaultScale, GrowSeconds).WithEase(Ease.OutSine);
        }
    }

    public void Explode()
    {
        Object.SetActive(false);
        IsShown = false;
    }
}
